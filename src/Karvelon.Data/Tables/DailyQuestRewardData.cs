using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Karvelon.Data.Tables;

/// <summary>What the day's quests pay: a row for each quest slot, or a row for each milestone of points.</summary>
public sealed record DailyQuestRewardData(ImmutableArray<DataRewardDailyQuestReadJson> dataRewardDailyQuest);

/// <summary>A slot or a milestone. <c>Reward</c> is the reward as the file writes it: name, index and number joined by "_".</summary>
public sealed record DataRewardDailyQuestReadJson(int Point, string Reward)
{
    [JsonIgnore] public RewardDailyQuest rewardDailyQuest { get; init; } = new("", 0, 0);
}

/// <summary>"GOLD", "GEM", "STAMINA", or "STONE" with its row.</summary>
public sealed record RewardDailyQuest(string Name, int indexInData, int Number);
