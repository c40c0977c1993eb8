using System.Collections.Immutable;
using Karvelon.Data;
using Karvelon.Data.Tables;

namespace Karvelon.Tools.Tables;

/// <summary>Who fights where: each level's waves, each a list of turns. Spawn points run from "P1" to "P9", left to right.</summary>
internal static class WaveDesign
{
    private const int FootSoldier = 1;
    private const double Stagger = 0.6;

    /// <summary>The order in which a turn fills the spawn points: ahead of the hero first.</summary>
    private static readonly ImmutableArray<string> Points = ["P7", "P8", "P2", "P9", "P3", "P6"];

    public static ImmutableArray<ImmutableArray<MissionTurn>> Waves(LevelId id)
    {
        // The tutorial's two arenas each open with a lone foot soldier.
        if (id.Stage == 0)
        {
            ImmutableArray<MissionTurn> lesson = [Turn(id, FootSoldier), Turn(id, FootSoldier, FootSoldier)];
            return [lesson, lesson];
        }

        ImmutableArray<MissionTurn> finale = id switch
        {
            { IsBossLevel: true } => [Turn(id, new UnitType(UnitRank.Boss, id.Map + 1).Number)],
            { Level: 4 or 8 } => [Crowd(id, 4), Turn(id, new UnitType(UnitRank.Miniboss, Kind(id, 0)).Number, FootSoldier)],
            _ => [Crowd(id, 4), Crowd(id, 5)],
        };
        return [[Crowd(id, 0), Crowd(id, 1)], [Crowd(id, 2), Crowd(id, 3)], finale];
    }

    private static MissionTurn Crowd(LevelId id, int turn)
    {
        var size = 2 + turn % 2 + (id.Mode + id.Chapter + 1) / 2;
        return Turn(id, [.. Enumerable.Range(0, size).Select(place => Kind(id, turn + place))]);
    }

    /// <summary>A new kind joins every other level until all eight are in play.</summary>
    private static int Kind(LevelId id, int seat) => (id.Stage + seat) % Math.Min(UnitType.EnemyKinds, id.Stage / 2 + 1) + 1;

    private static MissionTurn Turn(LevelId id, params ImmutableArray<int> types) => new(
        types, [.. types.Select(_ => new Par(id.Stage).UnitLevel)],
        Curve.Fine(types.Length - 1, place => place * Stagger), Points[..types.Length]);
}
