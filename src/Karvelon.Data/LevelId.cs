namespace Karvelon.Data;

/// <summary>A level's place in the campaign, every number counted from 0.</summary>
public readonly record struct LevelId(int Chapter, int Mode, int Map, int Level)
{
    public const int Chapters = 2;
    public const int ModesPerChapter = 3;
    public const int MapsPerMode = 2;
    public const int LevelsPerMap = 10;
    public const int LevelsPerChapter = ModesPerChapter * MapsPerMode * LevelsPerMap;

    /// <summary>Every level, in the order in which the campaign opens them.</summary>
    public static IEnumerable<LevelId> All =>
        from chapter in Enumerable.Range(0, Chapters)
        from mode in Enumerable.Range(0, ModesPerChapter)
        from map in Enumerable.Range(0, MapsPerMode)
        from level in Enumerable.Range(0, LevelsPerMap)
        select new LevelId(chapter, mode, map, level);

    /// <summary>How many levels come before this one in the campaign.</summary>
    public int Stage => Chapter * LevelsPerChapter + (Mode * MapsPerMode + Map) * LevelsPerMap + Level;

    /// <summary>The last level of a map belongs to its boss.</summary>
    public bool IsBossLevel => Level == LevelsPerMap - 1;
}
