using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>What a pack has just granted, or a monthly pack delivers today. Closing it shows whatever else is waiting.</summary>
public sealed class PopUpMonthlyPack : PropertiesForPopUp
{
    private readonly RewardListFrame view;

    public PopUpMonthlyPack() => view = Add(new RewardListFrame(CloseMe));

    public void OpenMe(Phrase title, IReadOnlyList<Reward> rewards)
    {
        view.Title.Phrase = title;
        view.Show([.. rewards.Select(reward => RewardLook.Of(reward, this.Data))]);
        Show();
    }

    /// <summary>Shows the first of today's deliveries that has not been shown yet, if there is one.</summary>
    public void OpenNextDelivery()
    {
        var (shop, carried) = (this.Data.Shop, this.Data.Carried);
        if (!carried.HasMonthlyDelivery)
            return;

        var pack = carried.showPopUpMonthlyPack ? 0 : 1;
        (carried.showPopUpMonthlyPack, carried.showPopUpPremiumMonthly) = (false, pack == 0 && carried.showPopUpPremiumMonthly);
        OpenMe(Phrase.Of("Today from xx", Phrase.Of(shop.Row(ShopTab.Monthly).Name[pack])), shop.MonthlyDelivery(pack));
    }

    public override void CloseMe()
    {
        base.CloseMe();
        OpenNextDelivery();
        if (!this.Data.Carried.showFirstPurchasePopUp)
            return;

        this.Data.Carried.showFirstPurchasePopUp = false;
        this.Hub.ShowPopUpReward(this.Data.Offers.FirstPurchaseGifts);
    }
}
