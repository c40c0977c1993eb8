using Karvelon.Data;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Menu.Campaign;
using Karvelon.Game.Menu.Settings;
using Karvelon.Game.Rewards.Login;
using Karvelon.Game.Rewards.Quests;
using Karvelon.Game.Rewards.Videos;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu;

/// <summary>What the hub's buttons open, and how their presses are reported.</summary>
public sealed class MenuNavigation(MenuController menu) : IMenuNavigation
{
    private bool isInShop;
    private Action? reopenAfterShop;

    public void BtnOpenInventory(bool open)
    {
        if (!open)
        {
            menu.Panel<InventoryPanel>().CloseMe();
            return;
        }

        menu.Panel<InventoryPanel>().OpenMe();
        Report("main_click_inventory");
    }

    public void BtnOpenHeroAndSkill(bool open)
    {
        BtnCommingSoon();
        if (open)
            Report("main_click_hero");
    }

    public void BtnChest()
    {
        BtnCommingSoon();
        Report("main_click_chest");
    }

    public void BtnCampain()
    {
        menu.Panel<SelectChapterController>().OpenMe();
        Report("main_click_campagin");
    }

    public void BtnSetting(SettingTab tab)
    {
        menu.Panel<SettingPanel>().OpenMe(tab);
        Report();
    }

    public void BtnDailyQuestAndAchievment()
    {
        menu.Panel<DailyQuestAndAchievmentPanel>().OpenMe();
        Report();
    }

    public void BtnDailyLogin()
    {
        menu.PopUp<DailyLoginPanel>().OpenMe();
        Report();
    }

    public void BtnVideoReward()
    {
        menu.PopUp<VideoRewardPanel>().OpenMe();
        Report();
    }

    public void BtnShowStarterPack()
    {
        BtnCommingSoon();
        Report("main_click_starterpack");
    }

    public void BtnShowFirstPurchase()
    {
        BtnCommingSoon();
        Report("main_click_firstpurchasepack");
    }

    public void BtnCostumePopUp() => BtnCommingSoon();

    public void BtnCommingSoon() => menu.PopUps.ShowWarningPanel("Comming soon");

    public void BtnShop(ShopTab tab)
    {
        var origin = menu.Panels.Open.OfType<IShopOrigin>().LastOrDefault();
        if (isInShop || origin is { IsBusy: true })
            return;

        menu.Data.Carried.typeOpenShop = origin?.Origin ?? TYPEOPENSHOP.NONE;
        (isInShop, reopenAfterShop) = (true, origin?.StepAsideForShop());
        OpenShop(tab);
        Report(tab switch
        {
            ShopTab.Monthly => "main_click_shop",
            ShopTab.Diamond => "main_click_diamond",
            ShopTab.Gold => "main_click_coin",
            ShopTab.Stamina => "main_click_stamina",
            _ => null,
        });
    }

    public void ReturnFromShop()
    {
        reopenAfterShop?.Invoke();

        // Left standing, it would open that screen by itself after the next log-out or restored backup.
        (isInShop, reopenAfterShop, menu.Data.Carried.typeOpenShop) = (false, null, TYPEOPENSHOP.NONE);
    }

    private void OpenShop(ShopTab tab)
    {
        BtnCommingSoon();
        ReturnFromShop();
    }

    private void Report(string? click = null)
    {
        if (click is not null)
            menu.Events.MAIN_CLICK(click);
        if (menu.Stage.Ui.Pressed is { } control)
            menu.Events.FirstLaunchPress(control.Name);
    }
}
