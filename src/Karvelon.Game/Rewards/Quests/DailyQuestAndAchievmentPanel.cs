/*
 * Runs the screen with the daily quests and the achievements on two tabs. ShowTab selects a tab,
 * and Display sorts and redraws that tab's rows and refreshes both badges. Rows and milestones
 * report their claims to ShowClaimed, which redraws first and then shows the reward. While the
 * panel is enabled, quest and achievement progress also triggers Display.
 */
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Quests;

/// <summary>Today's quests with their point milestones, and the achievements.</summary>
public sealed class DailyQuestAndAchievmentPanel : PropertiesForPanel
{
    private const int QuestTab = 0, AchievementTab = 1;

    private readonly QuestsLayout view;

    public DailyQuestAndAchievmentPanel() => view = Add(new QuestsLayout { Tabs = { Chosen = BtnChangeTab } });

    /// <summary>
    /// The view's tab strip holds the only record of the selected tab.
    /// </summary>
    public int currentTab => view.Tabs.Selected;

    public void OpenMe()
    {
        Active = true;
        ShowTab(QuestTab);
    }

    public override void CloseMe()
    {
        this.Hub.Badges.CheckWarningDailyQuestAndAchievment();
        base.CloseMe();
    }

    public void BtnChangeTab(int index)
    {
        // Choosing the open tab again does nothing, so the list keeps its scroll position.
        if (index != currentTab)
            ShowTab(index);
    }

    /// <summary>Follows every claim: shows what was paid, after anything that is shown but not held.</summary>
    internal void ShowClaimed(Reward paid, params RewardLook[] before)
    {
        // The caller has already paid by now, so this redraw shows the task as claimed and may
        // move its row.
        Display();
        this.Hub.PopUp<PopupShowReward>().OpenMe([.. before, RewardLook.Of(paid, this.Data)]);
        this.Sound.PlaySound(soundGame.kv_ui_unlockAchievement);
    }

    // The shop can open over this screen, and purchases advance quests.
    protected override void OnEnable()
    {
        this.Data.Quests.DailyQuestAdvanced += DisplayAgain;
        this.Data.Quests.AchievementAdvanced += DisplayAgain;
    }

    protected override void OnDisable()
    {
        // Each subscription made in OnEnable is undone here; a missing one would leave a handler
        // behind and add another at the next opening.
        this.Data.Quests.DailyQuestAdvanced -= DisplayAgain;
        this.Data.Quests.AchievementAdvanced -= DisplayAgain;
    }

    /// <summary>The tasks' numbers as they are listed: the claimable ones from the last back, then the open ones, then the done.</summary>
    private static List<int> InListOrder(IEnumerable<TaskState> states) =>
    [
        .. from task in states.Index()
           orderby task.Item, task.Item == TaskState.Claimable ? -task.Index : task.Index
           select task.Index,
    ];

    private void ShowTab(int index)
    {
        // Selected has to be set before Display, which goes by currentTab to decide what to draw.
        view.Tabs.Selected = index;
        view.Points.Active = view.Quests.Active = index == QuestTab;
        view.Achievements.Active = index == AchievementTab;
        Display();
        // Only a change of tab goes back to the top. Claims and progress call Display directly and
        // leave the scrolling alone.
        view.Quests.ScrollToStart();
        view.Achievements.ScrollToStart();
    }

    /// <summary>
    /// Generic so that one handler fits both events, whose arguments it ignores.
    /// </summary>
    private void DisplayAgain<T>(T advanced) => Display();

    private void Display()
    {
        if (currentTab == QuestTab)
            DisplayQuests();
        else
            DisplayAchievements();
        // Both tabs' badges can be seen whichever is open, so both are checked.
        CheckWarningDailyQuest();
        CheckWarningAchievment();
    }

    private void DisplayQuests()
    {
        // The list holds slots, not quests. Open, claimable, done, claimable gives 3, 1, 0, 2: the
        // claimable ones backwards, then the open one, then the done one. This rests on the order
        // of TaskState's values.
        var slots = InListOrder(this.Data.saveDailyQuest.infoDailyQuest.Select(BouderDailyQuest.StateOf));
        view.Quests.Show(slots, (row, slot) => row.DisplayAgain(slot));
        view.Points.DisplayProcessPoint();
    }

    private void DisplayAchievements()
    {
        var indices = InListOrder(this.Data.saveAchievment.Select(BouderAchievement.StateOf));
        view.Achievements.Show(indices, (row, index) => row.DisplayAgain(index));
    }

    private void CheckWarningDailyQuest()
    {
        // The check comes first because the flag read below is expected to reflect it.
        this.Data.Badges.CheckWarningDailyQuest();
        view.Tabs[QuestTab].Badge.Active = this.Data.Badges.newDailyQuest;
    }

    private void CheckWarningAchievment()
    {
        this.Data.Badges.CheckWarningAchievment();
        view.Tabs[AchievementTab].Badge.Active = this.Data.Badges.newAchievement;
    }
}
