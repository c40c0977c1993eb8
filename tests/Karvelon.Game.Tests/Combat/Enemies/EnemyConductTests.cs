/*
 * Runs one set of checks over every kind in Table: appearing, being held, dying, being launched,
 * being reused from the pool and fighting for minutes on end. The rows hold what differs between
 * kinds, and the theory data is derived from them, so a new row joins the tests by itself. Many
 * tests set play.Battle.lockEnemy to keep the enemy passive while it is hit or measured, and clear
 * it when it has to fight again. Counters are zeroed before a stretch whose hits must be told
 * apart from earlier ones.
 */
using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Tests.Combat.Heroes;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Combat.Enemies;

/// <summary>What all the kinds of enemy do alike.</summary>
public sealed class EnemyConductTests
{
    private const int Miniboss = (int)UnitRank.Miniboss;

    /// <summary>
    /// A row must state how its kind departs from the defaults in Traits, since the expected counts
    /// and the choice of kinds for the launch test are read from here.
    /// </summary>
    private static readonly Traits[] Table =
    [
        new(Kind: 1, Launchable: true),
        new(Kind: 2, Launchable: true, Ranged: true),
        new(Kind: 3, Launchable: true, Lives: 2),
        new(Kind: 4, Launchable: true, Ranged: true),
        new(Kind: 5),
        new(Kind: 6, Launchable: true),
        new(Kind: 7, Launchable: true),
        new(Kind: 8),
    ];

    public static TheoryData<int> Kinds => [.. Table.Select(row => row.Kind)];

    public static TheoryData<int> LaunchableKinds => [.. Table.Where(row => row.Launchable).Select(row => row.Kind)];

    /// <summary>
    /// Each kind appears twice, plain and with Miniboss added, so eight rows give sixteen types.
    /// </summary>
    public static TheoryData<int> Types => [.. Table.SelectMany(row => new[] { row.Kind, Miniboss + row.Kind })];

