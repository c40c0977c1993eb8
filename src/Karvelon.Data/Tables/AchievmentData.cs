using System.Collections.Immutable;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Data.Tables;

/// <summary>The achievements.</summary>
public sealed record AchievmentData(ImmutableArray<DataAchievmentReadJson> dataAchievment);

/// <summary>An achievement's target and payment for each tier, and the reward code that it pays in.</summary>
[CarriedColumns("Name", "Type_achivement")]
public sealed record DataAchievmentReadJson(ImmutableArray<int> Count, ImmutableArray<int> Count_reward, RewardCode Type_reward);
