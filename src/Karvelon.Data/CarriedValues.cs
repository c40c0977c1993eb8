using Karvelon.Data.Profile;

namespace Karvelon.Data;

/// <summary>Requests that one scene leaves for the next. They are never saved, and the screen that acts on one clears it.</summary>
public sealed class CarriedValues
{
    /// <summary>The scene that the loading screen leads to.</summary>
    public SceneIndex nextSceneAfterLoad { get; set; } = SceneIndex.Title;

    public TYPEOPENSHOP typeOpenShop { get; set; }

    /// <summary>The title should tap itself, as it does after a backup is fetched.</summary>
    public bool autoPlayMain { get; set; }

    /// <summary>The play times are still to be reported in this launch.</summary>
    public bool pushTime { get; set; } = true;

    /// <summary>The starter pack offers itself at most once a launch, after a battle.</summary>
    public Prompt showStarterPackPanel { get; set; }

    /// <summary>The first monthly pack delivered today.</summary>
    public bool showPopUpMonthlyPack { get; set; }

    /// <summary>The second monthly pack delivered today.</summary>
    public bool showPopUpPremiumMonthly { get; set; }

    public bool HasMonthlyDelivery => showPopUpMonthlyPack || showPopUpPremiumMonthly;

    /// <summary>The first-purchase gifts have been granted but not shown.</summary>
    public bool showFirstPurchasePopUp { get; set; }
}