    [Theory, MemberData(nameof(Kinds))]
    public void It_is_untouchable_while_it_appears_and_then_each_blow_counts_once(int kind)
    {
        using var play = Baiting.Arena();
        var enemy = play.Spawn(kind, 16, level: 3);
        play.Battle.lockEnemy = true;
        play.Hit(enemy);
        // The hit made during the appearance has to leave the health at the table's value for
        // level 3.
        Assert.Equal(play.Data.Tables.Units(UnitRank.Enemy)[kind, 3].Hp, enemy.currentHealth);

        play.Until(() => enemy.HasAppeared);
        play.Hit(enemy);

        // The blow is worth 3 before defence. A Def of 0 leaves 3, and a Def of about 526 makes
        // the divisor 2000 and leaves 1.5.
        var blow = 3 * 1000 / (play.Data.Tables.Units(UnitRank.Enemy)[kind, 3].Def * 1.9 + 1000);
        Assert.Equal(enemy.totalHealth - blow, enemy.currentHealth, 0.01);
        Assert.Equal(1, play.Battle.Combo.totalCombohit);
        Assert.True(enemy.Figure.Skeleton.Visible);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Held_by_the_battle_it_neither_moves_nor_attacks_yet_can_be_killed(int kind)
    {
        using var play = Baiting.Arena();
        play.Battle.lockEnemy = true;
        var enemy = play.Meet(kind);
        // It gets a second to settle, so that the position is read once it is at rest.
        play.Advance(1);
        var x = enemy.X;

        play.Advance(6);

        Assert.Equal(x, enemy.X, 0.01);
        Assert.Equal(0, play.Counters.totalHitHero);
        play.Kill(enemy);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_kill_is_counted_before_the_wave_hears_of_it_and_a_summon_is_kept_from_the_wave(int kind)
    {
        using var play = Baiting.Arena();
        var (traits, heard) = (Table.Single(row => row.Kind == kind), play.ListenAsWaves());
        play.Destroy(play.Meet(kind));
        // A kind with two lives adds two to the count, one for each body.
        Assert.Equal((traits.Lives, 0), (play.Counters.enemyDieNormal, play.Counters.enemyDieSkill));

        var summon = (Enemy)play.Spawn(kind, 18);
        // Loading the base data again is what marks this copy as a summon.
        summon.LoadBaseDataEnemy(kind, 1, isMiniboss: false, isSummon: true);
        play.Destroy(summon, "skill2_normal");
        play.Advance(5);

        // The one entry holds the full count, so the wave heard once, after the last body was
        // counted, and the summon added nothing.
        Assert.Equal([traits.Lives], heard);
        Assert.Equal((traits.Lives, traits.Lives), (play.Counters.enemyDieNormal, play.Counters.enemyDieSkill));
        // Both the ordinary enemy and the summon count here. Kind 3 reaches 4 with two lives each,
        // while a ranged kind leaves this at 0 and puts 2 in the other achievement.
        Assert.Equal(traits.Ranged ? 0 : 2 * traits.Lives, play.Data.saveAchievment[(int)Achievement.KillEnemies].currentProcess);
        Assert.Equal(traits.Ranged ? 2 : 0, play.Data.saveAchievment[(int)Achievement.KillRangedEnemies].currentProcess);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Dying_with_its_boss_counts_for_nothing(int kind)
    {
        using var play = Baiting.Arena();
        var (enemy, heard) = (play.Meet(kind, 12), play.ListenAsWaves());

        enemy.SetDieAllEnemySummon();
        play.Until(() => !enemy.Active);

        Assert.Empty(heard);
        Assert.Equal(0, play.Counters.enemyDieNormal + play.Counters.enemyDieSkill);
    }

    [Theory, MemberData(nameof(LaunchableKinds))]
    public void It_is_launched_juggled_knocked_away_lifted_again_from_the_floor_and_stands_up(int kind)
    {
        using var play = Baiting.Arena();
        play.Battle.lockEnemy = true;
        var enemy = play.Meet(kind);
        var launch = enemy.Get<Launch>();
        // A throwing hit does nothing to an enemy that still stands; it has to be launched first.
        play.Hit(enemy, Baiting.Throwing);
        Assert.False(launch.isThrown);

        play.Hit(enemy, Baiting.Launching);
        Assert.Equal(new Vector2(0, 10), enemy.ri2d.Velocity);
        play.Hit(enemy, Baiting.Launching);
        // A launch in mid-air lifts less than the first one did, and the ordinary hit after it
        // sets exactly 8.
        Assert.InRange(enemy.ri2d.Velocity.Y, 8.1f, 9.9f);
        play.Hit(enemy);
        Assert.Equal(new Vector2(0, 8), enemy.ri2d.Velocity);
        play.Hit(enemy, Baiting.Throwing);
        // Multiplying by the negated facing makes a push backwards positive: facing -1 with a
        // velocity of 12 gives 12.
        Assert.InRange(enemy.ri2d.Velocity.X * -enemy.Facing, 10, 14);

        // Any hit lifts it again from the floor: an ordinary one while it lies, a launching one
        // while it gets up.
        foreach (var (state, box) in new[] { ("downed", Baiting.Ordinary), ("standup", Baiting.Launching) })
        {
            play.Until(() => enemy.Animator.IsIn(state));
            play.Hit(enemy, box);
            play.Advance(0.1f);
            Assert.Equal("thrown", enemy.Animator.State);
        }

        play.Until(() => !launch.isThrown);
        play.Battle.lockEnemy = false;
        // Landing a hit shows that it takes up the fight again after all the juggling.
        play.Until(() => play.Counters.totalHitHero > 0, seconds: 30);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_reused_copy_keeps_nothing_of_its_last_life(int kind)
    {
        using var play = Baiting.Arena();
        var first = play.Meet(Miniboss + kind);
        Assert.NotNull(first.Figure.Skeleton.Aura);
        play.Until(() => play.Counters.totalHitHero > 0, seconds: 30);
        play.Hit(first, Baiting.Launching);
        play.Destroy(first);
        first.Active = false;
        // Kind 3 leaves a further body when it is killed, and that is put away too so that it
        // cannot fight on into the second life.
        play.InPlay<Enemy>(UnitPool.Enemy3).ForEach(body => body.Active = false);

        var second = (Enemy)play.Spawn(kind, 24);
        play.Battle.lockEnemy = true;
        play.Advance(6);

        Assert.Same(first, second);
        // The first life was a miniboss with an aura and the second is an ordinary enemy, so a
        // leftover aura, scale or dissolve would show here.
        Assert.True(second is { Active: true, HasAppeared: true, isDie: false, Scale.Y: 1, Figure.Skeleton: { Aura: null, Dissolve: 0 } });
        Assert.Equal(0, second.Animator.GetInt(EnemyParameters.IndexAttack));
        (play.Battle.lockEnemy, play.Counters.totalHitHero) = (false, 0);
        // The hits of the first life are wiped, so this one must come from the reused copy.
        play.Until(() => play.Counters.totalHitHero > 0, seconds: 30);
    }

    [Theory, MemberData(nameof(Types))]
    public void Left_for_two_minutes_with_a_hero_at_either_gate_it_stays_inside_keeps_attacking_and_can_be_killed(int type)
    {
        var (left, right) = (BattleSetup.Yard.Left, BattleSetup.Yard.Right);
        foreach (var gate in new[] { left + 1, right - 1 })
        {
            using var play = Baiting.Arena(framesPerSecond: 30);
            var enemy = play.Meet(type);
            play.Stepped += () => Assert.InRange(enemy.X, left, right);
            for (var quarter = 0; quarter < 4; quarter++)
            {
                play.MoveHero(gate);
                // Starting from zero in each half minute keeps an early hit from hiding a later
                // spell of idleness.
                play.Counters.totalHitHero = 0;
                play.Advance(30);
                Assert.True(play.Counters.totalHitHero > 0, $"No hit in half minute {quarter + 1} on a hero at {gate}.");
            }

            play.Destroy(enemy);
            play.Until(() => !enemy.Active);
        }
    }

    /// <summary>
    /// The defaults describe a melee enemy that cannot be launched and dies once. Lives is the
    /// number of bodies to be killed before the wave is told.
    /// </summary>
    private sealed record Traits(int Kind, bool Launchable = false, bool Ranged = false, int Lives = 1);
}
