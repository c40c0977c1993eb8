/*
 * Builds the reward tables from short hand-written lists, and lets small helpers derive the
 * remaining columns from each entry's position. LoginDay reads the day from the place in the
 * calendar, Quest and Feat derive one payment per target, and QuestRewards numbers its rows to get
 * the points. Feat doubles by shifting, so a first pay of 1,000 over five targets becomes 1,000,
 * 2,000, 4,000, 8,000 and 16,000. Inserting or moving an entry therefore changes more than its own
 * row.
 */
using System.Collections.Immutable;
using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Data.Tables.Import;
using static Karvelon.Data.RewardCode;

namespace Karvelon.Tools.Tables;

/// <summary>What coming back each day earns: the login calendar, quests, achievements, videos and idle draws.</summary>
internal static class RewardDesign
{
    /// <summary>
    /// Four weeks of seven days, one week to a line. LoginDay takes the index modulo 7 and then
    /// modulo 2, so the first, third, fifth and seventh day of a week get the video bonus. The
    /// count restarts each week, which is why the days at index 6 and 7 both have it. An inserted
    /// entry shifts the bonus for all the days after it.
    /// </summary>
    private static readonly ImmutableArray<(RewardCode Code, int Count)> Calendar =
    [
        (Gold, 2_000), (CommonStone, 5), (Diamond, 30), (SilverKey, 2), (Stamina, 40), (GreateStone, 3), (Soul, 10),
        (Gold, 4_000), (GreateStone, 4), (Diamond, 50), (GoldKey, 1), (Stamina, 60), (RareStone, 3), (LegendStone, 1),
        (Gold, 6_000), (RareStone, 4), (Diamond, 80), (SilverKey, 5), (Stamina, 80), (UltrarareStone, 2), (Soul, 30),
        (Gold, 10_000), (UltrarareStone, 3), (Diamond, 120), (GoldKey, 2), (Stamina, 100), (EpicStone, 2), (LegendStone, 3),
    ];

    /// <summary>In the order of <see cref="DailyQuest"/>.</summary>
    private static readonly ImmutableArray<DataDailyQuestReadJson> Quests =
    [
        Quest("Defeat xx enemies", 30, 50, 80), Quest("Enhance gear xx times", 2, 3, 5),
        Quest("Claim xx login or video rewards", 1), Quest("Buy xx stamina packs", 1, 2),
        Quest("Defeat xx bosses", 1, 2), Quest("Defeat xx ranged enemies", 8, 15, 25),
        Quest("Defeat xx enemies with skills", 10, 20, 30), Quest("Defeat xx enemies with attacks", 20, 35, 50),
        Quest("Win xx levels", 3, 5, 8), Quest("Open xx gold chests", 1, 2),
        Quest("Open xx silver chests", 2, 3, 5), Quest("Win xx Normal levels", 2, 3, 5),
        Quest("Sell items xx times", 1, 2, 3), Quest("Earn xx gold", 3_000, 6_000, 10_000),
        Quest("Spend xx gold", 2_000, 4_000, 8_000), Quest("Spend xx stamina", 20, 35, 50),
    ];

    /// <summary>In the order of <see cref="Achievement"/>. Each tier counts afresh, from where the last one ended.</summary>
    private static readonly ImmutableArray<DataAchievmentReadJson> Achievements =
    [
        Feat(Gold, 1_000, 50, 200, 600, 1_500, 4_000), Feat(Gold, 1_000, 20, 80, 250, 600, 1_500), Feat(Diamond, 20, 1, 3, 8, 20, 50),
        Feat(Diamond, 15, 10_000, 50_000, 250_000, 1_000_000, 4_000_000), Feat(SilverKey, 1, 5_000, 40_000, 200_000, 800_000, 3_000_000),
        Feat(GoldKey, 1, 500, 2_000, 6_000),
        Feat(UltrarareStone, 2, 1, 5, 15), Feat(EpicStone, 2, 1, 5, 15), Feat(Diamond, 60, 1, 3, 8), Feat(Diamond, 30, 1, 4, 10),
        Feat(LegendStone, 1, 1, 3, 8), Feat(Gold, 3_000, 1, 5, 15, 40), Feat(Gold, 1_000, 5, 15, 30, 60, 100),
        Feat(GreateStone, 2, 1, 6, 12), Feat(RareStone, 2, 1, 6, 12), Feat(UltrarareStone, 2, 1, 6, 12), Feat(GoldKey, 1, 1, 6, 12),
        Feat(Diamond, 20, 1, 4, 12), Feat(Diamond, 30, 1, 4, 12), Feat(Diamond, 40, 1, 4, 12),
        Feat(Diamond, 20, 15, 25, 35, 45), Feat(Diamond, 30, 15, 25, 35, 45), Feat(Diamond, 40, 15, 25, 35, 45),
        Feat(GoldKey, 1, 1, 3, 4), Feat(Gold, 2_000, 1, 2, 4, 5), Feat(Stamina, 30, 3, 10, 30, 60),
    ];

