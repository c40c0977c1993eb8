namespace Karvelon.Game.Ui;

/// <summary>The hub's red dots and offer buttons. Each check recomputes one; what the rules raise shows by itself.</summary>
public interface IMenuBadges
{
    void CheckWarningInventory();

    void CheckWarningHero();

    void CheckWarningChest();

    void CheckWarningDailyQuestAndAchievment();

    void CheckWwarningVideoReward();

    void CheckWarningDailyLogin();

    /// <summary>Picks the next costume to offer, and hides the offer when none is left.</summary>
    void CheckDisplayShowCostumePack();
}
