using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Karvelon.Data.Tables;

/// <summary>The steps of the day's video rewards; step i grants its first i + 1 names.</summary>
public sealed record VideoRewardData(ImmutableArray<DataVideoRewardReadJson> dataVideoReward);

/// <summary>One step: its reward names and amounts as the file joins them with "_", and the same split into lists.</summary>
public sealed record DataVideoRewardReadJson(string Reward_str, string Number_str)
{
    /// <summary>"Gold", "Gem", "Silver Key", "Gold Key", or "Green" or "Blue" for an item of that rarity.</summary>
    [JsonIgnore] public ImmutableArray<string> reward { get; init; } = [];

    [JsonIgnore] public ImmutableArray<int> numberReward { get; init; } = [];
}
