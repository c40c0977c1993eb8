/*
 * Shows one points milestone in one of three states: not reached, claimable with a badge, or
 * claimed with a tick. DisplayAgain derives them from the saved done and claim flags, and a click
 * pays through the panel's ShowClaimed.
 */
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Quests;

/// <summary>A milestone of the day's points. Once it is reached, the cell itself is its claim button.</summary>
internal sealed class BouderRewardailyQuest : UIBouder
{
    public const float CellSize = 68;

    private readonly Badge badge;

    public BouderRewardailyQuest(int milestone) : base(CellSize)
    {
        (index, Name) = (milestone, $"Milestone{milestone}");
        badge = Add(new Badge());
    }

    public void DisplayAgain()
    {
        var saved = this.Data.saveDailyQuest.infoRewardDailyQuestPoint[index];
        var claimable = saved is { done: true, claim: false };
        Show(this.Data.Claims.MilestoneReward(index));
        IsChosen = badge.Active = claimable;
        IsTicked = saved.claim;
        // Clearing the handler is what keeps an unreached or already claimed milestone from being
        // paid.
        Clicked = claimable ? BtnClaim : null;
    }

    private void BtnClaim() => this.Hub.Panel<DailyQuestAndAchievmentPanel>().ShowClaimed(this.Data.Claims.Milestone(index));
}
