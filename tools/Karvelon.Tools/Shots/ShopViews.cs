/*
 * Reaches its shop views purely by clicking through the menu of a stocked profile, with no data
 * changed by hand.
 */
namespace Karvelon.Tools.Shots;

/// <summary>The shop's tabs, a purchase, and the three offers.</summary>
public sealed class ShopViews : IViewSource
{
    /// <summary>
    /// Clicks run in the order written, so "monthly" must pass both confirmations before its
    /// picture, while "bought" stops right after the purchase.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        View.InMenu("shop/monthly", "Home/Shop", "Pack0/Buy", "PopUpMonthlyPack/OK", "PopupShowReward/OK"),
        View.InMenu("shop/diamonds", "StatusBar/Diamonds"),
        View.InMenu("shop/gold", "StatusBar/Gold"),
        View.InMenu("shop/stamina", "StatusBar/Stamina"),
        View.InMenu("shop/bundles", "Home/Shop", "Bundles"),
        View.InMenu("shop/friend-points", "Home/Shop", "Friend points"),
        View.InMenu("shop/bought", "Home/Shop", "Pack1/Buy"),
        View.InMenu("shop/first-purchase", "Home/First purchase"),
        View.InMenu("shop/starter-pack", "Home/Starter pack"),
        View.InMenu("shop/costume-pack", "Home/Costume pack"),
    ];
}
