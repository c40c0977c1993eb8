/*
 * Runs the chest screen from choosing a kind to paying for an opening and reporting it. A tab
 * leads to ShowKind, which readies both stands, while an open button leads through BtnOpen to
 * Open, where the purchase is made. A successful purchase is kept in LastOpening and
 * lstItemRewardChest, which the animation and the reward pop-up are then given. DisplayInfoChest
 * redraws keys, offers and badges after anything that may have changed them.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>The chest screen: a silver and a gold chest of the chosen kind, and the ways to open them.</summary>
public sealed class ChestPanel : PropertiesForPanel, IShopOrigin
{
    private readonly ChestLayout view;

    public ChestPanel()
    {
        // The cast makes the tab's index the kind: the first tab gives the ChestKind numbered 0.
        view = Add(new ChestLayout { Tabs = { Chosen = index => BtnChangeTabChest((ChestKind)index) } });
        foreach (var stand in view.Stands)
            (stand.Info.Clicked, stand.Once.Chosen, stand.Tenfold.Chosen) = (() => BtnInfo(stand.Grade), BtnOpen, BtnOpen);
    }

    public ChestKind currentChest { get; private set; }

    /// <summary>What the last opening gave.</summary>
    public IReadOnlyList<Reward> lstItemRewardChest { get; private set; } = [];

    /// <summary>
    /// Set together with lstItemRewardChest, and only when an opening succeeds, so the two describe
    /// the same purchase. A refusal leaves both as they were.
    /// </summary>
    public ChestOpening LastOpening { get; private set; }

    public TYPEOPENSHOP Origin => TYPEOPENSHOP.CHEST;

    public void OpenMe()
    {
        Active = true;
        // Calls ShowKind directly, because BtnChangeTabChest would do nothing if the weapon chests
        // were already the current kind, and the stands would not be presented again.
        ShowKind(ChestKind.Weapon);
    }

    public override void CloseMe()
    {
        this.Hub.Badges.CheckWarningChest();
        this.Hub.Badges.CheckWarningDailyQuestAndAchievment();
        base.CloseMe();
    }

    public Action StepAsideForShop()
    {
        // Closing by CloseMe also refreshes the menu's badges. The caller gets OpenMe as the way
        // back, which starts at the weapon chests.
        CloseMe();
        return OpenMe;
    }

    /// <summary>The menu calls this every frame, whether or not the screen is shown.</summary>
    public void CalculateTimeActiveFreeChest()
    {
        // A false result ends the call here, so the badges and stands are not redrawn every frame.
        if (!this.Data.Chests.CalculateTimeActiveFreeChest())
            return;

        this.Hub.Badges.CheckWarningChest();
        // The badge matters while the screen is hidden, but the stands need redrawing only while
        // it shows.
        if (Active)
            DisplayInfoChest();
    }

    public void DisplayInfoChest()
    {
        foreach (var stand in view.Stands)
        {
            stand.Display();
            view.Keys[(int)stand.Grade].Label.SetNumber(this.Data.Chests.Keys(stand.Grade).Level);
        }
        foreach (var kind in Enum.GetValues<ChestKind>())
            CheckWarningObj(kind);
    }

    public void CheckWarningObj(ChestKind kind) => view.Tabs[(int)kind].Badge.Active = this.Data.Chests.HasFree(kind);

    public void BtnChangeTabChest(ChestKind kind)
    {
        if (kind != currentChest)
            ShowKind(kind);
    }

    public void BtnInfo(ChestGrade grade) => this.Hub.PopUp<InfoChestPanel>().OpenMe(new ChestId(currentChest, grade));

    /// <summary>Every open button, here or under the cards, comes to this.</summary>
    public void BtnOpen(ChestOpening opening) => this.Events.ReportingFailure(() =>
    {
        // A free opening is handed to ShowVideo as a callback, so no purchase is attempted until
        // that callback runs. Keys and diamonds go straight to Open.
        if (opening.Payment == ChestPayment.Free)
            this.Ads.ShowVideo(() => Open(opening));
        else
            Open(opening);
    });

    public void ShowAnimOpenChestPanel()
    {
        // The best single reward sets the prestige of the whole opening, however many lesser ones
        // came with it.
        var best = lstItemRewardChest.Max(this.Data.Rewards.RarityOf);
        this.Hub.PopUp<AnimChestOpenPanel>().OpenMe(LastOpening, new Prestige(best));
        this.Sound.PlaySound(soundGame.kv_ui_chest_open);
    }

    public void ShowInfoRewardChest() => this.Hub.PopUp<InfoItemRewardChestPanel>().OpenMe(LastOpening, lstItemRewardChest);

    private void ShowKind(ChestKind kind)
    {
        (currentChest, view.Tabs.Selected) = (kind, (int)kind);
        view.Blurb.Term = $"ChestBlurb{kind}";
        foreach (var stand in view.Stands)
            stand.Present(kind);
        DisplayInfoChest();
    }

    private void Open(ChestOpening opening)
    {
        var purchase = this.Data.Chests.Open(opening);
        if (purchase.Refusal is { } notice)
        {
            this.PopUps.ShowWarningPanel(notice);
            return;
        }

        (LastOpening, lstItemRewardChest) = (opening, purchase.Rewards);
        // Reads LastOpening and lstItemRewardChest, so both must be assigned before this call.
        ShowAnimOpenChestPanel();
        DisplayInfoChest();
        this.Hub.Badges.CheckWarningInventory();
        Report(opening);
    }

    private void Report(ChestOpening opening)
    {
        var (kind, grade) = opening.Chest;
        Action<string> send = kind switch
        {
            ChestKind.Weapon => this.Events.WEAPON_CHEST_OPEN,
            ChestKind.Equipment => this.Events.EQUIPMENT_CHEST_OPEN,
            _ => this.Events.RUNE_CHEST_OPEN,
        };
        // Ten weapon chests of the gold grade opened with keys send "gold_weapon_teen_key".
        send($"{grade}_{kind}_{(opening.IsTenfold ? "teen" : "one")}_{opening.Payment}".ToLowerInvariant());
        // The name is derived from the opening and not read off the button, since DisplayInfoChest
        // has already made new offers by now and may have renamed it.
        this.Events.FirstLaunchPress(OpenButton.NameOf(opening));
        if (opening.Payment == ChestPayment.Free)
            this.Events.VIDEO_ADS_ALL_DONE("video_open_chest");
    }
}
