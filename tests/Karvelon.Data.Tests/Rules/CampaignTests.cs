/*
 * Checks how the campaign opens levels, pays for them and counts stars. Every level of the test
 * campaign is the same row, so a difference in pay comes from the kind of clear and the rolls, not
 * from the level. The tests win through Win or sweep through RewardBooster, passing the drop and
 * soul rolls themselves. xUnit makes a new instance for each test, so each starts from a new
 * profile.
 */
using CsCheck;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Tests.Rules;

public sealed class CampaignTests
{
    /// <summary>
    /// The amounts differ from one another so that a mix-up shows in the totals. The drop rates of
    /// 50, 49 and 0 set bounds at 50 and 99.
    /// </summary>
    private static readonly DataLevelReadJson Level = new(
        "1", Exp_user: 1, Gold: 5, Exp_hero: 19, Stamina: 3, Diamond: 7, soulReward: 4, rateTakeSoulReward: 30,
        [StarQuest.ClearTime, StarQuest.HitsTaken, StarQuest.HpLeft], Count_quest: [60, 3, 50],
        firstReward: new([new("RUNESKILL", 2, 1, 0)]),
        secondReward: new([new("HELM", (int)COLORITEM.Rare, 2, 50), new("RUNE", 7, 3, 49), new("KEY", (int)COLORITEM.Legend, 2, 0)]));

    private readonly DataController data = EveryLevelAs(Level);

    [Fact]
    public void Each_win_opens_exactly_the_next_level_and_announces_maps_modes_and_chapters()
    {
        List<UnlockNotice> notices = [];
        foreach (var level in LevelId.All)
        {
            // Before the level at stage n is won, n + 1 levels are open: just the first at stage
            // 0.
            Assert.Equal(level.Stage + 1, LevelId.All.Count(each => data.Campaign.Progress(each).unlockLevel));
            Assert.True(data.saveChapter[level.Chapter] is { unlockChapter: true } chapter && chapter.infoMode[level.Mode].unlockMode);
            Assert.Equal(level.Level, data.Campaign.MapProgress(level).bestLevel);
            data.Win(level);
            if (level.IsBossLevel)
                notices.Add(data.player.showUnlockPopUp);
            // Cleared so that the second win shows whether a replay announces anything, which it
            // must not.
            data.player.showUnlockPopUp = UnlockNotice.None;
            data.Win(level);
            Assert.Equal(UnlockNotice.None, data.player.showUnlockPopUp);
        }

        // Six notices a chapter, from three modes of two maps: 3 after a mode's first map, 1 after
        // its second, 2 at the end of the first chapter, and 0 when nothing is left to open.
        Assert.Equal([3, 1, 3, 1, 3, 2, 3, 1, 3, 1, 3, 0], notices.Select(notice => (int)notice));
        // Two chapters of two maps make four boss levels in a mode, each won twice: 8.
        Assert.Equal((8, 8), (data.Progress(Achievement.WinNormalBossLevels), data.Progress(Achievement.WinNightmareBossLevels)));
    }

