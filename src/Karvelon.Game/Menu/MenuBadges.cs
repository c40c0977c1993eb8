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

    public void CheckWarningInventory() =>
        Check(Flags.CheckNewWeapon, Flags.CheckNewArmor, Flags.CheckNewRing, Flags.CheckNewStone, Flags.CheckNewRune);

    public void CheckWarningHero() => Check(Flags.CheckNewHeroUnlock, Flags.CheckNewRuneSp);

    public void CheckWarningChest() => Check(Flags.CheckFreeChest);

    public void CheckWarningDailyQuestAndAchievment() => Check(Flags.CheckWarningDailyQuest, Flags.CheckWarningAchievment);

    public void CheckWwarningVideoReward() => Check(Flags.CheckWarningVideoReward);

    public void CheckWarningDailyLogin() => home.DailyLogin.Badge.Active = this.Data.player.cantakeDailyLogin;

    public void CheckDisplayShowCostumePack() => home.btnCostumePack.Active = this.Data.Offers.CheckCostumePackShow();

    protected override void Awake()
    {
        Flags.Raised += DisplayWarnings;
        this.Data.Offers.Changed += DisplayOffers;
        this.Data.Levels.AccountExpChanged += CheckWarningHero;
    }

    protected override void OnDestroy()
    {
        Flags.Raised -= DisplayWarnings;
        this.Data.Offers.Changed -= DisplayOffers;
        this.Data.Levels.AccountExpChanged -= CheckWarningHero;
    }

    private void Check(params ReadOnlySpan<Action> checks)
    {
        foreach (var check in checks)
            check();
        DisplayWarnings();
    }

    private void DisplayWarnings()
    {
        home.Inventory.Badge.Active = Flags.newItemWeapon || Flags.newItemArmor || Flags.newItemRing || Flags.newRune || Flags.newStone;
        home.Hero.Badge.Active = Flags.newRuneSupport || Flags.newHero;
        home.Chest.Badge.Active = Flags.freeChest;
        home.Quests.Badge.Active = Flags.newDailyQuest || Flags.newAchievement;
        home.VideoReward.Badge.Active = Flags.newVideoReward;
    }

    private void DisplayOffers()
    {
        CheckDisplayShowCostumePack();
        home.btnStarterPack.Active = !this.Data.player.starterPacked;
        home.btnFirstPurchase.Active = !this.Data.player.firstPurchased;
    }
}
