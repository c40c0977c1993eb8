using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Karvelon.Data.Tables;

/// <summary>One chapter of the campaign: three modes of two maps of ten levels.</summary>
public sealed record ChapterData(ImmutableArray<DataModeReadJson> dataMode);

/// <summary>A chapter on one difficulty: "Normal", "Hard" or "Nightmare".</summary>
public sealed record DataModeReadJson(string Name, ImmutableArray<DataMapReadJson> dataMap);

/// <summary>A map, named by its number.</summary>
public sealed record DataMapReadJson(string Name, ImmutableArray<DataLevelReadJson> dataLevel);

/// <summary>What a level costs, pays and asks for its stars. Gold and hero experience are those of a first clear.</summary>
public sealed record DataLevelReadJson(
    string Name, int Exp_user, int Gold, int Exp_hero, int Stamina, int Diamond, int soulReward, int rateTakeSoulReward,
    ImmutableArray<StarQuest> Quest, ImmutableArray<int> Count_quest, RewardLevel firstReward, RewardLevel secondReward)
{
    [JsonIgnore]
    public int ReplayGold => Gold / 2;

    [JsonIgnore]
    public int ReplayHeroExp => Exp_hero / 10;
}

/// <summary>The one reward of a first clear, or the three candidates of a replay.</summary>
public sealed record RewardLevel(ImmutableArray<InfoRewardLevel> infoRewardCampain);

/// <summary>
/// An item type's name or "RUNESKILL", with a row of its table; for a replay's equipment, stones and keys the index is a rarity.
/// </summary>
public sealed record InfoRewardLevel(string Name, int indexInData, int Number, int rateForSecondReward)
{
    public const string RuneSupport = "RUNESKILL";
}
