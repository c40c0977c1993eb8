/*
 * Loads the battle's unit stats, one file for each kind within a rank, and nests each map's three
 * flat wave files into levels, waves and turns. Rows refer to their children by first row and
 * count, which Run checks and cuts out.
 */
using System.Collections.Immutable;
using static Karvelon.Data.Tables.Import.LoadDataFromJson;

namespace Karvelon.Data.Tables.Import;

/// <summary>Imports the battle's tables: the units' stats, and each mode's tree of waves from its flat files.</summary>
internal static class LoadDataIngame
{
    public static UnitData LoadDataEnemy(TableReader reader) => LoadUnits(reader, UnitRank.Enemy, UnitType.EnemyKinds);

    public static UnitData LoadDataMiniboss(TableReader reader) => LoadUnits(reader, UnitRank.Miniboss, UnitType.EnemyKinds);

    public static UnitData LoadDataBoss(TableReader reader) => LoadUnits(reader, UnitRank.Boss, UnitType.BossKinds);

    public static Mission LoadDataMission(TableReader reader, int mode) =>
        new(Each(LevelId.Chapters, chapter =>
            new MissionChapter(Each(LevelId.MapsPerMode, map => LoadWaves(reader, chapter, mode, map)))));

    private static MissionMap LoadWaves(TableReader reader, int chapter, int mode, int map)
    {
        var files = TableFiles.Waves(chapter, mode, map);
        // The tree is built from the leaves up: waves slice the turns, then levels slice waves
        // that already hold theirs.
        var turns = reader.Rows<MissionTurn>(files.Turns);
        var waves = reader.Rows<MissionWave, MissionWave>(
            files.Waves, (row, _) => row with { turn = Run(turns, row.Index, row.TotalTurn, "turns") });
        return new(reader.Rows<MissionLevel, MissionLevel>(
            files.Levels, LevelId.LevelsPerMap, (row, _) => row with { wave = Run(waves, row.Index, row.TotalWave, "waves") }));
    }

    /// <summary>
    /// First 4 and count 3 take rows 4 to 6 and need at least 7 rows. Subtracting first from the
    /// length avoids the overflow that first + count could cause.
    /// </summary>
    private static ImmutableArray<T> Run<T>(ImmutableArray<T> rows, int first, int count, string what) =>
        first >= 0 && count >= 1 && count <= rows.Length - first
            ? rows.Slice(first, count)
            : throw new FormatException($"must take one or more of the {rows.Length} {what}, not {count} from row {first}");

    /// <summary>
    /// Kinds count from 1, so index 0 loads kind 1, which the indexer of UnitData undoes.
    /// </summary>
    private static UnitData LoadUnits(TableReader reader, UnitRank rank, int kinds) =>
        new(Each(kinds, index => reader.Rows<UnitStats>(TableFiles.Unit(new(rank, index + 1)))));
}
