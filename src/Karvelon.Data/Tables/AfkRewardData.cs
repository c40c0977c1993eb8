using System.Collections.Immutable;
using System.Text.Json.Serialization;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Data.Tables;

/// <summary>The idle draws of one band of account levels; each row whose time has been reached earns one draw.</summary>
public sealed record AfkRewardData(ImmutableArray<DataAfkRewardReadJson> dataAfkReward);

/// <summary>One idle draw, earned after <c>Time</c> seconds. Every rate is a chance in percent.</summary>
// The rates by rarity, which the importer works out from the two strings whatever the file holds.
[CarriedColumns("rateItemWhite", "rateItemGreen", "rateItemBlue", "rateItemPurple", "rateItemRed", "rateItemOrange", "rateStoneWhite", "rateStoneGreen", "rateStoneBlue", "rateStonePurple", "rateStoneRed", "rateStoneOrange")]
public sealed record DataAfkRewardReadJson(
    int Time, int Gem, double rate_item, double rate_stone, double rate_gem, double rate_other, double rate_empty,
    string rate_item_string, string rate_stone_string)
{
    /// <summary>The chance of each item rarity, from white to orange.</summary>
    [JsonIgnore] public ImmutableArray<int> rateItems { get; init; } = [];

    /// <summary>The chance of each stone row, from white to orange.</summary>
    [JsonIgnore] public ImmutableArray<int> rateStones { get; init; } = [];
}