    /// <summary>
    /// The row of an entry counts as well as its minutes, which are stored as seconds. Each row
    /// moves 2 points from the empty rate to the stone rate, so the rates keep adding up to 100:
    /// row 0 has 25 + 45 + 15 + 0 + 15, and row 7 has 25 + 59 + 15 + 0 + 1. A ninth entry would
    /// push the empty rate to -1, so the formula has to change before the list grows.
    /// </summary>
    private static readonly ImmutableArray<int> IdleMinutes = [15, 45, 90, 150, 240, 330, 420, 480];

    /// <summary>The chance of each rarity in an idle draw, by band of account levels.</summary>
    private static readonly ImmutableArray<string> IdleRarities =
        ["65_30_5_0_0_0", "15_40_35_10_0_0", "0_15_35_35_13_2", "0_5_25_40_24_6", "0_0_15_40_33_12"];

    /// <summary>
    /// The idle draws yield one table for each string in IdleRarities, and the index of the string
    /// picks the table's name, so the strings must stay in band order. Each string's six shares add
    /// up to 100 and go into both rarity fields of the row. In the video rows the names and the
    /// amounts are matched by their place between underscores, so both strings need the same number
    /// of parts.
    /// </summary>
    public static IEnumerable<TableFile> Files() =>
    [
        TableFile.Of(TableFiles.DailyLogin, Calendar.Select(LoginDay)),
        TableFile.Of(TableFiles.DailyQuests, Quests),
        QuestRewards(
            TableFiles.QuestSlots, pointsApart: 0,
            "GOLD_0_1000", "GEM_0_10", "STONE_0_3", "STAMINA_0_15", "GOLD_0_2000", "STONE_1_2", "GEM_0_15", "STONE_2_1"),
        QuestRewards(TableFiles.QuestMilestones, pointsApart: 20, "GOLD_0_1500", "GEM_0_10", "GOLD_0_3000", "GEM_0_20", "GEM_0_40"),
        TableFile.Of(TableFiles.Achievements, Achievements),
        TableFile.Of<DataVideoRewardReadJson>(TableFiles.Videos,
        [
            new("Gold", "1000"),
            new("Gold_Gem", "1500_10"),
            new("Gold_Gem_Green", "2000_15_1"),
            new("Gold_Gem_Green_Silver Key", "3000_20_1_1"),
            new("Gold_Gem_Blue_Silver Key_Gold Key", "5000_30_1_1_1"),
        ]),
        .. IdleRarities.Select((rarities, band) => TableFile.Of(TableFiles.Idle(band), IdleMinutes.Select((minutes, row) =>
            new DataAfkRewardReadJson(
                minutes * 60, Gem: 5 + 2 * band + row, rate_item: 25, rate_stone: 45 + 2 * row, rate_gem: 15, rate_other: 0,
                rate_empty: 15 - 2 * row, rarities, rarities)))),
    ];

    /// <summary>Gold and stones grow with the account; a video doubles every other day of the week.</summary>
    private static InfoRewardDailyLogin LoginDay((RewardCode Code, int Count) reward, int day) =>
        new(reward.Code, reward.Count, Videobonus: day % 7 % 2 == 0 ? 1 : 0, reward.Code switch
        {
            Gold => [1, 3, 6, 9, 12],
            Diamond or Stamina or SilverKey or GoldKey => [1, 1, 2, 2, 3],
            _ => [1, 2, 3, 4, 5],
        });

    /// <summary>
    /// The payments are sized from the targets, so both arrays have the same length. Three targets
    /// pay 10, 15 and 20, and a single target pays 10.
    /// </summary>
    private static DataDailyQuestReadJson Quest(string term, params ImmutableArray<int> targets) =>
        new(term, targets, Curve.Whole(targets.Length - 1, step => 10 + 5 * step));

    /// <summary>
    /// Points count up from the first row: 20 apart gives 20, 40, 60, 80 and 100 for the five
    /// milestones. With 0 apart every row gets 0, as the quest slots do.
    /// </summary>
    private static TableFile QuestRewards(string file, int pointsApart, params string[] rewards) =>
        TableFile.Of(file, rewards.Select((reward, row) => new DataRewardDailyQuestReadJson((row + 1) * pointsApart, reward)));

    /// <summary>Each tier pays twice the one before.</summary>
    private static DataAchievmentReadJson Feat(RewardCode code, int firstPay, params ImmutableArray<int> targets) =>
        new(targets, Curve.Whole(targets.Length - 1, tier => firstPay << tier), code);
}
