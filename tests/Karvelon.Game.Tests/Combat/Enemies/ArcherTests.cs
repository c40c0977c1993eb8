/*
 * Tests enemy type 2, which shoots from a distance, by spawning it at a chosen gap from a hero
 * with 100,000 health. Meet returns it once it has appeared, and its animator states then show
 * what it decided. WatchAttacks notes only attacks that start after the call, so it must be called
 * before the attacks a test wants to count.
 */
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Tests.Combat.Heroes;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Combat.Enemies;

public sealed class ArcherTests
{
    [Theory, InlineData(6, "shot"), InlineData(8, "walk"), InlineData(12, "run")]
    public void It_shoots_walks_or_runs_by_the_distance_and_stops_in_range(float ahead, string first)
    {
        using var play = Baiting.Arena();
        var archer = play.Meet(2, ahead);

        play.Advance(0.1f);
        Assert.Equal(first, archer.Animator.State);
        play.Until(() => archer.Animator.IsIn("shot"));
        // It closes in only as far as 6.5: spawned at 6 it shoots from there, while from 8 or 12
        // it stops at 6.5.
        Assert.Equal(Math.Min(ahead, 6.5), archer.X - play.Hero.X, 0.1);
    }

    [Theory, InlineData(5), InlineData(0.2f)]
    public void An_arrow_hurts_once_and_flies_on_to_the_gate_and_a_volley_follows_three_to_five(float ahead)
    {
        using var play = Baiting.Arena();
        var attacks = play.WatchAttacks(play.Meet(2, ahead));
        play.Until(() => play.Counters.totalHitHero > 0, seconds: 1);
        var arrow = Assert.Single(play.InPlay<BulletEne2>(UnitPool.Arrow));

        // The arrow has already hit but must stay in play until the yard's left edge. Damage of 1
        // then shows that passing through the hero cost him one hit.
        play.Until(() => !arrow.Active, seconds: 1);
        Assert.Equal(BattleSetup.Yard.Left, arrow.X, 1.5);
        Assert.True(attacks is [{ Damage: 1, Warning: >= 0.35f }]);

        play.Until(() => play.InPlay<BulletEne2>(UnitPool.Arrow).Count == 3, seconds: 60);
        Assert.Equal("volley", attacks[^1].Clip);
        // The volley itself is the last attack noted, so it is taken off to count the single shots
        // before it.
        Assert.InRange(attacks.Count - 1, 3, 5);
    }

    [Fact]
    public void Three_hits_make_it_roll_untouchably_and_then_loose_a_volley_at_the_hero()
    {
        using var play = Baiting.Arena();
        var archer = play.Meet(2, ahead: 2);
        for (var hit = 0; hit < 3; hit++)
            play.Hit(archer);
        play.Until(() => archer.Animator.IsIn("roll"));
        var (x, health, attacks) = (archer.X, archer.currentHealth, play.WatchAttacks(archer));

        // A fourth blow during the roll must change neither the health nor the combo, which stays
        // at 3.
        play.Hit(archer);
        Assert.Equal((health, 3), (archer.currentHealth, play.Battle.Combo.totalCombohit));
        play.Until(() => archer.Animator.IsIn("volley"), seconds: 1);
        Assert.True(Math.Abs(archer.X - x) > 3);
        Assert.Equal(Math.Sign(play.Hero.X - archer.X), archer.Facing);

        play.Until(() => attacks[^1].Clip == "shot");
    }

    [Fact]
    public void Its_next_life_forgets_the_hits_of_the_last()
    {
        using var play = Baiting.Arena();
        var archer = play.Meet(2);
        for (var hit = 0; hit < 3; hit++)
            play.Hit(archer);
        // Switching it off hands the copy back to its pool with three hits counted. If they
        // survived into the next life, it would roll instead of shooting.
        archer.Active = false;

        play.Meet(2);
        play.Advance(0.1f);

        Assert.Equal("shot", archer.Animator.State);
    }
}
