namespace Karvelon.Data;

/// <summary>A level's place in the campaign, every number counted from 0.</summary>
public readonly record struct LevelId(int Chapter, int Mode, int Map, int Level)
{
    public const int ModesPerChapter = 3;
    public const int MapsPerMode = 2;
    public const int LevelsPerMap = 10;

    /// <summary>The last level of a map belongs to its boss.</summary>
    public bool IsBossLevel => Level == LevelsPerMap - 1;
}
