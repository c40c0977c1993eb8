/*
 * Switches the hub's badges and offer buttons on and off to match the profile. The CheckWarning
 * methods, daily login apart, have Badges work out its flags again and then copy them to the
 * buttons, while the DisplayWarning methods just copy. MenuStartUp calls CheckAll on arrival,
 * which gives the first full picture, and the events subscribed in Awake keep it current
 * afterwards.
 */
using Karvelon.Data.Rules;
using Karvelon.Game.Menu.Home;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu;

/// <summary>Keeps the hub's red dots and offer buttons in step with the profile.</summary>
public sealed class MenuBadges(HomeView home) : Component, IMenuBadges
{
    private Badges Flags => this.Data.Badges;

    public void CheckAll()
    {
        CheckWarningInventory();
        CheckWarningHero();
        CheckWarningChest();
        CheckWarningDailyQuestAndAchievment();
        CheckWwarningVideoReward();
        CheckWarningDailyLogin();
        DisplayOffers();
    }

    public void CheckWarningInventory()
    {
        Flags.CheckNewWeapon();
        Flags.CheckNewArmor();
        Flags.CheckNewRing();
        Flags.CheckNewStone();
        Flags.CheckNewRune();
        DisplayWarningInventory();
    }

    public void CheckWarningHero()
    {
        Flags.CheckNewHeroUnlock();
        Flags.CheckNewRuneSp();
        DisplayWarningHero();
    }

    public void CheckWarningChest()
    {
        Flags.CheckFreeChest();
        DisplayWarningChest();
    }

    public void CheckWarningDailyQuestAndAchievment()
    {
        Flags.CheckWarningDailyQuest();
        Flags.CheckWarningAchievment();
        DisplayWarningDailyQuestAndAchievment();
    }

    public void CheckWwarningVideoReward()
    {
        Flags.CheckWarningVideoReward();
        DisplayWarningVideoReward();
    }

    /// <summary>
    /// Read from the profile and not from a flag. DisplayWarnings leaves this badge out, so code
    /// that changes cantakeDailyLogin has to call this method for the dot to follow.
    /// </summary>
    public void CheckWarningDailyLogin() => home.DailyLogin.Badge.Active = this.Data.player.cantakeDailyLogin;

    public void CheckDisplayShowCostumePack() => home.btnCostumePack.Active = this.Data.Offers.CheckCostumePackShow();

    protected override void Awake()
    {
        Flags.Raised += DisplayWarnings;
        this.Data.Offers.Changed += DisplayOffers;
        // This handler runs the full check and not just the display, so the hero flags are worked
        // out again when experience changes.
        this.Data.Levels.AccountExpChanged += CheckWarningHero;
    }

    protected override void OnDestroy()
    {
        Flags.Raised -= DisplayWarnings;
        this.Data.Offers.Changed -= DisplayOffers;
        this.Data.Levels.AccountExpChanged -= CheckWarningHero;
    }

    /// <summary>
    /// Copies the flags as they stand; nothing is worked out again here.
    /// </summary>
    private void DisplayWarnings()
    {
        DisplayWarningInventory();
        DisplayWarningHero();
        DisplayWarningChest();
        DisplayWarningDailyQuestAndAchievment();
        DisplayWarningVideoReward();
    }

    /// <summary>
    /// One badge stands for five flags, so it goes out when the last of them is cleared and the
    /// display runs again: a new ring alone keeps it lit.
    /// </summary>
    private void DisplayWarningInventory() =>
        home.Inventory.Badge.Active = Flags.newItemWeapon || Flags.newItemArmor || Flags.newItemRing || Flags.newRune || Flags.newStone;

    private void DisplayWarningHero() => home.Hero.Badge.Active = Flags.newRuneSupport || Flags.newHero;

    private void DisplayWarningChest() => home.Chest.Badge.Active = Flags.freeChest;

    private void DisplayWarningDailyQuestAndAchievment() => home.Quests.Badge.Active = Flags.newDailyQuest || Flags.newAchievement;

    private void DisplayWarningVideoReward() => home.VideoReward.Badge.Active = Flags.newVideoReward;

    private void DisplayOffers()
    {
        CheckDisplayShowCostumePack();
        ShowBtnStarterPack();
        ShowBtnFirstPurchase();
    }

    /// <summary>
    /// The offer stays on the hub until the profile records the pack as bought.
    /// </summary>
    private void ShowBtnStarterPack() => home.btnStarterPack.Active = !this.Data.player.starterPacked;

    private void ShowBtnFirstPurchase() => home.btnFirstPurchase.Active = !this.Data.player.firstPurchased;
}
