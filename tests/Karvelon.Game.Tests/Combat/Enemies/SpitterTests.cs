/*
 * Checks enemy types 4 and 104, which shoot from afar by mouth and tail and bite up close. Its
 * choice depends on its distance, so some tests set its X again on each step to hold it at 6 or
 * 2.5 units from the hero. The others interrupt it, by a launch or by death, and check that no
 * half-finished conduct carries over into what it does next.
 */
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Tests.Combat.Heroes;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Combat.Enemies;

public sealed class SpitterTests
{
    [Theory, InlineData(4), InlineData(104)]
    public void From_afar_mouth_and_tail_take_turns_and_each_gob_bursts_on_the_hero(int type)
    {
        using var play = Baiting.Arena();
        var spitter = play.Meet(type, ahead: 6);
        var attacks = play.WatchAttacks(spitter);
        // Pinning it at 6 units cancels its own movement, so only the ranged attacks come up.
        play.Stepped += () => spitter.X = play.Hero.X + 6;

        play.Until(() => play.Counters.totalHitHero == 3, seconds: 20);

        Assert.Equal([("spit", 1), ("tailShot", 1), ("spit", 1.0)], attacks.Select(attack => (attack.Clip, attack.Damage)));
        Assert.DoesNotContain(attacks, attack => attack.Threw || attack.Warning < 0.35f);
        // A gob leaves play when it bursts, and at the third hit only the newest impact is still
        // showing.
        Assert.Empty(play.InPlay<BulletEne4>(UnitPool.Spit));
        Assert.Single(play.InPlay(EffectPool.ShotImpact));
    }

    [Fact]
    public void Up_close_it_bites_three_times_for_half_damage_and_then_spends_a_turn_breaking_away()
    {
        using var play = Baiting.Arena();
        var spitter = play.Meet(4, ahead: 2.5f);
        var attacks = play.WatchAttacks(spitter);
        play.Stepped += () => spitter.X = play.Hero.X + 2.5f;

        play.Until(() => play.Counters.totalHitHero == 3, seconds: 20);
        // The turn spent breaking away shows as 4.2 seconds without a fourth attack, which then
        // follows within 3 more.
        play.Advance(4.2f);

        Assert.Equal(Enumerable.Repeat(("bite", 0.5), 3), attacks.Select(attack => (attack.Clip, attack.Damage)));
        play.Until(() => attacks.Count == 4, seconds: 3);
    }

    [Fact]
    public void Launched_as_it_breaks_away_it_still_turns_to_the_hero_before_it_attacks()
    {
        using var play = Baiting.Arena();
        var spitter = play.Meet(4, ahead: 2.5f);
        // KeepClose always returns true, so it only repeats its work on each check and the hit
        // count decides.
        play.Until(() => KeepClose() && play.Counters.totalHitHero == 3, seconds: 20);
        play.Until(() => KeepClose() && spitter.Animator.IsIn("idle"));
        // Idle is awaited before walk, so that the walk caught here is the one that follows the
        // third bite.
        play.Until(() => KeepClose() && spitter.Animator.IsIn("walk"));
        // The hero is put 4 units behind its back, so it can only face him by turning after the
        // launch.
        play.MoveHero(spitter.X - 4 * spitter.Facing);
        play.Hit(spitter, Baiting.Launching);
        var attacks = play.WatchAttacks(spitter);

        play.Until(() => attacks.Count > 0);

        Assert.Equal(Math.Sign(play.Hero.X - spitter.X), spitter.Facing);

        // Its strolls are cut short, so that the only walk it takes is the break-away.
        bool KeepClose()
        {
            spitter.Get<Wander>().End();
            spitter.X = play.Hero.X + 2.5f;
            return true;
        }
    }

    [Fact]
    public void Killed_in_its_stance_it_does_not_attack_from_afar_in_its_next_life()
    {
        using var play = Baiting.Arena();
        var spitter = play.Meet(4);
        // Killing it in mid-spit leaves the shooting stance set at the moment of death.
        play.Until(() => spitter.Animator.IsIn("spit"));
        play.Kill(spitter);
        play.Until(() => !spitter.Active);

        Assert.Same(spitter, play.Meet(4, ahead: 16));
        var attacks = play.WatchAttacks(spitter);
        play.Until(() => attacks.Count > 0);

        Assert.Equal("spit", attacks[0].Clip);
        // It starts 16 units off and has to walk up to 6.5 before it spits. A stance left over
        // from the last life would have it shoot from where it appeared.
        Assert.Equal(6.5, spitter.X - play.Hero.X, 0.1);
    }
}
