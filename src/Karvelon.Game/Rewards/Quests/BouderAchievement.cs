/*
 * Shows one achievement's current tier and pays it when claimed. The panel's list gives each row
 * an index through DisplayAgain, which reads progress and target from the saved data and the
 * tables. A claim goes back through the owner's ShowClaimed, which sorts and redraws the list.
 */
using Karvelon.Data.Profile;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Quests;

/// <summary>One achievement, at its current tier.</summary>
internal sealed class BouderAchievement : TaskRow
{
    private readonly Label tier;
    private readonly UIBouder reward;
    private int index;

    public BouderAchievement() : base(new Label(Styles.Note, "In progress") { Width = ButtonWidth })
    {
        tier = Heading.Add(new Label(Styles.Caption));
        reward = Rewards.Add(new UIBouder(CellSize));
    }

    /// <summary>
    /// Here the saved claim flag means ready to be claimed; in a daily quest the same word means
    /// already claimed. Done is tested first, so it wins if both are set.
    /// </summary>
    public static TaskState StateOf(SaveAchievment saved) =>
        saved.done ? TaskState.Done : saved.claim ? TaskState.Claimable : TaskState.Open;

    public void DisplayAgain(int shown)
    {
        index = shown;
        var (saved, targets) = (this.Data.saveAchievment[index], this.Data.Tables.achievmentData.dataAchievment[index].Count);
        // The level has to stay a valid index into the targets, even for a finished achievement.
        // Level 0 of three targets reads as tier 1/3.
        var target = targets[saved.currentLevel];
        tier.SetTerm("Tier xx/yy", saved.currentLevel + 1, targets.Length);
        reward.Show(this.Data.Claims.AchievementReward(index));
        Display(Phrase.Of($"Achi{index + 1}", target), saved.currentProcess, target, StateOf(saved));
    }

    protected override void BtnClaim()
    {
        // Read first: once it is paid the list is sorted again, and this row may show another achievement.
        var claimed = index;
        Owner.ShowClaimed(this.Data.Claims.Achievement(claimed));
        this.Events.ACHIVEMENT($"achivement_claim_{claimed}");
    }
}
