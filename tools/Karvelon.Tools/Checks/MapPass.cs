/*
 * Holds each level's map against the rules of its arenas and against the waves that the mission
 * table sends there. Problems lays out the map of each LevelId and runs Arenas for the geometry,
 * Waves for the spawn points, and Tutorial just where the stage is 0. Those helpers yield bare
 * sentences, and the query puts the layout's file in front of each.
 */
using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Game;
using Karvelon.Game.Battle.Maps;

namespace Karvelon.Tools.Checks;

/// <summary>Every level's map can be fought through with the waves that each mode brings to it.</summary>
public sealed class MapPass : ICheckPass
{
    private const float LeftmostHero = -10;

    /// <summary>Between a lock and either gate: room for a gate to rise behind a hero at full speed, and for the fight ahead.</summary>
    private const float LockClearance = 4;

    private const float ShortestRoad = 2;
    private const float LeastRoomBeforeBoss = 15;

    /// <summary>A dash must end before the next lesson, or the next fight, begins.</summary>
    private const float DashLength = 15;

    /// <summary>
    /// World units that fit across the screen: the design width in pixels over the pixels per unit.
    /// A boss room may be no wider.
    /// </summary>
    private static readonly float ViewWidth = Stage.DesignSize.X / Camera.PixelsPerUnit;

    public IEnumerable<string> Problems(GameContent content) =>
        from level in LevelId.All
        let map = LevelLayout.Of(content.Assets, level)
        from problem in Arenas(map).Concat(Waves(map, level, content.Tables.Waves(level))).Concat(level.Stage == 0 ? Tutorial(map) : [])
        select $"{LevelLayout.FileOf(level)}: {problem}";

    private static IEnumerable<string> Arenas(LevelLayout map)
    {
        if (map.Start - Mapcontroller.RoomBehindStart < LeftmostHero)
            yield return $"the road must not reach left of {LeftmostHero}";

        // The right edge of the arena before, or the start for arena 0. After an arena that ends
        // at 26, the next must begin at 28 or later.
        var reached = map.Start;
        foreach (var (index, arena) in map.Arenas.Index())
        {
            if (arena.Left < reached + ShortestRoad)
                yield return $"arena {index} must begin at least {ShortestRoad} units beyond the start and the arena before it";
            // With gates at 0 and 26, a lock from 4 to 22 passes. An arena narrower than 8 units
            // has no valid lock at all.
            if (arena.Lock < arena.Left + LockClearance || arena.Lock > arena.Right - LockClearance)
                yield return $"the lock of arena {index} must lie at least {LockClearance} units inside both gates";
            if (arena.IsBossRoom && !SuitsBoss(arena))
                yield return $"the boss room must fit the view and leave over {LeastRoomBeforeBoss} units before the boss";
            reached = arena.Right;
        }
    }

    /// <summary>
    /// The distance must exceed 15, so exactly 15 fails. Single throws unless the room has exactly
    /// one point named BossPoint.
    /// </summary>
    private static bool SuitsBoss(ArenaLayout room) =>
        room.Right - room.Left <= ViewWidth
        && room.SpawnPoints().Single(point => point.Name == ArenaLayout.BossPoint).Position.X - room.Left > LeastRoomBeforeBoss;

    private static IEnumerable<string> Waves(LevelLayout map, LevelId level, MissionLevel mission)
    {
        if (mission.TotalWave > map.Arenas.Length)
            yield return $"mode {level.Mode} has {mission.TotalWave} waves, and each needs an arena";

        // Wave n is fought in arena n. Zip stops at the shorter list, so spawn points are checked
        // just for waves that have an arena.
        foreach (var (index, (arena, wave)) in map.Arenas.Zip(mission.wave).Index())
        {
            var points = arena.SpawnPoints().ToDictionary(point => point.Name, point => point.Position);
            // Within a turn, the unit number and the point's name at the same index belong
            // together.
            foreach (var (number, name) in wave.turn.SelectMany(turn => turn.TypeEnemy.Zip(turn.LocationAppear)))
            {
                var type = UnitType.Of(number);
                // Both comparisons below ask whether two facts disagree: a point above the ground
                // against a unit that flies, and the boss point against the rank of boss. A flyer
                // at height 0 is reported, and so is a boss at an ordinary point.
                if (!points.TryGetValue(name, out var point))
                    yield return $"mode {level.Mode} spawns at \"{name}\", which arena {index} lacks";
                else if (point.Y > 0 != type.Flies || name == ArenaLayout.BossPoint != (type.Rank == UnitRank.Boss))
                    yield return $"mode {level.Mode} puts unit {number} at \"{name}\" of arena {index}, which is not a point for its kind";
            }
        }
    }

    private static IEnumerable<string> Tutorial(LevelLayout map)
    {
        // The count has to match the enum because the lookups below index the boxes by name.
        if (map is not { Tutorial: { } boxes, Arenas: [var first, var second, ..] } || boxes.Count != Enum.GetValues<TutorialBox>().Length)
            return ["the first level needs two arenas and all five tutorial boxes"];

        var (dash, jump, doubleJump) = (boxes[TutorialBox.BoxTutorial1], boxes[TutorialBox.BoxTutorial2], boxes[TutorialBox.BoxTutorial3]);
        // The list is in order if sorting leaves it unchanged, so equal positions pass. With the
        // first arena ending at 26 and boxes 1, 4, 2, 3 at 30, 38, 45 and 50, the second lock must
        // lie at 65 or beyond.
        float[] order = [first.Right, dash, boxes[TutorialBox.BoxTutorial4], jump, doubleJump];
        var inOrder = order.Order().SequenceEqual(order) && jump - dash >= DashLength && second.Lock - doubleJump >= DashLength;
        return inOrder && boxes[TutorialBox.BoxTutorial5] == second.Lock
            ? []
            : ["the tutorial's boxes must run 1, 4, 2, 3 between the arenas, a dash clear after 1 and 3, with 5 at the second lock"];
    }
}
