/*
 * Checks enemy type 5 in simulated fights: the fixed round of attacks it makes while unhurt, the
 * spell in which hits pass through it, the stamp it adds below half health, and its stillness once
 * dead. Recorded attacks give the order and damage, and animator states mark the moments at which
 * it is hit.
 */
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Combat.Enemies;

public sealed class RollerTests
{
    [Theory, InlineData(30), InlineData(300)]
    public void Unhurt_it_follows_each_blow_with_a_saw_and_a_roll_that_throws(int framesPerSecond)
    {
        using var play = Baiting.Arena(framesPerSecond);
        var attacks = play.WatchAttacks(play.Meet(5, ahead: 9));

        // Six attacks cover one whole round and the start of the next, which shows that the round
        // repeats.
        play.Until(() => attacks.Count == 6, seconds: 30);

        Assert.Equal(["attack", "special", "roll", "stop", "attack", "special"], attacks.Select(attack => attack.Clip));
        Assert.Equal([(1, false), (1.5, false), (0.33, true)], attacks.Take(3).Select(attack => (attack.Damage, attack.Threw)));
        Assert.DoesNotContain(attacks, attack => attack.Warning < 0.35f);
    }

    [Fact]
    public void It_cannot_be_launched_and_hits_pass_through_it_until_its_roll_has_ended_at_a_gate()
    {
        using var play = Baiting.Arena();
        var roller = play.Meet(5, ahead: 9);
        play.Hit(roller, Baiting.Launching);
        Assert.Equal(0, roller.ri2d.Velocity.Y);
        // Health is read after the launching hit, so whatever that hit took stays out of the
        // comparisons.
        var health = roller.currentHealth;

        // The states are tried in the order they occur, and neither lets a hit through.
        foreach (var state in new[] { "roll", "stop" })
        {
            play.Until(() => roller.Animator.IsIn(state), seconds: 20);
            play.Hit(roller);
            Assert.Equal(health, roller.currentHealth);
        }

        Assert.True(roller.FacesGate);
        // It can be hurt again only when the stop has played out.
        play.Until(() => !roller.Animator.IsIn("stop"));
        play.Hit(roller);
        Assert.True(roller.currentHealth < health);
    }

    [Fact]
    public void Below_half_health_it_also_stamps_which_throws_the_hero_once()
    {
        using var play = Baiting.Arena();
        var roller = play.Meet(5);
        play.Battle.lockEnemy = true;
        // It is held meanwhile, because a roll would let the hits pass through and the loop would
        // not get on.
        while (roller.currentHealth >= roller.totalHealth / 2)
            play.Hit(roller);
        play.Battle.lockEnemy = false;
        var attacks = play.WatchAttacks(roller);

        // The newest attack may still be landing, so a stamp is judged only when another attack
        // has followed it.
        play.Until(() => attacks.SkipLast(1).Any(attack => attack is { Clip: "stamp", Threw: true }), seconds: 120);

        Assert.Equal(1, attacks.First(attack => attack is { Clip: "stamp", Threw: true }).Damage);
    }

    [Fact]
    public void A_dead_roller_stops_chasing()
    {
        using var play = Baiting.Arena();
        var roller = play.Meet(5);
        // The hero goes to the far end, to 1 if it stands at 20, so that it has a long way to walk
        // when it is killed.
        play.MoveHero(roller.X > 13 ? 1 : 25);
        play.Until(() => roller.Animator.IsIn("walk"));
        play.Kill(roller);
        var x = roller.X;

        play.Until(() => !roller.Active);

        Assert.Equal(x, roller.X);
    }
}
