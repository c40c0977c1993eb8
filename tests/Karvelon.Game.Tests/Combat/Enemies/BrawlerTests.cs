/*
 * Tests enemy types 1 and 101, which fight hand to hand: the order and cost of their attacks, what
 * interrupts them, how fast they run and how their bodies vanish. Attacks are read from
 * WatchAttacks, which gives damage in multiples of the enemy's own, and from the animator's
 * states. The rest is measured as change over a known stretch of game time.
 */
using Karvelon.Game.Tests.Combat.Heroes;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Combat.Enemies;

public sealed class BrawlerTests
{
    [Theory, InlineData(30), InlineData(300)]
    public void It_opens_with_a_leap_whose_slam_reaches_the_hero_and_throws_after_two_to_five_blows(int framesPerSecond)
    {
        using var play = Baiting.Arena(framesPerSecond);
        var attacks = play.WatchAttacks(play.Meet(1, ahead: 10));

        play.Until(() => attacks.Exists(attack => attack.Threw), seconds: 180);

        // The leap and its slam are noted as two attacks: the leap costs nothing, the slam one and
        // a half times the damage.
        Assert.Equal([("leap", 0), ("slam", 1.5)], attacks.Take(2).Select(attack => (attack.Clip, attack.Damage)));
        Assert.InRange(attacks.TakeWhile(attack => attack.Clip != "throw").Count(attack => attack.Clip is "swipe" or "hammer"), 2, 5);
        // Attacks that missed are left out because their Warning is null, and null >= 0.35f is
        // false.
        Assert.All(attacks.Where(attack => attack.Damage > 0), attack =>
        {
            Assert.Equal((attack.Clip == "slam" ? 1.5 : 1, attack.Clip == "throw"), (attack.Damage, attack.Threw));
            Assert.True(attack.Warning >= 0.35f);
        });
    }

    [Fact]
    public void It_flinches_at_rest_but_only_a_launch_stops_a_blow()
    {
        using var play = Baiting.Arena();
        var brawler = play.Dummy(ahead: 5);
        play.Hit(brawler);
        Assert.Equal("Hit", brawler.Animator.State);

        // The dummy holds still until the lock on enemies is lifted; only then can it start a
        // swipe.
        play.Battle.lockEnemy = false;
        play.Until(() => brawler.Animator.IsIn("swipe"), seconds: 120);
        play.Hit(brawler);
        Assert.Equal("swipe", brawler.Animator.State);

        // The count is taken in mid-swipe. If the launch did not cut the blow short, it could
        // still land before the brawler stands up.
        var hits = play.Counters.totalHitHero;
        play.Hit(brawler, Baiting.Launching);
        play.Until(() => brawler.Animator.IsIn("standup"));
        Assert.Equal(hits, play.Counters.totalHitHero);
    }

    [Theory, InlineData(1, 1), InlineData(101, 1.5)]
    public void It_runs_at_twice_its_speed_times_its_size(int type, float size)
    {
        using var play = Baiting.Arena();
        var brawler = play.Meet(type, ahead: 16);
        play.Until(() => brawler.Animator.IsIn("run"));
        var x = brawler.X;

        play.Advance(0.5f);

        // Twice the speed for half a second covers speedMove once, so only the size remains as a
        // factor: 1.5 for type 101.
        Assert.Equal(brawler.speedMove * size, x - brawler.X, 0.01);
    }

    [Fact]
    public void The_dead_lie_still_and_then_burn_away_in_four_seconds()
    {
        using var play = Baiting.Arena();
        var brawler = play.Meet(1);
        play.Kill(brawler);
        var x = brawler.X;

        // Counted from the kill, the checks fall at 1.1 s, before any burning, at 3.9 s, nearly
        // burnt away, and at 4.1 s, when the body is switched off where it fell.
        play.Advance(1.1f);
        Assert.Equal(0, brawler.Figure.Skeleton.Dissolve);
        play.Advance(2.8f);
        Assert.InRange(brawler.Figure.Skeleton.Dissolve, 0.8f, 1);
        play.Advance(0.2f);

        Assert.Equal((false, x), (brawler.Active, brawler.X));
    }
}
