/*
 * Checks the reuse of pooled units and the reading of attack box names. SpawnUnit takes a free
 * copy or builds one, FalseObj gives a copy back, and nothing from its earlier life may follow it
 * into the next.
 */
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Pools;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Combat.Pools;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_grows_when_all_are_busy_and_hands_out_the_first_free_copy_with_nothing_left_of_its_last_life()
    {
        using var play = new Playtest();
        // The pool starts with no copies, so the first spawn already has to build one.
        var pools = play.Scene.World.Add(new ObjectPoolManagerHaveScript([new(UnitPool.Arrow, 0, () => new Passing())]));
        var first = pools.SpawnUnit<Passing>(UnitPool.Arrow, Vector2.Zero, new Vector2(1.5f));
        first.Leave(1);
        Assert.NotSame(first, pools.SpawnUnit(UnitPool.Arrow, Vector2.Zero));

        first.FalseObj();
        Assert.Same(first, pools.SpawnUnit(UnitPool.Arrow, Vector2.Zero));
        // The first life asked to leave after 1 second; 2 seconds later the reused copy must still
        // be active.
        play.Advance(2);

        Assert.Equal((true, Vector2.One, 2), (first.Active, first.Scale, pools.Copies(UnitPool.Arrow).Count));
    }

    [Theory]
    [InlineData("boxAttack_holdfly", DamageKind.Normal, AttackFamily.Launching, true)]
    [InlineData("skill6_thrown", DamageKind.Skill6, AttackFamily.Throwing, false)]
    [InlineData("skill7_normal", DamageKind.Normal, AttackFamily.None, false)]
    public void A_box_is_known_by_its_name(string name, DamageKind damage, AttackFamily family, bool isComboBlow) =>
        Assert.Equal(new AttackBox(damage, family, isComboBlow), AttackBox.Named(name));

    /// <summary>
    /// Opens the inherited LeaveAfter to the test.
    /// </summary>
    private sealed class Passing() : UnitParent("Passing")
    {
        public void Leave(float seconds) => LeaveAfter(seconds);
    }
}
