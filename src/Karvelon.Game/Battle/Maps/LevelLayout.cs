using System.Collections.Immutable;
using Karvelon.Data;

namespace Karvelon.Game.Battle.Maps;

/// <summary>A level's map, as its file under content/maps/levels gives it: places along the floor, in units. All modes share it.</summary>
/// <param name="Start">Where the hero comes in.</param>
/// <param name="Arenas">From left to right. A mode fights in as many of them as it has waves.</param>
/// <param name="Tutorial">Where the tutorial's boxes stand, on the one map that has them.</param>
public sealed record LevelLayout(float Start, ImmutableArray<ArenaLayout> Arenas, ImmutableDictionary<TutorialBox, float>? Tutorial = null)
{
    /// <summary>One level for each map.</summary>
    public static IEnumerable<LevelId> Maps => LevelId.All.Where(level => level.Mode == 0);

    public static string ResourcePath(LevelId level) => $"AllLevelMap/{NameOf(level)}";

    public static string FileOf(LevelId level) => $"maps/levels/{NameOf(level)}.json";

    public static LevelLayout Of(Assets assets, LevelId level) => assets.Get(FileOf(level), ContentJson.Read<LevelLayout>);

    private static string NameOf(LevelId level) => $"CT{level.Chapter + 1}_Map{level.Map + 1}_{level.Level + 1}";
}
