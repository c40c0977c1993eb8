using System.Collections.Immutable;
using System.Text.Json.Serialization;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Data.Tables;

/// <summary>The waves of every level in one mode, by chapter, map and level.</summary>
public sealed record Mission(ImmutableArray<MissionChapter> dataChapter);

/// <summary>The waves of one chapter, by map.</summary>
public sealed record MissionChapter(ImmutableArray<MissionMap> dataMap);

/// <summary>The waves of one map, by level.</summary>
public sealed record MissionMap(ImmutableArray<MissionLevel> dataLevel);

/// <summary>A level: a wave for each arena. <c>Index</c> is the row of its first wave in the map's wave file.</summary>
[CarriedColumns("Name")]
public sealed record MissionLevel(int Index, int TotalWave)
{
    [JsonIgnore] public ImmutableArray<MissionWave> wave { get; init; } = [];
}

/// <summary>The turns fought in one arena. <c>Index</c> is the row of its first turn in the map's turn file.</summary>
[CarriedColumns("Name")]
public sealed record MissionWave(int Index, int TotalTurn)
{
    [JsonIgnore] public ImmutableArray<MissionTurn> turn { get; init; } = [];
}

/// <summary>Enemies that enter together: position i of each array gives one's type number, level, delay and spawn point.</summary>
[CarriedColumns("Name")]
public sealed record MissionTurn(
    ImmutableArray<int> TypeEnemy, ImmutableArray<int> LevelEnemy,
    ImmutableArray<double> TimeAppear, ImmutableArray<string> LocationAppear);
