/*
 * Advertises the first-purchase gifts and leads to the shop; it grants nothing itself. Awake fills
 * the layout with the gifts, OpenMe just shows it, and the button closes the pop-up before it
 * opens the shop on its monthly tab.
 */
using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>The gifts that come with the first pack taken in the shop.</summary>
public sealed class FirstPurchasePopUp : PropertiesForPopUp
{
    private readonly OfferLayout view;

    public FirstPurchasePopUp()
    {
        var toTheShop = new TextButton("To the shop", ButtonLook.Primary) { Size = new(240, 54), Clicked = BtnRecharge };
        view = Add(new OfferLayout("First purchase", "firstpurchasepitch", toTheShop));
    }

    public void OpenMe() => Show();

    public void BtnRecharge()
    {
        CloseMe();
        this.Hub.Navigation.BtnShop(ShopTab.Monthly);
    }

    protected override void Awake() => view.DisplayAllBouderReward(this.Data.Offers.FirstPurchaseGifts);
}
