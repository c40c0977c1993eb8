/*
 * Checks enemy types 6 and 106 in simulated fights: the lunge that becomes a charge, the two ways
 * a run can end, and the collapse under repeated blows. The tests wait on animator states, and
 * compare positions or recorded attacks taken before and after a stretch of play.
 */
using Karvelon.Game.Tests.Combat.Heroes;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Combat.Enemies;

public sealed class ChargerTests
{
    [Fact]
    public void A_lunge_hurts_threefold_and_turns_into_a_charge_at_three_times_its_speed()
    {
        using var play = Baiting.Arena();
        var charger = play.Meet(6, ahead: 2.5f);
        var attacks = play.WatchAttacks(charger);
        play.Until(() => charger.Animator.IsIn("charge"));
        var x = charger.X;

        play.Advance(0.5f);

        // Half a second at three times speedMove makes 1.5 times speedMove, and the charge goes
        // towards smaller X.
        Assert.Equal(1.5 * charger.speedMove, x - charger.X, 0.01);
        Assert.Equal([("lunge", 3), ("charge", 1.0)], attacks.Select(attack => (attack.Clip, attack.Damage)));
        Assert.True(attacks[0].Warning >= 0.35f);
    }

    [Fact]
    public void A_run_ends_in_a_goring_or_is_given_up_for_a_walk()
    {
        using var play = Baiting.Arena(framesPerSecond: 30);
        var charger = play.Meet(6);
        var (attacks, endings) = (play.WatchAttacks(charger), new HashSet<string>());
        // The ending varies from run to run, so twelve are watched and both endings have to turn
        // up among them.
        for (var run = 0; run < 12; run++)
        {
            // KeepAway always returns false and is called only to move the hero. Once the run has
            // begun the left side is true and he is left where he stands.
            play.Until(() => charger.Animator.IsIn("run") || KeepAway(), seconds: 60);
            play.Until(() => !charger.Animator.IsIn("run"));
            endings.Add(charger.Animator.State);
            play.Advance(1.3f);
        }

        Assert.Equal(["gore", "walk"], endings.Order());
        Assert.All(attacks.Where(attack => attack.Clip == "gore"), attack => Assert.True(attack is { Damage: 1, Warning: >= 0.35f }));

        bool KeepAway()
        {
            play.MoveHero(charger.X > 13 ? 2 : 24);
            return false;
        }
    }

    [Fact]
    public void Knocked_down_it_lies_still_through_ordinary_blows_but_can_be_launched()
    {
        using var play = Baiting.Arena();
        // The hold keeps it from fighting back while it is beaten down, and is lifted before its
        // stillness is tested.
        play.Battle.lockEnemy = true;
        var charger = play.Meet(106);
        // Thirty blows are the limit; without a collapse by then, the state check further down
        // fails.
        for (var blow = 0; blow < 30 && !charger.Animator.IsIn("collapse"); blow++)
            play.Hit(charger);
        play.Battle.lockEnemy = false;
        var x = charger.X;

        play.Hit(charger);
        play.Advance(0.8f);
        Assert.Equal(("collapse", x), (charger.Animator.State, charger.X));

        play.Hit(charger, Baiting.Launching);
        Assert.Equal("thrown", charger.Animator.State);
        play.Until(() => play.Counters.totalHitHero > 0, seconds: 20);
    }
}
