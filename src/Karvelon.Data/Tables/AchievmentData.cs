using System.Collections.Immutable;

namespace Karvelon.Data.Tables;

/// <summary>The achievements.</summary>
public sealed record AchievmentData(ImmutableArray<DataAchievmentReadJson> dataAchievment);

/// <summary>An achievement's target and payment for each tier, and the reward code that it pays in.</summary>
public sealed record DataAchievmentReadJson(ImmutableArray<int> Count, ImmutableArray<int> Count_reward, RewardCode Type_reward);
