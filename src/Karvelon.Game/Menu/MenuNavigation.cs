/*
 * Opens the menu's panels and pop-ups for the hub's buttons and reports the presses. The methods
 * fetch a screen from MenuController, open it and, but for the costume pack, call Report. They
 * also run without a press, as when MenuStartUp brings back a screen or shows an offer. The shop
 * has a path of its own: BtnShop remembers the panel it was opened from, and ReturnFromShop brings
 * that panel back.
 */
using Karvelon.Data;
using Karvelon.Game.Equipment.Heroes;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Menu.Campaign;
using Karvelon.Game.Menu.Settings;
using Karvelon.Game.Rewards.Chests;
using Karvelon.Game.Rewards.Login;
using Karvelon.Game.Rewards.Quests;
using Karvelon.Game.Rewards.Shopping;
using Karvelon.Game.Rewards.Videos;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu;

/// <summary>What the hub's buttons open, and how their presses are reported.</summary>
public sealed class MenuNavigation(MenuController menu) : IMenuNavigation
{
    /// <summary>
    /// Set by BtnShop and spent by ReturnFromShop; null when no panel stepped aside.
    /// </summary>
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
        if (!open)
        {
            menu.Panel<HeroAndSkillPanel>().CloseMe();
            return;
        }

        menu.Panel<HeroAndSkillPanel>().OpenMe();
        Report("main_click_hero");
    }

    public void BtnChest()
    {
        menu.Panel<ChestPanel>().OpenMe();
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
        menu.PopUp<StarterPackPopUp>().OpenMe();
        Report("main_click_starterpack");
    }

    public void BtnShowFirstPurchase()
    {
        menu.PopUp<FirstPurchasePopUp>().OpenMe();
        Report("main_click_firstpurchasepack");
    }

    public void BtnCostumePopUp() => menu.PopUp<CostumePackPopUp>().OpenMe();

    public void BtnShop(ShopTab tab) => menu.Events.ReportingFailure(() =>
    {
        // Open lists the panels from back to front, so the last origin is the front one. It is
        // null when the shop is opened from the bare hub.
        var origin = menu.Panels.Open.OfType<IShopOrigin>().LastOrDefault();
        var shop = menu.Panel<ShopPanel>();
        // With the shop already open the press is dropped, which keeps the first reopenAfterShop.
        // A null origin doesn't match the pattern, so the bare hub never counts as busy.
        if (shop.Active || origin is { IsBusy: true })
            return;

        menu.Data.Carried.typeOpenShop = origin?.Origin ?? TYPEOPENSHOP.NONE;
        // Without an origin this stores null, which wipes any earlier action.
        reopenAfterShop = origin?.StepAsideForShop();
        shop.OpenMe(tab);
        Report(tab switch
        {
            ShopTab.Monthly => "main_click_shop",
            ShopTab.Diamond => "main_click_diamond",
            ShopTab.Gold => "main_click_coin",
            ShopTab.Stamina => "main_click_stamina",
            _ => null,
        });
    });

    public void ReturnFromShop()
    {
        reopenAfterShop?.Invoke();

        // Left standing, it would open that screen by itself after the next log-out or restored backup.
        (reopenAfterShop, menu.Data.Carried.typeOpenShop) = (null, TYPEOPENSHOP.NONE);
    }

    /// <summary>
    /// Without a click name just the first-launch event can be sent, and that is skipped if no
    /// control is pressed. A call from MenuStartUp still sends its click name, so main_click_chest
    /// alone doesn't prove a press.
    /// </summary>
    private void Report(string? click = null)
    {
        if (click is not null)
            menu.Events.MAIN_CLICK(click);
        if (menu.Stage.Ui.Pressed is { } control)
            menu.Events.FirstLaunchPress(control.Name);
    }
}
