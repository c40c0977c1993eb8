/*
 * Plays levels to check how a map runs its waves: the hero walks into an arena, a lock shuts it,
 * enemy turns follow one another, and the gate opens after the last. Other cases cover the limits
 * of the road, what the camera shows at several window shapes, and which enemy a type number
 * brings in. The tests share one playtest per case, and starting a level or arena comes first
 * because the map, hero and scene are read from it. Enemies are mostly taken out by direct calls
 * rather than by fighting.
 */
using Karvelon.Data;
using Karvelon.Game.Battle;
using Karvelon.Game.Battle.Maps;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Pools;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Battle.Maps;

public sealed class WaveTests : IDisposable
{
    private readonly Playtest play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Turns_follow_at_once_and_gates_open_only_after_a_waves_last_turn()
    {
        play.Data.isHack = true;
        play.StartLevel(default);
        var (map, hud) = (play.Map, play.Battle.Hud);
        foreach (var (index, wave) in play.Data.Tables.Waves(default).wave.Index())
        {
            var area = map.pointAppear[index];
            Assert.False(area.IsClosed || hud.handGo.Active);
            play.WalkUntil(() => map.isLockWave);
            foreach (var (number, turn) in wave.turn.Index())
            {
                Assert.True(area.IsClosed && !hud.handGo.Active && play.Shows($"level: 1 wave: {index + 1} Turn: {number + 1}"));
                // The count afterwards must be this turn's enemies alone, with nothing carried
                // over from the turn before, and the battle must not yet be won.
                map.LoadEnemyWave();
                Assert.Equal((turn.TypeEnemy.Length, Outcome.Undecided), (map.allEnemyNormal, play.Battle.Outcome));
                play.Until(() => Brawlers().Count == turn.TypeEnemy.Length);
                // Brawlers returns a fresh list, so switching enemies off inside the loop does not
                // disturb it. The map is told once per enemy, and the turn changes when the last
                // one has been reported.
                foreach (var enemy in Brawlers())
                {
                    enemy.FalseObj();
                    map.NextTurnEnemy();
                }
            }

            Assert.False(map.isLockWave);
            // The lock goes at once, but the gate may take a while to open, hence the wait.
            play.Until(() => !area.IsClosed);
        }

        Assert.Equal((Outcome.Won, 0), (play.Battle.Outcome, map.numberEnemySummon));
    }

    [Fact]
    public void A_newcomer_sees_no_wave_label_and_is_pointed_on_from_a_cleared_arena()
    {
        play.StartLevel(default, TutorialStep.Dash);
        play.WalkUntil(() => play.Map.isLockWave);
        Assert.False(play.Shows("wave: 1") || play.Battle.Hud.handGo.Active);

        // Reports enemies as gone until the arena unlocks, which clears it without a fight.
        while (play.Map.isLockWave)
            play.Map.NextTurnEnemy();
        Assert.True(play.Battle.Hud.handGo.Active);
    }

    [Fact]
    public void Neither_a_lock_nor_a_gate_nor_the_roads_end_can_be_jumped_or_dashed_past()
    {
        play.StartLevel(default);
        // Holds the enemies back so that they cannot stop or throw the hero during the rushes.
        play.Battle.lockEnemy = true;
        var (arena, start) = (play.Map.pointAppear[0].Layout, play.Hero.X);
        Rush(Key.A);
        // The road ends at -10. The upper bound shows that the hero did move at least 3 units
        // left, so a hero who was stuck would fail too.
        Assert.InRange(play.Hero.X, -10, start - 3);
        Assert.True(play.Scene.Camera.View.X < play.Hero.X - 1);

        Rush(Key.D);
        Assert.True(play.Map.isLockWave);
        Assert.InRange(play.Hero.X, arena.Right - 1, arena.Right);
        // The view stops between 1 and 2 units past the arena's right edge, so the gate is in
        // sight but little of the road behind it.
        Assert.InRange(play.Scene.Camera.View.Max.X, arena.Right + 1, arena.Right + 2);

        Rush(Key.A);
        Assert.InRange(play.Hero.X, arena.Left, arena.Left + 1);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(1000, 1000)]
    public void The_arena_shows_at_least_as_wide_as_at_16_by_9_so_every_foe_that_can_strike_is_on_the_screen(int width, int height)
    {
        // The swordsman's rage carries furthest: no foe strikes from further off.
        const float LongestReach = 10;
        play.Stage.Resize(width, height);
        foreach (var arena in (ArenaLayout[])[BattleSetup.Yard, BattleSetup.BossRoom])
        {
            play.StartArena(arena);
            // Samples hero positions across the arena every 1.5 units, snapping the camera each
            // time so that no smoothing is left in the view being measured.
            for (var x = arena.Left + 0.5f; x < arena.Right; x += 1.5f)
            {
                play.Hero.Body.Teleport(new Vector2(x, 0));
                play.Scene.Camera.SnapToTarget();
                var view = play.Scene.Camera.View;
                Assert.True(view.Width >= Stage.DesignSize.X / Camera.PixelsPerUnit - 0.01f);
                // The left edge of the view must reach the arena's edge or 10 units from the hero,
                // whichever is nearer. With the hero at 30 in an arena that starts at 12, the view
                // must begin at 20 or less.
                Assert.InRange(view.X, float.NegativeInfinity, Math.Max(arena.Left, x - LongestReach));
                Assert.InRange(view.Max.X, Math.Min(arena.Right, x + LongestReach), float.PositiveInfinity);

                // A taller window adds sky and ground, and takes away neither.
                var floor = Vector2.Transform(Vector2.Zero, play.Scene.Camera.ViewMatrix).Y;
                // The floor lies 140 above the bottom of a view 720 high. At 960 high it may lie
                // up to 140 + 240 / 2 = 260 above it, and must lie more than 150, while the 580
                // above the floor never shrinks.
                Assert.InRange(play.Stage.ViewSize.Y - floor, 139.9f, 140 + (play.Stage.ViewSize.Y - 720) / 2);
                Assert.Equal(play.Stage.ViewSize.Y > 720, play.Stage.ViewSize.Y - floor > 150);
                Assert.InRange(floor, 579.9f, float.PositiveInfinity);
            }
        }
    }

