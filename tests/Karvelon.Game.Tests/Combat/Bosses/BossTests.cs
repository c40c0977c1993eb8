/*
 * Fights the two bosses, the wyrm and the idol, through their whole life: entrance, three attacks,
 * two stuns, death and reuse from the pool. Tests open with Enter, which leaves the entrance to be
 * played, or with Duel, when the fight itself is wanted. Await then brings on a chosen attack with
 * the hero at a chosen distance, and what follows is timed from there. Damage to the hero is
 * measured by running a stretch of play inside Loss. Distances and times are tuned to each attack,
 * so a change in a boss's timing shows up here first.
 */
using Karvelon.Data;
using Karvelon.Game.Battle;
using Karvelon.Game.Combat.Bosses;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Tests.Combat.Enemies;
using Karvelon.Game.Tests.Combat.Heroes;
using Karvelon.Tools.Play;
using static Karvelon.Game.Tests.Combat.Bosses.Lair;

namespace Karvelon.Game.Tests.Combat.Bosses;

public sealed class BossTests
{
    /// <summary>
    /// The wyrm also enters at 300 frames a second, since a fall worked out frame by frame could
    /// end at another height or time.
    /// </summary>
    [Theory]
    [InlineData(Wyrm, 30)]
    [InlineData(Wyrm, 300)]
    [InlineData(Idol, 30)]
    public void An_entrance_holds_the_controls_and_takes_no_hits_until_the_boss_stands_on_the_floor(int type, int framesPerSecond)
    {
        using var play = Enter(type, out var boss, framesPerSecond);
        play.Advance(4);
        // Strikes during the entrance; the full health checked below shows that the hit did
        // nothing.
        play.Hit(boss);
        Assert.False(play.Battle.Hud.IsShown || play.CanClick("Attack"));

        play.Until(() => boss.HasAppeared, seconds: 3);
        Assert.Equal(boss.totalHealth, boss.currentHealth);
        Assert.Equal(0, boss.Y, tolerance: 0.02f);
        play.Until(() => play.CanClick("Attack") && play.CanClick("Skill1"), seconds: 1);
    }

    [Theory]
    [InlineData(Wyrm, false, 4)]
    [InlineData(Wyrm, true, 9)]
    [InlineData(Idol, false, 4)]
    [InlineData(Idol, true, 9)]
    public void Either_hero_wounds_it_unharmed_between_attacks_and_gains_no_combo(int type, bool asGunner, float away)
    {
        using var play = Duel(type, out var boss);
        if (asGunner)
            play.Tap(Key.Q);
        // The end of an attack gives a known gap before the next one, so the hero can strike for
        // 1.5 s without being struck.
        play.Await(boss, BossAttack.Third, away: 14);
        play.Until(() => !boss.isAttack);
        // Hits may neither push the boss nor change its shape, so its place and scale are compared
        // afterwards.
        var (stand, scale) = (boss.Position, boss.Scale);
        play.MoveHero(boss.X - away);
        play.Hero.Facing = 1;

        play.Stage.Input.Press(Key.J);
        Assert.Equal(0, play.Loss(boss, () => play.Advance(1.5f)));
        Assert.True(boss.currentHealth < boss.totalHealth);
        Assert.Equal((stand, scale, 0), (boss.Position, boss.Scale, play.Battle.Combo.bestCombohit));
    }

