/*
 * Checks what a change of date does to quests, badges, the login calendar, shop limits and video
 * rewards. Most tests set the profile up, let a day pass through Activities.Wait and read the
 * saved lists again. The device's clock starts at 10:00 and its time zone is UTC, so the hours in
 * a test tell exactly when midnight is crossed. Badges hold their last state until a check runs,
 * which is why some tests call the checks themselves.
 */
using CsCheck;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;

namespace Karvelon.Data.Tests.Rules;

public sealed class DailyTests
{
    private readonly Device device = new();

    private DataController Data => device.Data;

    [Fact]
    public void A_quest_stops_at_its_target_and_an_achievement_keeps_its_surplus()
    {
        var quest = Data.Watch(DailyQuest.KillBosses, target: 3);
        var redraws = 0;
        Data.Quests.DailyQuestAdvanced += _ => redraws++;
        // In steps of 2 the quest goes to 2 and then stops at its target of 3, so only two of the
        // four calls advance it. The achievement would reach 4,000,000,000 and stays at the
        // largest int instead.
        for (var i = 0; i < 4; i++)
        {
            Data.Quests.DoDailyQuest(DailyQuest.KillBosses, 2);
            Data.Quests.DoAchievment(Achievement.EarnGold, 1_000_000_000);
        }

        Assert.Equal((3, true, 2), (quest.currentProcess, quest.done, redraws));
        Assert.Equal(int.MaxValue, Data.Progress(Achievement.EarnGold));
        Assert.True(Data.Badges is { newDailyQuest: true, newAchievement: true });
        // Claiming puts out the quest's badge at the next check, while the unclaimed achievement
        // keeps its own lit.
        quest.claim = true;
        Data.Badges.CheckWarningDailyQuest();
        Data.Badges.CheckWarningAchievment();
        Assert.True(Data.Badges is { newDailyQuest: false, newAchievement: true });
    }

    [Fact]
    public void A_day_has_eight_different_quests_worth_about_120_points()
    {
        for (var day = 0; day < 100; day++)
        {
            NextDay();
            var quests = Data.saveDailyQuest.infoDailyQuest;
            Assert.Equal(8, quests.DistinctBy(quest => quest.index).Count());
            Assert.InRange(quests.Sum(quest => quest.numberPointReward), 118, 120);
            // The quest's text has to name its own target, so a text and a target from different
            // rows would fail here.
            Assert.All(quests, quest => Assert.Contains($"{quest.maxProcess}", quest.Name));
        }
    }

    [Fact]
    public void The_video_badge_waits_for_ten_videos_and_one_key_lights_the_chest_badge()
    {
        // With every step watched and every free opening used, only the special reward and the
        // keys can still light the badges.
        Data.saveVideoReward.infoVideoReward.ForEach(step => step.watched = true);
        Data.saveChest.ForEach(tab => tab.infoChest.ForEach(chest => chest.free = false));
        Assert.Equal((false, false), BadgesAt(videos: 9, keys: 0));
        Assert.Equal((true, true), BadgesAt(videos: 10, keys: 1));

        (bool, bool) BadgesAt(int videos, int keys)
        {
            Data.saveVideoReward.countWatchVideoReward = videos;
            Data.saveStoneAndKey[ItemKinds.SilverKeyRow].Level = keys;
            Data.Badges.CheckWarningVideoReward();
            Data.Badges.CheckFreeChest();
            return (Data.Badges.newVideoReward, Data.Badges.freeChest);
        }
    }

    [Fact]
    public void The_calendar_moves_one_cell_for_each_change_of_date_and_wraps()
    {
        // From 10:00, 13.9 hours lead to 23:54 on the same date, and 0.2 more to 00:06 on the
        // next. 23 hours stay within that date. Three days at once move one cell only, and a day
        // back moves one as well.
        Assert.Equal([0, 1, 1, 2, 3], new[] { 13.9, 0.2, 23, 72, -24 }.Select(CellAfter).ToList());
        Data.player.currentDailyLogin = Data.saveDailyLogin.Count - 1;
        Assert.Equal(0, CellAfter(24));

        int CellAfter(double hours)
        {
            Activities.Wait(device, TimeSpan.FromHours(hours));
            return Data.player.currentDailyLogin;
        }
    }

    [Theory]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(100, 4)]
    public void Login_amounts_follow_the_account_level(int level, int band)
    {
        Data.player.currentLevel = level;
        // The amounts are written when the day turns, so the level must be set before that.
        NextDay();
        var days = Data.Tables.dailyLoginData.infoRewardDailyLogin;
        Assert.Equal(days.Select(day => day.Count * day.heso[band]), Data.saveDailyLogin.Select(day => day.number));
    }

    [Fact]
    public void A_new_day_renews_limits_chests_and_videos_but_keeps_an_unclaimed_special_reward()
    {
        // These objects are taken before the day turns and read after it, so the test also needs
        // the reset to change them in place.
        var (videos, chest) = (Data.saveVideoReward, Data.saveChest[2].infoChest[1]);
        var special = videos.specialReward;
        (videos.countWatchVideoReward, videos.infoVideoReward[0].watched, chest.free) = (4, true, false);
        Data.Shop.Pack(ShopTab.Bundle, 1).countBuy = 0;

        NextDay();

        // The count of 4 stays along with the unclaimed special reward, although the watched steps
        // start over.
        Assert.Equal((special, 4, false), (videos.specialReward, videos.countWatchVideoReward, videos.infoVideoReward[0].watched));
        Assert.Equal([1, 2, 3, 4, 5], videos.infoVideoReward.Select(step => step.itemVideoReward.Count));
        Assert.Equal((true, 6, 5), (chest.free, chest.countOpenVideoSilver, chest.countOpenVideoGold));
        Assert.Equal(Data.Shop.Row(ShopTab.Bundle).Limited_buy[1], Data.Shop.Pack(ShopTab.Bundle, 1).countBuy);

        // Once the special reward is marked as claimed, the next day sets the count to 0 and has
        // an Ultrarare one ready.
        videos.countWatchVideoReward = SaveVideoReward.SpecialClaimed;
        NextDay();
        Assert.Equal((0, COLORITEM.Ultrarare), (videos.countWatchVideoReward, Data.Rewards.RarityOf(Reward.OfVideo(videos.specialReward))));
    }

    private void NextDay() => Activities.Wait(device, TimeSpan.FromDays(1));
}
