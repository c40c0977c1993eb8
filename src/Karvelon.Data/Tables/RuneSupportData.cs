using System.Collections.Immutable;

namespace Karvelon.Data.Tables;

/// <summary>The rune supports, which the campaign hands out one by one.</summary>
public sealed record RuneSupportData(ImmutableArray<DataRuneSupportReadJson> dataRune);

/// <summary>A rune support for a skill's slots (class 0) or a hero's (class 1). The arrays are indexed by its level.</summary>
public sealed record DataRuneSupportReadJson(
    string Name, string Des, RuneSupportKind Type_rune, COLORITEM Color, RuneSupportClass Class,
    ImmutableArray<double> Stats, ImmutableArray<int> Gold_upgrade);