    /// <summary>
    /// The price depends on which attack came last, not on how the hero touches the boss: 1, 1.4
    /// and 1.8 for the first, second and third.
    /// </summary>
    [Theory]
    [InlineData(Wyrm, BossAttack.First, 1)]
    [InlineData(Wyrm, BossAttack.Second, 1.4)]
    [InlineData(Wyrm, BossAttack.Third, 1.8)]
    [InlineData(Idol, BossAttack.First, 1)]
    [InlineData(Idol, BossAttack.Second, 1.4)]
    [InlineData(Idol, BossAttack.Third, 1.8)]
    public void Walking_into_its_body_or_jumping_into_its_horns_costs_the_price_of_the_last_attack(int type, BossAttack last, double price)
    {
        using var play = Duel(type, out var boss);
        play.Await(boss, last, away: 12.7f);
        play.Until(() => !boss.isAttack);

        // Stunned, it draws no new attack for a while.
        play.WoundTo(boss, 0.65f);
        play.MoveHero(boss.X - 4.5f);
        Assert.Equal(price, play.Loss(boss, () => play.Hold(Key.D, 0.4f)));
        // Being thrown clear is part of the rule, as the hero must not end up inside the body.
        Assert.True(play.Hero.isThrownaway && play.Hero.X < boss.X - 1);

        // Standing in it costs no more, until the hero jumps into its horns as it gets up.
        play.Until(() => play.Hero.IsFree);
        // The hero walks back into the body and stays there until the boss is idle again, which
        // must cost nothing more.
        Assert.Equal(0, play.Loss(boss, () =>
        {
            play.Hold(Key.D, 0.5f);
            play.Until(() => boss.Animator.IsIn("idle"), seconds: 6);
        }));
        play.Tap(Key.K);
        // The second press comes 0.38 s into the first jump, which carries the hero up to the
        // horns. They throw him further than the body does, more than 5 units away.
        play.Advance(0.38f);
        Assert.Equal(price, play.Loss(boss, () => play.Hold(Key.K, 0.4f)));
        Assert.True(play.Hero.isFaraway && play.Hero.X < boss.X - 5 && !boss.isAttack);
    }

    [Fact]
    public void No_hero_gets_behind_a_boss_by_coming_early_or_by_dashing()
    {
        using var play = Enter(Idol, out var boss);
        // Puts the hero behind the boss during the entrance. He must be back in front by the time
        // the boss has appeared and the controls return.
        play.MoveHero(boss.X + 3);
        play.Until(() => play.CanClick("Dash") && boss.HasAppeared);
        Assert.True(play.Hero.X < boss.X - 1);

        play.Hero.Facing = 1;
        play.Tap(Key.L);
        play.Advance(0.7f);
        // The dash count shows that the dash did take place, so the boss stopped it and not a
        // refused key.
        Assert.True(play.Counters.numberUseFlash == 1 && play.Hero.X < boss.X - 1);
    }

    /// <summary>
    /// The last numbers are jump times in seconds from the start of the attack. A row with two,
    /// such as 1.15 and 2.7, needs two jumps, and its price is the sum of what standing still
    /// costs.
    /// </summary>
    [Theory]
    [InlineData(Wyrm, BossAttack.First, 6.5f, 1, 0.95f)]
    [InlineData(Wyrm, BossAttack.First, 12, 1, 1.95f)]
    [InlineData(Wyrm, BossAttack.Second, 5.8f, 2, 1.15f, 2.7f)]
    [InlineData(Wyrm, BossAttack.Second, 10.3f, 1, 2.95f)]
    [InlineData(Wyrm, BossAttack.Third, 4, 3.6, 0.8f, 1.62f)]
    [InlineData(Idol, BossAttack.First, 10, 1, 1.6f)]
    [InlineData(Idol, BossAttack.Second, 14, 1, 1.45f)]
    public void An_attack_hurts_a_hero_who_stands_still_and_misses_one_who_jumps_in_time(
        int type, BossAttack attack, float away, double price, params float[] jumps)
    {
        using var play = Duel(type, out var boss);
        play.Await(boss, attack, away);
        Assert.Equal(0, play.Loss(boss, () => play.Advance(1)));
        // A first attack at less than 9 units is watched only from 1 to 1.5 s, so that later
        // strikes do not add to the price. The others are watched until 3.8 s.
        Assert.Equal(price, play.Loss(boss, () => play.Advance(attack == BossAttack.First && away < 9 ? 0.5f : 2.8f)));

        play.Await(boss, attack, away);
        // Jump times count from here on the battle's clock, so the time a tap takes does not add
        // up from one jump to the next.
        var start = play.Battle.timeQuest;
        Assert.Equal(0, play.Loss(boss, () =>
        {
            foreach (var moment in jumps)
            {
                play.Until(() => play.Battle.timeQuest >= start + moment);
                play.Tap(Key.K);
            }

            play.Advance(0.8f);
        }));
    }

