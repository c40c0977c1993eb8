/*
 * Shows one daily quest with its points and reward, and either pays it or takes the player to
 * where it is done. The panel assigns a slot through DisplayAgain, and everything else is read
 * from the saved quest in that slot when needed. After a claim the owner redraws the list, which
 * can give this row another slot.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Quests;

/// <summary>One of today's quests: worth points as well as its reward, and with a button to where it can be done.</summary>
internal sealed class BouderDailyQuest : TaskRow
{
    private readonly UIBouder points;
    private readonly UIBouder reward;
    /// <summary>
    /// A place in the saved list, not the kind of quest. The kind is Quest.index, which finds the
    /// quest's entry in the table.
    /// </summary>
    private int slot;

    public BouderDailyQuest() : this(new TextButton("Go") { Width = ButtonWidth }) { }

    /// <summary>
    /// Taking the button as a parameter lets it go to the base constructor and still be wired to
    /// BtnGoTo, which needs the finished instance.
    /// </summary>
    private BouderDailyQuest(TextButton btnGoTo) : base(btnGoTo)
    {
        btnGoTo.Clicked = BtnGoTo;
        points = Rewards.Add(new UIBouder(CellSize));
        reward = Rewards.Add(new UIBouder(CellSize));
    }

    private SaveDailyQuest.InfoDailyQuest Quest => this.Data.saveDailyQuest.infoDailyQuest[slot];

    private RewardLook PointsLook => new(Icons.Resource("quest-point"), COLORITEM.Legend, $"{Quest.numberPointReward}");

    /// <summary>
    /// Claimed is tested before done, so a quest that is both counts as finished and not as
    /// claimable.
    /// </summary>
    public static TaskState StateOf(SaveDailyQuest.InfoDailyQuest quest) =>
        quest.claim ? TaskState.Done : quest.done ? TaskState.Claimable : TaskState.Open;

    public void DisplayAgain(int shown)
    {
        slot = shown;
        points.Show(PointsLook);
        reward.Show(this.Data.Claims.QuestReward(slot));
        var term = this.Data.Tables.dailyQuestData.dataDailyQuest[(int)Quest.index].Name;
        Display(Phrase.Of(term, Quest.maxProcess), Quest.currentProcess, Quest.maxProcess, StateOf(Quest));
    }

    protected override void BtnClaim()
    {
        // Read first: once it is paid the list is sorted again, and this row shows another quest.
        var (kind, earned) = (Quest.index, PointsLook);
        // The slot is paid while the arguments are evaluated, before ShowClaimed redraws the rows.
        // The points go along as a look, to be shown ahead of the reward.
        Owner.ShowClaimed(this.Data.Claims.DailyQuest(slot), earned);
        this.Events.DAILY_QUEST($"daily_quest_claim_{(int)kind}");
    }

    private void BtnGoTo()
    {
        var (kind, navigation) = (Quest.index, this.Hub.Navigation);
        // Kinds not named in any branch lead to the campaign. Watching videos has no screen to go
        // to, so that one only closes the panel.
        if (kind is DailyQuest.Enhance or DailyQuest.SellItems or DailyQuest.SpendGold)
            navigation.BtnOpenInventory(true);
        else if (kind is DailyQuest.BuyStamina)
            navigation.BtnShop(ShopTab.Stamina);
        else if (kind is DailyQuest.OpenGoldChests or DailyQuest.OpenSilverChests)
            navigation.BtnChest();
        else if (kind is not DailyQuest.WatchVideos)
            navigation.BtnCampain();
        Owner.CloseMe();
    }
}
