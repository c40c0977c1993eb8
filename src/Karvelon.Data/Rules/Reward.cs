using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>What a reward is made of. The first six are in the order of the resource icons.</summary>
public enum RewardKind
{
    Gold,
    Diamond,
    Stamina,
    HeroExp,
    AccountExp,
    Soul,
    Item,
    RuneSupport,
}

/// <summary>
/// Anything that the player can be given, whichever table it came from and however that table spells it.
/// <c>ItemType</c> belongs to items alone, <c>Row</c> to items and rune supports.
/// </summary>
public readonly record struct Reward(RewardKind Kind, double Amount, TYPEITEM ItemType = default, int Row = 0)
{
    public static Reward Gold(double amount) => new(RewardKind.Gold, amount);

    public static Reward Diamonds(double amount) => new(RewardKind.Diamond, amount);

    public static Reward Stamina(int amount) => new(RewardKind.Stamina, amount);

    public static Reward HeroExp(double amount) => new(RewardKind.HeroExp, amount);

    public static Reward AccountExp(double amount) => new(RewardKind.AccountExp, amount);

    public static Reward Souls(int amount) => new(RewardKind.Soul, amount);

    public static Reward Item(TYPEITEM type, int row, int count = 1) => new(RewardKind.Item, count, type, row);

    public static Reward Stones(COLORITEM rarity, int count) => Item(TYPEITEM.STONE, (int)rarity, count);

    public static Reward SilverKeys(int count) => Item(TYPEITEM.KEY, ItemKinds.SilverKeyRow, count);

    public static Reward GoldKeys(int count) => Item(TYPEITEM.KEY, ItemKinds.GoldKeyRow, count);

    public static Reward RuneSupport(int row) => new(RewardKind.RuneSupport, 1, Row: row);

    /// <summary>A reward of the shop, the login calendar or an achievement.</summary>
    public static Reward Of(RewardCode code, int amount) => code switch
    {
        RewardCode.Gold => Gold(amount),
        RewardCode.Diamond => Diamonds(amount),
        RewardCode.Stamina => Stamina(amount),
        RewardCode.CommonStone => Stones(COLORITEM.Common, amount),
        RewardCode.GreateStone => Stones(COLORITEM.Greate, amount),
        RewardCode.RareStone => Stones(COLORITEM.Rare, amount),
        RewardCode.UltrarareStone => Stones(COLORITEM.Ultrarare, amount),
        RewardCode.EpicStone => Stones(COLORITEM.Epic, amount),
        RewardCode.LegendStone => Stones(COLORITEM.Legend, amount),
        RewardCode.SilverKey => SilverKeys(amount),
        RewardCode.GoldKey => GoldKeys(amount),
        RewardCode.Soul => Souls(amount),
        _ => throw new ArgumentOutOfRangeException(nameof(code), code, "Not a reward code."),
    };

    public static Reward Of(InfoRewardStar reward) => Named(reward.Name, reward.indexInData, reward.Number);

    public static Reward Of(RewardDailyQuest reward) => Named(reward.Name, reward.indexInData, reward.Number);

    /// <summary>The item or rune support that a level's first clear gives.</summary>
    public static Reward OfFirstClear(DataLevelReadJson level)
    {
        var reward = level.firstReward.infoRewardCampain[0];
        return Named(reward.Name, reward.indexInData, reward.Number);
    }

    /// <summary>An entry of a video step, or the special video reward.</summary>
    public static Reward OfVideo(ListItemRewardInfo entry) => entry.type switch
    {
        ListItemRewardInfo.VideoGold => Gold(entry.indexInData),
        ListItemRewardInfo.VideoDiamond => Diamonds(entry.indexInData),
        _ => Item((TYPEITEM)entry.type, entry.indexInData),
    };

    /// <summary>An extra of the idle reward.</summary>
    public static Reward OfIdle(ListItemRewardInfo entry) =>
        entry.type == ListItemRewardInfo.IdleDiamond ? Diamonds(entry.indexInData) : Item((TYPEITEM)entry.type, entry.indexInData);

    private static Reward Named(string name, int row, int number) => name switch
    {
        "GOLD" => Gold(number),
        "GEM" => Diamonds(number),
        "STAMINA" => Stamina(number),
        "SOUL" => Souls(number),
        "SILVERKEY" => SilverKeys(number),
        InfoRewardLevel.RuneSupport => RuneSupport(row),
        "STONE" or "KEY" => Item(Enum.Parse<TYPEITEM>(name), row, number),
        _ => Item(Enum.Parse<TYPEITEM>(name), row),
    };
}