    [Fact]
    public void A_first_clear_pays_in_full_a_replay_less_and_a_sweep_counts_as_no_win()
    {
        var (wins, normalWins) = (data.Watch(DailyQuest.WinLevels), data.Watch(DailyQuest.WinNormalLevels));
        var hard = new LevelId(0, 1, 0, 0);
        List<LevelId> cleared = [];
        data.Campaign.FirstCleared += cleared.Add;

        // The first clear gives no souls even on a roll of 0, but pays the fixed first reward and
        // the diamonds.
        Assert.Equal([Reward.RuneSupport(2)], data.Win(default, soulRoll: 0).Drops);
        Assert.Equal((5, 7, 19, 0), Totals());
        // A roll equal to the rate of 30 still pays the 4 souls, while the 31 of the sweep below
        // does not. Each of the two adds 2 gold and 1 hero experience.
        data.Win(default, soulRoll: 30);
        Assert.Equal((7, 7, 20, 4), Totals());
        data.Campaign.RewardBooster(hard, 0, 31);
        Assert.Equal((9, 7, 21, 4), Totals());
        // The level was swept just before, yet this win is still its first clear.
        Assert.True(data.Win(hard).FirstClear);

        // Three wins count, two of them in normal mode. Account experience is 4 because the sweep
        // pays its 1 as well.
        Assert.Equal((3, 2, 4), (wins.currentProcess, normalWins.currentProcess, data.player.currentExp));
        Assert.Equal([default, hard], cleared);
        // A rate of 0 pays no souls even on a roll of 0, although a roll equal to the rate
        // otherwise pays.
        Assert.Equal(0, EveryLevelAs(Level with { rateTakeSoulReward = 0 }).Campaign.RewardBooster(default, 0, 0).Souls);

        (double, double, double, int) Totals() => (data.player.gold, data.player.diamond, data.saveHero[0].currentExp, data.player.soul);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_replay_or_a_sweep_pays_its_drops_before_its_souls(bool sweep)
    {
        data.Win(default);
        int? soulsAtDrop = null;
        // Keeps the soul count at the first badge raised by the drop; 0 there and 4 at the end
        // prove the order. The win above pays no souls, since its soul roll is 99.
        data.Badges.Raised += () => soulsAtDrop ??= data.player.soul;

        var rewards = sweep ? data.Campaign.RewardBooster(default, 0, 0) : data.Win(default, soulRoll: 0);

        Assert.Equal((0, 4, 4), (soulsAtDrop, rewards.Souls, data.player.soul));
    }

    /// <summary>
    /// Rolls 0 to 49 give the helm and 50 to 98 the runes. The last drop takes what remains, so 99
    /// gives keys despite their rate of 0.
    /// </summary>
    [Theory]
    [InlineData(49, 2, 0, 0)]
    [InlineData(50, 0, 3, 0)]
    [InlineData(99, 0, 0, 2)]
    public void A_roll_on_a_threshold_goes_to_the_next_drop(int roll, int rareHelms, int runes, int goldKeys)
    {
        var drops = data.Campaign.RewardBooster(default, roll, 99).Drops;

        Assert.Equal(rareHelms, data.saveArmorAndHelm.Count(item => item is { typeItem: TYPEITEM.HELM, colorItem: COLORITEM.Rare }));
        Assert.Equal(runes, data.saveRune.Count(rune => rune.IndexInData == 7));
        Assert.Equal(goldKeys, data.saveStoneAndKey[ItemKinds.GoldKeyRow].Level);
        Assert.Equal(rareHelms + runes + goldKeys, drops.Sum(drop => drop.Amount));
    }

    [Fact]
    public void Every_battle_counts_its_star_quests_from_zero_and_a_star_is_counted_once()
    {
        var level = new LevelId(0, 1, 0, 0);
        // The limits are 60 seconds, 3 hits and 50 health. Three hits lose the star and two win
        // it, while exactly 50 health is enough.
        Assert.Equal([false, false, false], Battle(seconds: 70, hits: 3, hp: 49));
        Assert.Equal([true, false, false], Battle(seconds: 40, hits: 3, hp: 49));
        Assert.Equal([true, true, true], Battle(seconds: 40, hits: 2, hp: 50));
        // A poor battle takes no star away, and the stars already won do not count again for the
        // achievement.
        Assert.Equal([true, true, true], Battle(seconds: 99, hits: 9, hp: 1));
        Assert.Equal((0, 3), (data.Progress(Achievement.NormalStars), data.Progress(Achievement.HardStars)));

        bool[] Battle(int seconds, int hits, int hp)
        {
            data.player.Selection = level;
            data.Campaign.AddQuest();
            data.Win(level);
            data.Campaign.DoQuestLevel(StarQuest.ClearTime, seconds);
            data.Campaign.DoQuestLevel(StarQuest.HpLeft, hp);
            data.Campaign.DoQuestLevel(StarQuest.HitsTaken, hits);
            var progress = data.Campaign.Progress(level);
            return [progress.star1, progress.star2, progress.star3];
        }
    }

    /// <summary>
    /// Builds two chapters of three modes with two maps each. The with expression leaves the shared
    /// shipped tables as they are.
    /// </summary>
    private static DataController EveryLevelAs(DataLevelReadJson level)
    {
        var map = new DataMapReadJson("", [.. Enumerable.Repeat(level, LevelId.LevelsPerMap)]);
        var mode = new DataModeReadJson("", [map, map]);
        var chapter = new ChapterData([mode, mode, mode]);
        return new Device(Device.Shipped with { chapterData = [chapter, chapter] }).Data;
    }
}