    [Theory]
    [InlineData(Wyrm)]
    [InlineData(Idol)]
    public void It_is_stunned_twice_for_five_seconds_one_stun_at_a_time_and_never_in_an_attack(int type)
    {
        using var play = Duel(type, out var boss);
        play.Await(boss, BossAttack.Third, away: 14);
        // Goes below both stun marks at once, in the middle of an attack. The stun has to wait for
        // the attack to end, and the two must come one by one.
        play.WoundTo(boss, 0.35f);
        Assert.True(boss is { isAttack: true, numberShocked: 0 });

        foreach (var stun in (int[])[1, 2])
        {
            play.Until(() => !boss.isAttack);
            // Hits again once the attack is over, as the stun is set off by a hit. The second hit
            // lands on a stunned boss and must not start another stun.
            play.Hit(boss);
            play.Hit(boss);
            play.Advance(4.8f);
            Assert.Equal((stun, true, "stunned"), (boss.numberShocked, boss.isShocked, boss.Animator.State));

            // A second to get up, and another before it attacks.
            play.Advance(2);
            Assert.False(boss.isShocked || boss.isAttack);
            play.Until(() => boss.isAttack, seconds: 0.4f);
        }

        play.Until(() => !boss.isAttack);
        // Both stuns are used up, so even a tenth of its health brings no third.
        play.WoundTo(boss, 0.1f);
        Assert.False(boss.isShocked);
    }

    /// <summary>
    /// The last number is how far into the attack the boss dies, chosen so that strikes and shots
    /// are still to come.
    /// </summary>
    [Theory]
    [InlineData(Wyrm, BossAttack.First, 1.3f)]
    [InlineData(Wyrm, BossAttack.Second, 1)]
    [InlineData(Wyrm, BossAttack.Second, 2.4f)]
    [InlineData(Idol, BossAttack.First, 1.25f)]
    [InlineData(Idol, BossAttack.Third, 2)]
    [InlineData(Idol, BossAttack.Second, 2.3f)]
    public void A_dead_boss_does_nothing_more_and_wins_the_battle_once_as_it_lies_still(int type, BossAttack attack, float into)
    {
        using var play = Duel(type, out var boss);
        play.Await(boss, attack, away: 10.3f);
        play.Map.numberEnemySummon = 0;
        play.Advance(into);
        play.Kill(boss);
        // Read right after the kill and compared three seconds later, to show that the dead boss
        // neither ends this attack nor picks another.
        var attacking = boss.isAttack;

        play.Hit(boss);
        Assert.Equal(0, play.Loss(boss, () => play.Advance(3)));
        Assert.Equal((attack, attacking), (boss.randomAtk, boss.isAttack));
        // The battle is not won while the boss is still falling, but the HUD has already gone.
        Assert.Equal((Outcome.Undecided, false), (play.Battle.Outcome, play.Battle.Hud.IsShown));
        Assert.Empty(play.LiveEnemies);

        // Waits well past the end of the death scene, so a victory reported twice would show in
        // the events.
        play.Advance(10);
        Assert.Single(play.Events, sent => sent.Name == "win_level");
        Assert.Equal(1, play.Data.saveAchievment[(int)Achievement.KillBosses].currentProcess);
    }

