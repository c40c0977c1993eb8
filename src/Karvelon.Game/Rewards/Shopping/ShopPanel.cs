using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>The shop's six tabs of packs. It opens over any screen, and gives that screen back as it closes.</summary>
public sealed class ShopPanel : PropertiesForPanel
{
    private readonly ShopLayout view;

    public ShopPanel() => view = Add(new ShopLayout { Tabs = { Chosen = tab => Guarded(() => ChangeTab((ShopTab)tab)) } });

    public void OpenMe(ShopTab tab)
    {
        Active = true;
        ChangeTab(tab);
    }

    public override void CloseMe()
    {
        base.CloseMe();
        this.Hub.Navigation.ReturnFromShop();
        this.Hub.Badges.CheckWarningDailyQuestAndAchievment();
    }

    public void ChangeTab(ShopTab tab)
    {
        var data = this.Data;
        view.Show(tab, Enumerable.Range(0, data.Shop.Row(tab).Name.Length).Select(pack =>
            new BouderPackShop(data.Shop, tab, pack) { Buy = { Clicked = () => Guarded(() => BtnBuy(tab, pack)) } }));
        view.FriendPoints.Label.SetNumber(data.Wallet.GetFriendPoint());
    }

    private void BtnBuy(ShopTab tab, int pack)
    {
        var shop = this.Data.Shop;
        Func<int, Purchase> buy = tab switch
        {
            ShopTab.Monthly => shop.RewardMonthly,
            ShopTab.Diamond => shop.RewardDiamond,
            ShopTab.Gold => shop.RewardGold,
            ShopTab.Stamina => shop.RewardStamina,
            ShopTab.Bundle => shop.RewardBundle,
            _ => shop.RewardFriendPoint,
        };
        var purchase = buy(pack);
        if (purchase.Refusal is { } notice)
        {
            this.PopUps.ShowWarningPanel(notice);
            return;
        }

        ChangeTab(tab);
        this.Hub.PopUp<PopUpMonthlyPack>().OpenMe(Phrase.Of(shop.Row(tab).Name[pack]), purchase.Rewards);
    }

    private void Guarded(Action press) => this.Events.ReportingFailure(press, Stage.Ui.Pressed?.Name);
}
