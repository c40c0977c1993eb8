using System.Collections.Immutable;

namespace Karvelon.Data.Tables;

/// <summary>One hero's seven skills: the six of the skill bar, then the one that grows with evolution.</summary>
public sealed record SkillData(ImmutableArray<DataSkillReadJson> dataSkill);

/// <summary>One skill. The arrays are indexed by skill level; <c>Count_down</c> is the cool-down in seconds.</summary>
public sealed record DataSkillReadJson(
    string Name, string Des, string Des_upgrade, int Level_unlock, int Diamond_unlock,
    ImmutableArray<double> Damage, ImmutableArray<int> Gold_upgrade, ImmutableArray<double> Count_down);
