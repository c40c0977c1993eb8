/*
 * Joins one pack's card to its saved state and to the shop's purchase methods. Display picks what
 * to refresh by tab, and BtnBuy sends the purchase to the method for that tab. A purchase either
 * comes back with a refusal, which is shown as a warning, or with rewards, after which the card,
 * the friend points and the reward pop-up are brought up to date in turn.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>One pack of the shop: how it stands today, and buying it.</summary>
internal sealed class BouderPackShop : Widget
{
    private readonly Shop shop;
    private readonly ShopTab tab;
    private readonly int index;
    private readonly PackLayout view;

    public BouderPackShop(Shop shop, ShopTab tab, int index) : base($"Pack{index}")
    {
        (this.shop, this.tab, this.index) = (shop, tab, index);
        view = Add(new PackLayout(shop, tab, index));
        view.btnBuy.Clicked = () => this.Events.ReportingFailure(BtnBuy);
    }

    /// <summary>
    /// Looked up on each use, so a Display that follows a purchase reads the shop's current record.
    /// </summary>
    private SaveShop.InfoShop Saved => shop.Pack(tab, index);

    public void Display()
    {
        // The friend-point tab matches no branch: its card has nothing that changes, and its
        // optional labels keep the hidden state they were made with.
        if (tab == ShopTab.Monthly)
            DisplayCountDownText();
        else if (tab is ShopTab.Diamond or ShopTab.Gold)
            DisplayBonus();
        else if (tab is ShopTab.Stamina or ShopTab.Bundle)
            DisplayCountBuy();
    }

    private void DisplayCountDownText()
    {
        (view.btnBuy.Active, view.timeCountDownText.Active) = (!Saved.bought, Saved.bought);
        // For a monthly pack countBuy holds the days that remain, while on the stamina and bundle
        // tabs it holds the purchases that remain.
        view.timeCountDownText.SetTerm("Remaining days", Saved.countBuy);
    }

    private void DisplayBonus() => (view.bonusText.Active, view.bonusText.Text) = (Saved.isFirstTime, $"+{shop.Row(tab).Value[index]}");

    private void DisplayCountBuy()
    {
        var (left, limit) = (Saved.countBuy, shop.Row(tab).Limited_buy[index]);
        // With 2 of 5 left the 2 is white, and with none left the 0 turns red; the limit stays
        // green.
        var count = $"<color={(left > 0 ? "white" : "red")}>{left}</color>/<color=#08FF00>{limit}</color>";
        view.countBuyText.Phrase = tab == ShopTab.Bundle ? Phrase.Of("Left this day", count) : count;
        view.countBuyText.Active = true;
    }

    private void BtnBuy()
    {
        var purchase = tab switch
        {
            ShopTab.Monthly => shop.RewardMonthly(index),
            ShopTab.Diamond => shop.RewardDiamond(index),
            ShopTab.Gold => shop.RewardGold(index),
            ShopTab.Stamina => shop.RewardStamina(index),
            ShopTab.Bundle => shop.RewardBundle(index),
            _ => shop.RewardFriendPoint(index),
        };
        // A refusal ends the method here, before the card is redrawn or the reward pop-up opens.
        if (purchase.Refusal is { } notice)
        {
            this.PopUps.ShowWarningPanel(notice);
            return;
        }

        Display();
        this.Hub.Panel<ShopPanel>().DisplayFriendPoints();
        this.Hub.PopUp<PopUpMonthlyPack>().OpenMe(Phrase.Of(shop.Row(tab).Name[index]), purchase.Rewards);
    }
}
