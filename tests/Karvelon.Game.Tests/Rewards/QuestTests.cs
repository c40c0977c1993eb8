/*
 * Covers the daily quests, achievements, login calendar and video rewards, mostly by clicking
 * through their screens and then reading the saved data. Progress is fed straight into Data.Quests
 * where playing for it would take too long. Tests that span several days go through Reopen, which
 * restarts the game later and opens the wanted screen again. WatchTheChain plays one day's five
 * videos, which have to be watched in order.
 */
using Karvelon.Data;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Rewards;

public sealed class QuestTests : IDisposable
{
    private readonly Playtest game = new Playtest().StartInMenu();

    [Fact]
    public void A_day_of_quests_pays_each_once_and_opens_every_milestone()
    {
        var today = game.Data.saveDailyQuest;
        // Every quest is brought exactly to its goal before the panel opens, so all of them can be
        // claimed from the first look.
        today.infoDailyQuest.ForEach(quest => game.Data.Quests.DoDailyQuest(quest.index, quest.maxProcess));
        game.Click("Home/Quests");
        // Finished quests give no points by themselves; the milestones wait for the claims.
        Assert.False(game.CanClick("Milestone0"));

        // It is the top cell each time, so after a claim the next quest to be claimed must have
        // moved up into it.
        foreach (var _ in today.infoDailyQuest)
            game.ClickThrough("Tasks/Cell0/Claim", "PopupShowReward/OK");
        for (var milestone = 0; milestone < today.infoRewardDailyQuestPoint.Count; milestone++)
            game.ClickThrough($"Milestone{milestone}", "PopupShowReward/OK");

        Assert.Equal(today.infoDailyQuest.Sum(quest => quest.numberPointReward), today.totalPoint);
        Assert.All(today.infoRewardDailyQuestPoint, milestone => Assert.True(milestone.claim));
        Assert.False(game.CanClick("Tasks/Cell0/Claim") || game.CanClick("Milestone0") || game.Data.Badges.newDailyQuest);
        // Distinct removes repeated events, so eight different ones must have been sent.
        Assert.Equal(8, game.Events.Where(sent => sent.Name == "daily_quest").Distinct().Count());
    }

    [Theory]
    [InlineData(DailyQuest.SellItems, "InventoryPanel/Back")]
    [InlineData(DailyQuest.BuyStamina, "StaminaPacks/Pack0/Buy")]
    [InlineData(DailyQuest.OpenGoldChests, "ChestPanel/Back")]
    [InlineData(DailyQuest.KillEnemies, "SelectChapterController/Back")]
    [InlineData(DailyQuest.WatchVideos, "Home/Videos")]
    public void An_open_quest_leads_to_where_it_can_be_done(DailyQuest kind, string there)
    {
        // The first saved quest is turned into the wanted kind before the panel opens, so its Go
        // button is the one in the top cell. The click on the third path succeeds only if the
        // right screen has come up.
        game.Data.saveDailyQuest.infoDailyQuest[0].index = kind;
        game.ClickThrough("Home/Quests", "Tasks/Cell0/Go", there);
        Assert.Null(game.Stage.Ui.Find("Tasks"));
    }

    [Fact]
    public void The_list_keeps_its_place_until_another_tab_is_chosen()
    {
        game.ClickThrough("Home/Quests", "Achievements");
        var list = game.Find<ScrollList>("Feats");
        list.ScrollPosition = 0.5f;

        // Pressing the tab that is already open must leave the list alone, whereas going to
        // another tab and back puts it at 1 again.
        game.ClickThrough("Achievements");
        Assert.Equal(0.5f, list.ScrollPosition, precision: 3);
        game.ClickThrough("Daily quests", "Achievements");
        Assert.Equal(1, list.ScrollPosition);
    }

    [Fact]
    public void An_achievement_carries_its_surplus_and_ends_at_its_last_tier()
    {
        var (saved, targets) = (game.Data.saveAchievment[0], game.Data.Tables.achievmentData.dataAchievment[0].Count);
        // This fills the first two tiers and one more. Claiming the first takes off targets[0] and
        // leaves targets[1] + 1, which is enough for the second tier, so the claim stays open.
        game.Data.Quests.DoAchievment(Achievement.KillEnemies, targets[0] + targets[1] + 1);
        game.ClickThrough("Home/Quests", "Achievements", "Feats/Cell0/Claim", "PopupShowReward/OK");
        Assert.Equal((1, targets[1] + 1, true), (saved.currentLevel, saved.currentProcess, saved.claim));
        Assert.Single(game.Events, sent => Equals(sent.Value, "achivement_claim_0"));

        // Half of the largest int fills all the remaining tiers and leaves room for the progress
        // already held, so the sum does not overflow. After the last claim the progress rests on
        // the last target instead of keeping its surplus.
        game.Data.Quests.DoAchievment(Achievement.KillEnemies, int.MaxValue / 2);
        foreach (var _ in targets.Skip(1))
            game.Data.Claims.Achievement(0);
        Assert.Equal((targets[^1], true, false), (saved.currentProcess, saved.done, saved.claim));
    }

