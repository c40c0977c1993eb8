using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>The shop's six tabs of packs. It opens over any screen, and gives that screen back as it closes.</summary>
public sealed class ShopPanel : PropertiesForPanel
{
    private readonly ShopLayout view;

    public ShopPanel() => view = Add(new ShopLayout { Tabs = { Chosen = index => ChangeTab((ShopTab)index) } });

    /// <summary>None while the shop is closed, so that every opening redraws its tab.</summary>
    public ShopTab? currentTab { get; private set; }

    public void OpenMe(ShopTab tab)
    {
        Active = true;
        ChangeTab(tab);
    }

    public override void CloseMe()
    {
        currentTab = null;
        base.CloseMe();
        this.Hub.Navigation.ReturnFromShop();
        this.Hub.Badges.CheckWarningDailyQuestAndAchievment();
    }

    public void ChangeTab(ShopTab tab)
    {
        if (tab != currentTab)
            this.Events.ReportingFailure(() => ShowTab(tab), Stage.Ui.Pressed?.Name);
    }

    internal void DisplayFriendPoints()
    {
        view.FriendPoints.Active = currentTab == ShopTab.FriendPoint;
        view.FriendPoints.Label.SetNumber(this.Data.Wallet.GetFriendPoint());
    }

    private void ShowTab(ShopTab tab)
    {
        (currentTab, view.Tabs.Selected) = (tab, (int)tab);
        foreach (var page in view.Pages)
            page.CloseMe();
        view.Pages[(int)tab].OpenMe();
        DisplayFriendPoints();
    }
}
