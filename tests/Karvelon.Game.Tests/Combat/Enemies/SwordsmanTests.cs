/*
 * Checks enemy types 3 and 103: the rage that leads to a double strike, and the second body that
 * springs from the first when it is killed. Both bodies are Enemy3 objects from one pool, told
 * apart by IsSecondBody, and SecondBody finds the live one after a kill. The second body goes
 * through flight, revival and appearance in that order, and can be hurt only after the last.
 */
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Tests.Combat.Heroes;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Combat.Enemies;

public sealed class SwordsmanTests
{
    [Fact]
    public void Every_rage_is_followed_by_one_strike_of_double_damage_and_nothing_throws()
    {
        using var play = Baiting.Arena();
        var attacks = play.WatchAttacks(play.Meet(3));

        play.Until(() => attacks.Count(attack => attack is { Clip: "strike", Damage: 2 }) == 3, seconds: 90);

        // A space follows each clip so that the pattern matches whole names, as in "cut rise rage
        // strike ". The text ends with a strike because the wait stops on one.
        Assert.Matches("^(((cut|rise) ){1,5}rage strike )+$", string.Concat(attacks.Select(attack => attack.Clip + " ")));
        Assert.DoesNotContain(attacks, attack => attack.Threw || attack.Warning < 0.35f);
    }

    /// <summary>
    /// The second body of type 3 has the full health of the first, and that of type 103 has three
    /// quarters of it.
    /// </summary>
    [Theory, InlineData(3, 1), InlineData(103, 0.75f)]
    public void A_second_body_flies_out_of_the_first_and_is_safe_until_it_has_risen(int type, float healthShare)
    {
        using var play = Baiting.Arena();
        var (first, heard) = (play.Meet(type), play.ListenAsWaves());

        play.Kill(first);
        var second = SecondBody(play);
        Assert.Equal((first.Scale, first.totalHealth * healthShare), (second.Scale, second.totalHealth));
        // Dividing by the scale lets one range serve bodies of different size, since a larger one
        // flies faster in proportion.
        Assert.InRange(second.ri2d.Velocity.X / second.Scale.X, 6, 11);

        play.Until(() => second.Animator.IsIn("revive"));
        play.Hit(second);
        Assert.Equal(second.totalHealth, second.currentHealth);
        // The wave is not told when the first body falls, as the enemy still has a life left.
        Assert.Empty(heard);

        play.Until(() => second.HasAppeared);
        play.Hit(second, Baiting.Launching);
        play.Advance(0.1f);
        Assert.True(second.currentHealth < second.totalHealth);
        // A launching hit hurts the risen body but leaves it on the floor.
        Assert.Equal(0, second.Y, 0.01);
    }

    [Fact]
    public void Risen_beside_the_hero_it_fights_on_and_keeps_its_pause_after_a_wander()
    {
        using var play = Baiting.Arena();
        play.Kill(play.Meet(3));
        var second = SecondBody(play);
        play.Until(() => second.Animator.IsIn("revive"));
        // The hero is kept one unit in front of it on each step, so it never needs to walk to
        // reach him.
        play.Stepped += () => play.MoveHero(second.X + second.Facing);
        var attacks = play.WatchAttacks(second);

        play.Advance(30);

        // Nine to fourteen attacks in 30 seconds mean one every 2.1 to 3.3 seconds. Fewer would
        // show it stalling, and more would show it skipping its pause.
        Assert.InRange(attacks.Count, 9, 14);
    }

    [Fact]
    public void Back_on_its_feet_beside_the_hero_it_fights_on()
    {
        using var play = Baiting.Arena();
        var swordsman = play.Meet(3, ahead: 2);
        play.Hit(swordsman, Baiting.Launching);

        play.Until(() => play.Counters.totalHitHero > 0, seconds: 5);
    }

    [Fact]
    public void A_second_body_comes_back_from_the_pool_as_a_first()
    {
        using var play = Baiting.Arena();
        play.Kill(play.Meet(103));
        var second = SecondBody(play);
        play.Advance(0.2f);
        // The second body is put away 0.2 seconds into its flight, before it has risen.
        second.Active = false;

        var reused = (Enemy3)play.Spawn(3, 20);
        play.Until(() => reused.HasAppeared);

        Assert.Same(second, reused);
        Assert.Equal((false, 20, null), (reused.IsSecondBody, reused.X, reused.Figure.Skeleton.Aura));
        play.Kill(reused);
        // The reused copy yields a second body of its own, so it counts as a first one again.
        Assert.NotSame(reused, SecondBody(play));
    }

    /// <summary>
    /// Single throws unless exactly one second body is in play, so a call after a kill also checks
    /// that.
    /// </summary>
    private static Enemy3 SecondBody(Playtest play) => play.InPlay<Enemy3>(UnitPool.Enemy3).Single(body => body.IsSecondBody);
}
