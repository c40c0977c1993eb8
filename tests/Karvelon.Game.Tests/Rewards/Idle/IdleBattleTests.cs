/*
 * Watches the battle that plays by itself in the menu, with one hero and his enemies on the left
 * and another on the right. The tests take the AfkController from the running scene, let game time
 * pass and read the stages, clips and pooled copies of the units. Nothing here drives the fight
 * except where a test spawns a bullet or starts a clip itself. Each test gets a fresh Playtest,
 * which Dispose closes.
 */
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Rewards.Idle;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Rewards.Idle;

/// <summary>It weighs the whole process's heap, so no other test may run beside it.</summary>
[CollectionDefinition(nameof(IdleBattleTests), DisableParallelization = true)]
[Collection(nameof(IdleBattleTests))]
public sealed class IdleBattleTests : IDisposable
{
    private readonly Playtest play = new Playtest(framesPerSecond: 20).StartInMenu();

    private AfkController Battle => play.Scene.Services.Get<AfkController>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void An_hour_in_the_menu_grows_neither_the_pools_nor_the_heap()
    {
        // The copies are counted before the ten minutes of warming up and the heap only after
        // them, so a pool may not grow even at the start, while the heap may settle first.
        var copies = Copies();
        play.Advance(600);
        var heap = GC.GetTotalMemory(forceFullCollection: true);

        play.Advance(3000);

        Assert.Equal(copies, Copies());
        // The lower bound lets a shrinking heap pass; just a growth of more than 200,000 bytes in
        // 50 minutes fails.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - heap, long.MinValue, 200_000);
    }

    [Fact]
    public void Enemies_come_from_out_of_sight_on_both_sides_and_fall_after_a_few_blows()
    {
        var (left, right, view) = (Battle.Left.Enemies.Single(), Battle.Right.Enemies.Single(), play.Scene.Camera.View);
        Assert.True(left.X < view.Min.X && right.X > view.Max.X);

        play.Until(() => right.enemyStage == EnemyAfkStage.Attack && left.enemyStage == EnemyAfkStage.Attack);
        Assert.InRange(Battle.Left.Hero.X - left.X, 1.8f, 3.7f);
        Assert.InRange(right.X - Battle.Right.Hero.X, 1.8f, 3.7f);
        play.Until(() => Bullets().Any(bullet => bullet.Get<Skeleton>().Clip!.Name == "demo_flashAttack"), seconds: 2);

        play.Until(() => left.enemyStage == EnemyAfkStage.Die, seconds: 20);
        // A dying enemy must leave the list at once, though its node may stay active for up to
        // five seconds more.
        Assert.DoesNotContain(Battle.Left.Enemies, enemy => enemy == left);
        play.Until(() => !left.Active, seconds: 5);
    }

    [Fact]
    public void A_bullet_that_misses_goes_back_to_its_pool()
    {
        var bullet = Battle.Units.SpawnUnit<BulletHero2Afk>(AfkPool.Bullet, new Vector2(0, 6));
        bullet.ButtetHeroAfk(-1, skin: null);

        play.Until(() => !bullet.Active, seconds: 1);
    }

    [Fact]
    public void The_gunner_shoots_here_at_the_moments_that_she_does_in_battle()
    {
        var gunner = Battle.Left.Hero.anim;
        var played = new HashSet<Clip>();
        gunner.Completed += clip => played.Add(clip);
        play.Advance(30);

        played.RemoveWhere(clip => !clip.Name.StartsWith("attack", StringComparison.Ordinal));
        // The count keeps the next check from passing on an empty set: all four attack clips must
        // have been played within the 30 seconds.
        Assert.Equal(4, played.Count);
        Assert.All(played, clip => Assert.Equal(Moments(clip, "InssBullet"), Moments(clip, "atk")));

        static IEnumerable<float> Moments(Clip clip, string name) =>
            clip.Cues.OfType<ClipEvent>().Where(call => call.Name == name).Select(call => call.Time);
    }

    [Fact]
    public void The_crossfire_goes_left_and_right_in_turn()
    {
        var directions = new List<int>();
        play.Until(() => Battle.Left.Hero.haveEnemy);
        // The bullet with the smallest clip time is the youngest, so it belongs to this shot, and
        // the sign of its X scale tells which way it flies.
        Battle.Left.Hero.anim.Fired += _ => directions.Add(Math.Sign(Bullets().MinBy(bullet => bullet.Get<Skeleton>().ClipTime)!.Scale.X));

        Battle.Left.Hero.PlayAnim(GunnerAfk.Crossfire);
        play.Advance(0.75f);

        Assert.Equal([-1, 1, -1, 1], directions);
    }

    [Fact]
    public void The_heroes_use_skills_only_while_no_screen_is_open()
    {
        var skills = 0;
        foreach (var hero in new[] { Battle.Left.Hero, Battle.Right.Hero })
            hero.anim.Completed += clip => skills += clip.Name.StartsWith("Skill", StringComparison.Ordinal) ? 1 : 0;

        play.Click("Home/Idle rewards");
        play.Advance(60);
        Assert.Equal(0, skills);

        play.Tap(Key.Escape);
        play.Until(() => skills > 0, seconds: 60);
    }

    [Fact]
    public void The_heroes_wear_the_chosen_costumes()
    {
        (play.Data.saveHero[0].costumeSelect, play.Data.saveHero[1].costumeSelect) = (0, 1);
        // The battle has one frame to take up the choice. Hero 0 stands on the right and hero 1 on
        // the left, hence the order of the pairs below.
        play.Step();

        Assert.Equal(("skin_Yakuza", "Skin_Solider"), (Battle.Right.Hero.anim.Skin, Battle.Left.Hero.anim.Skin));
    }

    private IEnumerable<Node> Bullets() => Battle.Units.Copies(AfkPool.Bullet).Where(bullet => bullet.Active);

    /// <summary>
    /// Battle's grandchildren are the pools and their children the copies; Active is not looked at,
    /// so idle copies count as well.
    /// </summary>
    private int Copies() => Battle.Children.SelectMany(child => child.Children).Sum(pool => pool.Children.Count);
}