    [Fact]
    public void A_lock_that_was_ignored_during_a_skill_springs_afterwards()
    {
        play.Data.saveSkill[0].infoSaveSkill[3].Unlock();
        play.StartLevel(default);
        play.Tap(Key.Digit4);
        // Puts the hero past the lock line in mid-skill. The lock has to notice him again once the
        // skill is over, because he does not cross the line a second time.
        play.Hero.Body.Teleport(new Vector2(play.Map.pointAppear[0].Layout.Lock + 1, 0));
        play.Advance(0.3f);
        Assert.True(play.Hero.isSkill && !play.Map.isLockWave);

        play.Until(() => play.Map.isLockWave);
    }

    /// <summary>
    /// The last two digits choose the kind below 200, while the hundreds change how it comes: 5
    /// enters at height 5 and scale 1, but 105 is the same Enemy5 at height 0 and scale 1.5.
    /// </summary>
    [Theory]
    [InlineData(1, "Enemy1", 0, 1)]
    [InlineData(102, "Enemy2", 0, 1.2f)]
    [InlineData(103, "Enemy3", 5, 1.5f)]
    [InlineData(4, "Enemy4", 0, 1)]
    [InlineData(5, "Enemy5", 5, 1)]
    [InlineData(105, "Enemy5", 0, 1.5f)]
    [InlineData(106, "Enemy6", 0, 1.5f)]
    [InlineData(7, "Enemy7", ArenaLayout.AirHeight + 2, 1)]
    [InlineData(8, "Enemy8", 5, 1)]
    [InlineData(201, "Boss_Map1", 25, 1.3f)]
    [InlineData(202, "Boss_Map2", 0, 1.3f)]
    public void A_type_number_says_who_comes_in_how_high_and_how_large(int type, string kind, float height, float scale)
    {
        play.StartArena();
        var unit = play.Spawn(type, x: 15);

        Assert.Equal((kind, new Vector2(15, height), scale), (unit.GetType().Name, unit.Position, unit.Scale.Y));
        // Types from 200 up are bosses, whose arrival hides the HUD and stops the camera from
        // following sideways.
        Assert.Equal((type < 200, type < 200), (play.Battle.Hud.IsShown, play.Scene.Camera.FollowHorizontal));
    }

    [Fact]
    public void Nightmare_adds_an_arena_to_the_same_map()
    {
        int Arenas(int mode)
        {
            // Each call starts a new level in the same playtest, so the three modes are counted
            // one after another and differ only in the mode number.
            play.StartLevel(new LevelId(0, mode, 1, 2));
            return play.Map.pointAppear.Count;
        }

        Assert.Equal([3, 3, 4], new[] { 0, 1, 2 }.Select(Arenas));
    }

    /// <summary>
    /// The pool also holds copies that are switched off, so these are filtered out. Only the Enemy1
    /// pool is read, so the count matches a turn only when its enemies come from there.
    /// </summary>
    private List<Foe> Brawlers() =>
        [.. play.Scene.Services.Get<ObjectPoolManagerHaveScript>().Copies(UnitPool.Enemy1).OfType<Foe>().Where(foe => foe.Active)];

    /// <summary>
    /// Holds one direction through four rounds of jump, second jump and dash. A round takes about
    /// 2.1 s: 0.4 before each jump, 0.3 before the dash and 1 after it. The key is released at the
    /// end so that the next rush starts clean.
    /// </summary>
    private void Rush(Key way)
    {
        play.Stage.Input.Press(way);
        foreach (var key in Enumerable.Repeat<Key[]>([Key.K, Key.K, Key.L], 4).SelectMany(keys => keys))
        {
            play.Advance(key == Key.L ? 0.3f : 0.4f);
            play.Tap(key);
            play.Advance(key == Key.L ? 1 : 0);
        }

        play.Stage.Input.Release(way);
    }
}
