using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Quests;

/// <summary>Today's quests with their point milestones, and the achievements.</summary>
public sealed class DailyQuestAndAchievmentPanel : PropertiesForPanel
{
    private const int QuestTab = 0;
    private const int AchievementTab = 1;

    private readonly QuestsLayout view;

    public DailyQuestAndAchievmentPanel() => view = Add(new QuestsLayout { Tabs = { Chosen = BtnChangeTab }, Points = { Claimed = ClaimMilestone } });

    public void OpenMe()
    {
        Active = true;
        BtnChangeTab(QuestTab);
    }

    public override void CloseMe()
    {
        this.Hub.Badges.CheckWarningDailyQuestAndAchievment();
        base.CloseMe();
    }

    public void BtnChangeTab(int index)
    {
        (view.Tabs.Selected, view.Points.Active) = (index, index == QuestTab);
        Display();
        view.Rows.ScrollToStart();
    }

    // The shop can open over this screen, and purchases advance quests.
    protected override void OnEnable()
    {
        this.Data.Quests.DailyQuestAdvanced += DisplayAgain;
        this.Data.Quests.AchievementAdvanced += DisplayAgain;
    }

    protected override void OnDisable()
    {
        this.Data.Quests.DailyQuestAdvanced -= DisplayAgain;
        this.Data.Quests.AchievementAdvanced -= DisplayAgain;
    }

    private void DisplayAgain<T>(T advanced) => Display();

    private void Display()
    {
        var data = this.Data;
        var tasks = view.Tabs.Selected == QuestTab
            ? Enumerable.Range(0, data.saveDailyQuest.infoDailyQuest.Count).Select(QuestAt)
            : Enumerable.Range(0, data.saveAchievment.Count).Select(AchievementAt);
        var ordered = tasks.Index().OrderBy(entry => entry.Item.State).ThenBy(entry => entry.Item.State == TaskState.Claimable ? -entry.Index : entry.Index);
        view.Rows.Show([.. ordered.Select(entry => entry.Item)], (row, task) => row.Show(task));
        view.Points.DisplayProcessPoint();

        data.Badges.CheckWarningDailyQuest();
        data.Badges.CheckWarningAchievment();
        (view.Tabs[QuestTab].Badge.Active, view.Tabs[AchievementTab].Badge.Active) = (data.Badges.newDailyQuest, data.Badges.newAchievement);
    }

    private TaskLine QuestAt(int slot)
    {
        var data = this.Data;
        var quest = data.saveDailyQuest.infoDailyQuest[slot];
        var name = Phrase.Of(data.Tables.dailyQuestData.dataDailyQuest[(int)quest.index].Name, quest.maxProcess);
        var state = quest.claim ? TaskState.Done : quest.done ? TaskState.Claimable : TaskState.Open;
        return new TaskLine(name, quest.currentProcess, quest.maxProcess, data.Claims.QuestReward(slot), state, () => ClaimQuest(slot))
        {
            Points = quest.numberPointReward,
            GoTo = () => BtnGoTo(quest.index),
        };
    }

    private TaskLine AchievementAt(int index)
    {
        var data = this.Data;
        var (saved, targets) = (data.saveAchievment[index], data.Tables.achievmentData.dataAchievment[index].Count);
        var target = targets[saved.currentLevel];
        var state = saved.done ? TaskState.Done : saved.claim ? TaskState.Claimable : TaskState.Open;
        return new TaskLine(Phrase.Of($"Achi{index + 1}", target), saved.currentProcess, target, data.Claims.AchievementReward(index), state, () => ClaimAchievement(index))
        {
            Tier = (saved.currentLevel + 1, targets.Length),
        };
    }

    private void ClaimQuest(int slot)
    {
        var quest = this.Data.saveDailyQuest.infoDailyQuest[slot];
        ShowClaimed(this.Data.Claims.DailyQuest(slot), TaskRow.PointsLook(quest.numberPointReward));
        this.Events.DAILY_QUEST($"daily_quest_claim_{(int)quest.index}");
    }

    private void ClaimMilestone(int index) => ShowClaimed(this.Data.Claims.Milestone(index));

    private void ClaimAchievement(int index)
    {
        ShowClaimed(this.Data.Claims.Achievement(index));
        this.Events.ACHIVEMENT($"achivement_claim_{index}");
    }

    private void ShowClaimed(Reward paid, params RewardLook[] before)
    {
        Display();
        this.Hub.PopUp<PopupShowReward>().OpenMe([.. before, RewardLook.Of(paid, this.Data)]);
        this.Sound.PlaySound(soundGame.kv_ui_unlockAchievement);
    }

    private void BtnGoTo(DailyQuest kind)
    {
        var navigation = this.Hub.Navigation;
        if (kind is DailyQuest.Enhance or DailyQuest.SellItems or DailyQuest.SpendGold)
            navigation.BtnOpenInventory(true);
        else if (kind is DailyQuest.BuyStamina)
            navigation.BtnShop(ShopTab.Stamina);
        else if (kind is DailyQuest.OpenGoldChests or DailyQuest.OpenSilverChests)
            navigation.BtnChest();
        else if (kind is not DailyQuest.WatchVideos)
            navigation.BtnCampain();
        CloseMe();
    }
}
