using System.Collections.Immutable;

namespace Karvelon.Data.Tables;

/// <summary>The kinds of daily quest.</summary>
public sealed record DailyQuestData(ImmutableArray<DataDailyQuestReadJson> dataDailyQuest);

/// <summary>A quest's term, its possible targets, and the points that each target pays.</summary>
public sealed record DataDailyQuestReadJson(string Name, ImmutableArray<int> Count, ImmutableArray<int> Point);
