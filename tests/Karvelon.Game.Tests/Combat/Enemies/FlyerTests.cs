/*
 * Checks enemy types 7 and 107, which move in hops through the air, shoot from afar and die in a
 * blast. Most tests wait for an animator state and then compare the position with the possible
 * ends of a hop. Others hold the enemy with lockEnemy, so that damage or movement can come only
 * from the cause under test: the blast, the touch or the developer keys.
 */
using Karvelon.Game.Battle.Maps;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Tests.Combat.Heroes;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Combat.Enemies;

public sealed class FlyerTests
{
    [Theory, InlineData(30), InlineData(300)]
    public void A_hop_ends_on_a_whole_point_at_its_height_and_from_afar_a_bolt_follows(int framesPerSecond)
    {
        using var play = Baiting.Arena(framesPerSecond);
        // The fraction in the distance starts it off a whole point, so ending on one has to be the
        // work of the hop.
        var flyer = play.Meet(7, ahead: 10.3f);
        var attacks = play.WatchAttacks(flyer);

        play.Until(() => flyer.Animator.IsIn("attack"));
        // These points lie 4 or 5 units to either side of 18. Rounding to three places absorbs the
        // float error, which differs with the frame rate.
        Assert.Contains(MathF.Round(flyer.X, 3), new float[] { 13, 14, 22, 23 });
        Assert.Equal(ArenaLayout.AirHeight, flyer.Y, 0.001);

        play.Until(() => play.Counters.totalHitHero > 0, seconds: 2);
        Assert.True(attacks is [{ Damage: 1, Warning: >= 0.35f }]);
        Assert.Empty(play.InPlay<BulletEne7>(UnitPool.FlyerShot));
    }

    [Theory, InlineData(7), InlineData(107)]
    public void At_a_gate_it_stops_to_shoot_and_then_always_hops_away(int type)
    {
        using var play = Baiting.Arena(framesPerSecond: 30);
        var flyer = play.Meet(type);
        for (var visit = 0; visit < 8; visit++)
        {
            // More than 12 units from 13 means below 1 or above 25, which is right beside a gate.
            play.Until(() => flyer.Animator.IsIn("attack") && Math.Abs(flyer.X - 13) > 12, seconds: 300);
            play.Until(() => !flyer.Animator.IsIn("attack"));

            play.Advance(0.7f);

            Assert.InRange(flyer.X, 2, 24);
        }
    }

    [Theory, InlineData(0, 3), InlineData(4, 0)]
    public void It_dies_in_a_blast_that_hurts_a_hero_who_stays_near_threefold(float away, float damage)
    {
        using var play = Baiting.Arena();
        play.Battle.lockEnemy = true;
        var flyer = play.Meet(7);
        // It is lifted to flying height first, so that it dies in the air.
        flyer.ri2d.Teleport(flyer.Position with { Y = ArenaLayout.AirHeight });
        play.Kill(flyer);
        play.MoveHero(flyer.X - away);
        // Health is read after the kill and before the blast, so the difference holds the blast
        // alone.
        var health = play.Hero.currenHp_hero;

        play.Until(() => !flyer.Active);
        var blast = Assert.Single(play.InPlay<ExplosionEnemy>(UnitPool.FlyerBlast));
        play.Until(() => !blast.Active, seconds: 1);

        // A hero right below loses three times damage_Ene, and one who has gone 4 units away loses
        // nothing.
        Assert.Equal(damage * flyer.damage_Ene, health - play.Hero.currenHp_hero, 0.1);
    }

    [Fact]
    public void Its_touch_hurts()
    {
        using var play = Baiting.Arena();
        play.Battle.lockEnemy = true;
        var flyer = play.Meet(7);
        var health = play.Hero.currenHp_hero;

        flyer.ri2d.Teleport(play.Hero.Centre);
        play.Advance(0.5f);

        // Half a second of contact costs exactly one portion of damage, so the touch does not hurt
        // on each step.
        Assert.Equal(flyer.damage_Ene, health - play.Hero.currenHp_hero, 0.1);
    }

    [Theory, InlineData(true, true), InlineData(true, false), InlineData(false, true)]
    public void Space_flies_it_on_only_in_developer_mode_and_with_control_held(bool developer, bool control)
    {
        using var play = Baiting.Arena();
        (play.Battle.lockEnemy, play.Data.isHack) = (true, developer);
        var flyer = play.Meet(7);
        var start = flyer.Position;

        // Control has to be down before space is, and it stays down through the hold.
        if (control)
            play.Stage.Input.Press(Key.Control);
        play.Hold(Key.Space, 0.3f);

        Assert.Equal(developer && control, flyer.Position != start);
    }

    [Fact]
    public void A_developers_H_draws_it_a_new_hop_from_where_it_is()
    {
        using var play = Baiting.Arena();
        (play.Battle.lockEnemy, play.Data.isHack) = (true, true);
        var flyer = play.Meet(7);
        play.Stage.Input.Press(Key.Control);
        // Three seconds are enough to finish the hop, so the X read next is its end and not a
        // point on the way.
        play.Hold(Key.Space, 3);
        var firstEnd = flyer.X;

        play.Tap(Key.H);
        play.Hold(Key.Space, 3);

        // The second end is one hop length from the first, which shows that the new hop began
        // where the old one ended.
        Assert.InRange(Math.Abs(flyer.X - firstEnd), 4, 5);
    }

    [Fact]
    public void Launched_it_falls_to_the_floor_and_then_takes_wing_again()
    {
        using var play = Baiting.Arena();
        var flyer = play.Meet(7, ahead: 10);
        play.Hit(flyer, Baiting.Launching);

        play.Until(() => flyer.Animator.IsIn("standup"));
        Assert.Equal(0, flyer.Y, 0.01);
        play.Until(() => flyer.Y >= ArenaLayout.AirHeight - 0.01f);
        // Gravity has to be off again once it flies, or it would sink from its height.
        Assert.Equal(0, flyer.ri2d.GravityScale);
    }

    [Fact]
    public void Its_next_life_forgets_the_hop_of_the_last()
    {
        using var play = Baiting.Arena();
        var flyer = play.Meet(7, ahead: -4);
        // It is put away before its first hop is done, so the aim of that hop is still set when
        // the copy is reused.
        flyer.Active = false;

        Assert.Same(flyer, play.Meet(7, ahead: 12));
        play.Until(() => flyer.Animator.IsIn("attack"), seconds: 3);

        // The range reaches 5 units, the longest hop, to either side of 20, with 0.1 to spare. A
        // hop still aimed from the old place would end outside it.
        Assert.InRange(flyer.X, 14.9f, 25.1f);
    }
}
