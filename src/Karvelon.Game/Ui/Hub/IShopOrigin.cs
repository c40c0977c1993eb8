using Karvelon.Data;

namespace Karvelon.Game.Ui;

/// <summary>A panel from which the status bar can open the shop.</summary>
public interface IShopOrigin
{
    /// <summary>Where in the panel the player is.</summary>
    TYPEOPENSHOP Origin { get; }

    /// <summary>An effect is playing that the shop must not interrupt.</summary>
    bool IsBusy => false;

    /// <summary>A panel that a purchase would leave stale closes itself here, and returns how to open it again as it was.</summary>
    Action? StepAsideForShop() => null;
}
