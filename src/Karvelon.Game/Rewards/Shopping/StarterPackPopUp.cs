/*
 * Offers the starter pack and locks its button once the profile says that it was taken. Awake
 * builds the layout, since the price and rewards come from the data tables, and BtnBuy grants the
 * pack and then refreshes the lock.
 */
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>The pack that can be had only once, with a weapon for its prize.</summary>
public sealed class StarterPackPopUp : PropertiesForPopUp
{
    /// <summary>
    /// Sets the struck-through price: a pack at 10.00 shows 14.01.
    /// </summary>
    private const double MarkUp = 1.401f;

    private readonly PriceButton buy = new("Buy", null) { Size = new(240, 54) };

    public void OpenMe() => Show();

    public void BtnBuy()
    {
        this.Hub.ShowPopUpReward(this.Data.Offers.RewardStarterPack());
        DisplayLockBtnBuy();
    }

    protected override void Awake()
    {
        var price = this.Data.Tables.starterPackData.infoStarterPack[0].price;
        (buy.Cost.Label.Phrase, buy.Clicked) = (Prices.InMoney(price), BtnBuy);
        var view = Add(new OfferLayout("Starter pack", "starterpackpitch", new OldPrice(price * MarkUp), buy));
        view.DisplayAllBouderReward(this.Data.Offers.StarterPack);
        DisplayLockBtnBuy();
    }

    private void DisplayLockBtnBuy()
    {
        // Follows the saved flag, so the button is also locked when the pop-up is built after an
        // earlier purchase.
        buy.Interactable = !this.Data.player.starterPacked;
        (buy.Cost.Icon.Sprite, buy.Cost.Icon.Active) = (Icons.Glyph("lock"), this.Data.player.starterPacked);
    }
}