    [Theory]
    [InlineData(Wyrm)]
    [InlineData(Idol)]
    public void A_reused_boss_makes_its_entrance_fights_is_stunned_and_dies_afresh(int type)
    {
        using var play = Duel(type, out var boss);
        var (x, heard) = (boss.X, play.ListenAsWaves());
        for (var life = 1; life <= 2; life++)
        {
            // Lets a whole attack pass first, so that the wound lands between attacks.
            play.Until(() => boss.isAttack);
            play.Until(() => !boss.isAttack);
            play.WoundTo(boss, 0.7f);
            // Prod returns false, so the wait goes on, but each check lands a hit until one of
            // them stuns the boss.
            play.Until(() => boss.isShocked || Prod());
            // In the second life a stun count of 1 shows that the first life's was cleared, and a
            // dissolve of 0 that the body is whole again.
            Assert.Equal((1, 0), (boss.numberShocked, boss.Figure.Skeleton.Dissolve));
            play.Kill(boss);
            play.Until(() => heard.Count == life);
            boss.FalseObj();

            // The pool must hand back the very same object, or the test would say nothing about
            // reuse.
            Assert.Same(boss, play.Spawn(type, x));
            play.Until(() => boss.HasAppeared);
            Assert.Equal((boss.totalHealth, x, false), (boss.currentHealth, boss.X, boss.isShocked));
        }

        bool Prod()
        {
            play.Hit(boss);
            return false;
        }
    }

    [Fact]
    public void The_wyrm_summons_three_in_all_from_one_strike_whatever_died_before()
    {
        using var play = Enter(Wyrm, out var boss);
        for (var attack = 1; attack <= 5; attack++)
        {
            play.Await(boss, BossAttack.Second, away: 14);
            play.Until(() => !boss.isAttack);
            // One summon joins per attack up to three: after attacks 1 to 5 the list holds 1, 2,
            // 3, 3 and 3. The dead stay counted, so killing them makes no room for more.
            Assert.Equal(Math.Min(attack, 3), play.Map.allEnemySummon.Count);
            // The list is copied first, because killing a summon changes the one being read.
            play.LiveEnemies.Where(summon => !summon.isDie).ToList().ForEach(summon => play.Kill(summon));
        }

        Assert.Single(play.Scene.Services.Get<ObjectPoolManagerHaveScript>().Copies(UnitPool.Boss1SummonStrike));
        // Only the boss counts as a normal enemy, so the deaths of its summons do not win the
        // battle.
        Assert.Equal((1, Outcome.Undecided), (play.Map.allEnemyNormal, play.Battle.Outcome));
    }

    [Fact]
    public void Kills_before_the_boss_do_not_raise_its_limit_of_summons()
    {
        using var play = new Playtest();
        play.StartFight(1, 1, 1);
        // Waits until all three are there, so that two can be killed while the fight goes on.
        play.Until(() => play.LiveEnemies.Count == 3);
        play.LiveEnemies.Take(2).ToList().ForEach(enemy => play.Kill(enemy));

        Assert.Equal(0, play.Map.numberEnemySummon);
    }

    [Fact]
    public void Its_death_takes_its_summons_but_not_a_listed_copy_that_has_joined_a_wave()
    {
        using var play = Enter(Wyrm, out var boss);
        play.Until(() => play.Map.allEnemySummon.Count == 2, seconds: 200);
        var (reused, summon) = (play.LiveEnemies[0], play.LiveEnemies[1]);
        // Takes one summon out and brings it back as an ordinary enemy, as the pool does for a
        // wave. It is still in the map's list of summons, so the boss's death must tell it apart
        // by what it is now.
        reused.FalseObj();
        reused.Active = true;
        reused.LoadBaseDataEnemy(1, 1, isMiniboss: false, isSummon: false);

        play.Kill(boss);
        Assert.Equal((true, false, false), (reused.Active, reused.isDie, summon.Active));
    }

    /// <summary>
    /// Strikes fall 3.5 units apart. With the boss at 18 and the hero 10 away at 8, they land at
    /// 15, 11.5, 8, 4.5 and 1. With the hero 16 away at 2, the last one lands on him.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 7, 3.5, 0, -3.5, -7 })]
    [InlineData(16, new[] { 14, 10.5, 7, 3.5, 0 })]
    public void The_wyrms_fire_walks_over_the_hero_or_up_to_one_who_is_far_off(float away, double[] offsets)
    {
        using var play = Duel(Wyrm, out var boss);
        boss.Get<Body>().Teleport(new Vector2(18, 0));
        play.Await(boss, BossAttack.First, away);
        var strikes = play.Watch(UnitPool.Boss1DelayedStrike, strike => (Offset: strike.X - (18 - away), At: play.Battle.timeQuest));
        play.Until(() => !boss.isAttack);

        Assert.Equal(offsets, strikes.Select(strike => Math.Round(strike.Offset, 1)));
        // Five strikes have four gaps, so 0.8 s from first to last means one every 0.2 s.
        Assert.Equal(0.8f, strikes[^1].At - strikes[0].At, tolerance: 0.07f);
    }

