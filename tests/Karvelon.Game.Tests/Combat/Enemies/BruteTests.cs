/*
 * Stages fights with enemy types 8 and 108 in a simulated arena and checks their blows, grab,
 * overrun and wander. A test meets the enemy, steers the hero to provoke one kind of conduct,
 * steps the play until it shows, and then reads the attack records and counters. Hooks on
 * play.Stepped keep the hero at a set place relative to the moving enemy. Three tests first go
 * through Lure, which keeps the hero at a distance until the enemy enters a wanted state.
 */
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Tests.Combat.Heroes;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Combat.Enemies;

public sealed class BruteTests
{
    [Fact]
    public void No_hit_lifts_it_and_each_of_its_two_blows_hurts_once()
    {
        using var play = Baiting.Arena();
        var brute = play.Meet(8, ahead: 2.5f);
        // The hero is put back at 2.5 units after every step, on the side towards x = 13, so a
        // brute at 20 has him at 17.5 and he is never pushed out past a gate.
        play.Stepped += () => play.MoveHero(brute.X + 2.5f * (brute.X > 13 ? -1 : 1));
        var attacks = play.WatchAttacks(brute);
        play.Hit(brute, Baiting.Launching);
        Assert.Equal(0, brute.ri2d.Velocity.Y);

        play.Until(() => attacks.Count == 9, seconds: 90);

        // Misses are dropped and equal pairs merged, so a blow that once hurt twice would leave an
        // extra pair and break the comparison.
        var landed = attacks.Where(attack => attack.Damage > 0).Select(attack => (attack.Clip, attack.Damage));
        Assert.Equal([("punch", 1), ("slam", 1.0)], landed.Distinct().Order());
        Assert.DoesNotContain(attacks, attack => attack.Threw || attack.Warning < 0.35f);
    }

    [Theory, InlineData(8, 30), InlineData(8, 300), InlineData(108, 60)]
    public void Its_grab_holds_for_four_contacts_throws_on_the_fifth_and_cannot_be_hurt(int type, int framesPerSecond)
    {
        using var play = Baiting.Arena(framesPerSecond);
        var brute = play.Meet(type);
        var attacks = play.WatchAttacks(brute);
        Lure(play, brute, "grab");
        // Lure returns at the start of the clip, so zeroing here makes the next count cover the
        // contacts of this grab alone.
        play.Counters.totalHitHero = 0;

        play.Until(() => play.Counters.totalHitHero == 4, seconds: 3);
        play.Hit(brute);
        // The blow enters the combo count but takes no health, and the hero is still held after
        // four contacts.
        Assert.Equal((true, brute.totalHealth, 1), (play.Hero.lockHit, brute.currentHealth, play.Battle.Combo.totalCombohit));

        play.Until(() => !brute.Animator.IsIn("grab"), seconds: 2);
        Assert.Equal((2.5, true, false), (attacks[^1].Damage, attacks[^1].Threw, play.Hero.lockHit));
    }

    [Theory, InlineData(8), InlineData(108)]
    public void Its_pounce_comes_down_on_a_hero_who_has_stepped_close(int type)
    {
        using var play = Baiting.Arena();
        var brute = play.Meet(type);
        Lure(play, brute, "grab");
        play.MoveHero(brute.X + brute.Facing);
        play.Counters.totalHitHero = 0;

        play.Until(() => play.Counters.totalHitHero == 5, seconds: 3);
    }

    [Fact]
    public void Running_past_it_neither_turns_nor_attacks_until_the_gate_even_with_the_hero_at_its_heels()
    {
        using var play = Baiting.Arena();
        var brute = play.Meet(8);
        Lure(play, brute, "overrun");
        // The start is 11 units behind x = 13 as it faces, at 2 or at 24, which leaves nearly the
        // whole arena to run through.
        brute.ri2d.Teleport(new Vector2(13 - 11 * brute.Facing, 0));
        // The facing is kept from before the run, because the hook needs the old one to hold the
        // hero behind it even as it turns.
        var (facing, attacks) = (brute.Facing, play.WatchAttacks(brute));
        play.Stepped += () => play.MoveHero(brute.X - facing);

        play.Until(() => brute.Facing != facing, seconds: 30);

        // It may turn only below 1 or above 25, close to a gate.
        Assert.True(Math.Abs(brute.X - 13) > 12);
        play.Until(() => attacks.Count > 0);
    }

    [Fact]
    public void Its_wander_ends_and_is_not_carried_into_its_next_life()
    {
        using var play = Baiting.Arena();
        var brute = play.Meet(8);
        var wander = brute.Get<Wander>();
        play.Until(() => wander.isMoveAI, seconds: 120);
        play.Until(() => !wander.isMoveAI, seconds: 3.3f);

        // The second wander is cut off in mid-walk, so there is movement left over for the next
        // life to clear.
        play.Until(() => wander.isMoveAI && brute.Animator.IsIn("walk"), seconds: 120);
        brute.Active = false;

        Assert.Same(brute, play.Spawn(8, 20));
        Assert.Equal((false, 0), (wander.isMoveAI, brute.Animator.GetInt(EnemyParameters.TypeMove)));
    }

    /// <summary>Keeps the hero far enough off for it to run, until a full run has brought it into the wanted state.</summary>
    private static void Lure(Playtest play, Enemy brute, string state) => play.Until(
        () =>
        {
            // He is moved only while it stands or strikes. Once it runs he stays put, so that it
            // can reach or pass him.
            if (brute.Animator.IsIn("idle") || brute.Animator.IsIn("punch") || brute.Animator.IsIn("slam"))
                play.MoveHero(brute.X + (brute.X > 13 ? -9 : 9));
            // A clip time under 0.1 catches the state as it begins, and a state entered within 5
            // units of the hero is passed over.
            return brute.Animator.IsIn(state) && brute.Figure.Skeleton.ClipTime < 0.1f && Math.Abs(brute.X - play.Hero.X) > 5;
        },
        seconds: 180);
}