    [Fact]
    public void An_achievement_that_is_counted_on_while_it_pays_does_not_arm_its_next_tier()
    {
        const int index = (int)Achievement.EarnGold;
        var data = game.Data;
        data.Wallet.AddGold(data.Tables.achievmentData.dataAchievment[index].Count[0]);
        // The claim pays diamonds, and this handler earns gold in the middle of it, which counts
        // towards the same achievement. That one gold must be kept, yet must not make the next
        // tier claimable.
        data.Wallet.DiamondAdded += _ => data.Wallet.AddGold(1);
        data.Claims.Achievement(index);
        Assert.InRange(data.saveAchievment[index].currentProcess, 1, int.MaxValue);
        Assert.Equal((1, false), (data.saveAchievment[index].currentLevel, data.saveAchievment[index].claim));
    }

    [Fact]
    public void The_calendar_moves_one_day_for_each_new_date_and_pays_once_or_doubled()
    {
        game.ClickThrough("Home/Daily login", "DailyLoginPanel/Claim", "PopupShowReward/OK");
        // The countdown stands just under 14 hours, so the two hours of the next step stay within
        // the same date and bring nothing new.
        Assert.True(game.Shows("13 : 59 : 5"));

        Reopen(TimeSpan.FromHours(2), "Home/Daily login");
        Assert.False(game.CanClick("DailyLoginPanel/Claim") || game.CanClick("Claim double"));

        Reopen(TimeSpan.FromDays(3), "Home/Daily login");
        // Three dates have gone by, but the calendar moves from day 0 to day 1 only: it counts the
        // days on which the game is opened.
        Assert.Equal((1, false), (game.Data.player.currentDailyLogin, game.CanClick("Claim double")));

        Reopen(TimeSpan.FromDays(1), "Home/Daily login");
        // Closing the video early pays nothing, so the day must still be open for the second try
        // below.
        game.ClickThrough("Claim double", "AdCard/Close");
        Assert.True(game.Data.player.cantakeDailyLogin);

        game.Click("Claim double");
        game.Until(() => game.CanClick("PopupShowReward/OK"));
        Assert.Equal($"{2 * game.Data.saveDailyLogin[2].number}", game.Find<UIBouder>("PopupShowReward/Cell0").Amount.Text);
        Assert.False(game.Data.player.cantakeDailyLogin);
    }

    [Fact]
    public void Two_days_of_videos_earn_the_special_reward_and_the_third_brings_another()
    {
        game.Click("Home/Videos");
        Assert.False(game.CanClick("Steps/Cell1/Watch"));
        WatchTheChain();
        Assert.False(game.CanClick("Special/Claim"));

        Reopen(TimeSpan.FromDays(1), "Home/Videos");
        WatchTheChain();
        // The prize and the number of items are noted before the claim, to show afterwards that
        // exactly one item of the promised type came in.
        var (prize, held) = (game.Data.saveVideoReward.specialReward, game.Data.Inventory.ToTalItem());
        game.ClickThrough("Special/Claim");
        Assert.Equal("ui/frames/rarity-3", game.Find<UIBouder>("PopupShowReward/Cell0").bouderItem.Sprite);
        Assert.Equal(held + 1, game.Data.Inventory.ToTalItem());
        Assert.Contains(game.Data.Inventory.ListOf((TYPEITEM)prize.type), item => item.colorItem == COLORITEM.Ultrarare);

        game.Click("PopupShowReward/OK");
        Assert.True(game.Shows("Claimed") && game.Shows(">10</color>") && !game.CanClick("Special/Claim"));
        Reopen(TimeSpan.FromDays(1), "Home/Videos");
        // On the third day the count is back at 0, which starts the way to another special reward.
        Assert.Equal(0, game.Data.saveVideoReward.countWatchVideoReward);
    }

    [Fact]
    public void With_a_button_of_its_own_the_special_reward_counts_only_those_videos()
    {
        game.Data.Claims.VideoRewardHaveBtnWatchSpecialVideo = true;
        game.Click("Home/Videos");
        WatchTheChain();
        game.Click("Special/Watch");
        game.Advance(3.3f);
        // The five videos of the chain must not be counted when the flag is set; the 1 comes from
        // the special button alone.
        Assert.Equal(1, game.Data.saveVideoReward.countWatchVideoReward);
    }

    public void Dispose() => game.Dispose();

    private void Reopen(TimeSpan away, string button)
    {
        game.Restart(away);
        game.StartInMenu().Click(button);
    }

    private void WatchTheChain()
    {
        for (var step = 0; step < 5; step++)
        {
            game.Click($"Steps/Cell{step}/Watch");
            // The step's reward appears only after its video has ended, and its OK must be pressed
            // before the next step can be reached.
            game.Until(() => game.CanClick("PopupShowReward/OK"));
            game.Click("PopupShowReward/OK");
        }
    }
}