    [Fact]
    public void The_wyrms_stones_burst_on_their_marks()
    {
        using var play = Duel(Wyrm, out var boss);
        play.Await(boss, BossAttack.Second, away: 3);
        var marks = play.Watch(UnitPool.Boss1Stone, stone => stone.Children.Single(child => child.Name == "Mark").WorldPosition.X);
        var blasts = play.Watch(UnitPool.Boss1StoneBlast, blast => blast.X);
        play.Until(() => blasts.Count == 3);

        // Stones need not burst in the order they were thrown, so marks and blasts are sorted
        // before they are paired.
        Assert.All(marks.Order().Zip(blasts.Order()), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.3f));
        Assert.Empty(play.InPlay<Node>(UnitPool.Boss1Stone));
    }

    [Fact]
    public void The_idol_goes_from_each_attack_to_either_other_and_heeds_no_hold_on_enemies()
    {
        using var play = Duel(Idol, out var boss);
        var attacks = play.Watch(boss);
        // This holds ordinary enemies still, and the boss must attack all the same.
        play.Battle.lockEnemy = true;
        play.Until(() => attacks.Count == 40, seconds: 200);

        // Pairs each attack with the next. Three attacks allow 3 × 2 = 6 changes without a repeat,
        // and 40 attacks give each of them ample chance to turn up.
        var steps = attacks.Zip(attacks.Skip(1)).Distinct().ToList();
        Assert.Equal(6, steps.Count);
        Assert.DoesNotContain(steps, step => step.First == step.Second);
    }

    [Fact]
    public void The_idols_fists_throw_and_its_bolt_flies_two_degrees_high_and_bursts_on_the_hero()
    {
        using var play = Duel(Idol, out var boss);
        play.Await(boss, BossAttack.First, away: 5);
        play.Until(() => play.Hero.isThrownaway, seconds: 1.4f);

        play.Await(boss, BossAttack.Second, away: 12);
        play.Advance(1);
        // The direct line from the muzzle to the hero's centre, taken just before the shot. The
        // hero is to the left, near 180 degrees, so two degrees less points slightly higher.
        var straight = Maths.Angle(play.Hero.Centre - boss.Figure.Skeleton.BonePosition("spawnBl"));
        var headings = play.Watch(UnitPool.Boss2Bullet, bullet => bullet.Rotation);
        play.Until(() => play.InPlay(EffectPool.Boss2Explosion).Count > 0);
        Assert.Equal(straight - 2, Assert.Single(headings), tolerance: 0.1f);
        Assert.Equal(play.Hero.X, play.InPlay(EffectPool.Boss2Explosion)[0].X, tolerance: 1);
    }

    [Fact]
    public void The_idols_rings_turn_by_five_degrees_each_and_leave_nothing_behind()
    {
        using var play = Duel(Idol, out var boss);
        foreach (var _ in Enumerable.Range(0, 2))
        {
            play.Await(boss, BossAttack.Third, away: 14);
            // Brings headings 60 degrees apart to one number, so a ring of six gives the same
            // value six times: rotations 85 and 25 become 365 and 425, both 5 past a multiple of
            // 60. Adding 450 keeps the value positive.
            var headings = play.Watch(UnitPool.Boss2Bullet, bullet => MathF.Round(450 - bullet.Rotation) % 60);
            play.Until(() => !boss.isAttack);
            // Five rings of six, each turned 5 degrees further. The second round must start at 5
            // again, so the turn is not carried over between attacks.
            Assert.Equal(((float[])[5, 10, 15, 20, 25]).SelectMany(turn => Enumerable.Repeat(turn, 6)), headings);
        }

        play.Advance(1.6f);
        Assert.Empty(play.InPlay<Node>(UnitPool.Boss2Bullet));
    }
}
