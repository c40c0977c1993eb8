/*
 * Decides which screens greet the player when MenuController.Start calls Run. It resets the day,
 * opens the prompts that are due, then either brings back a recommended screen or considers the
 * starter pack, and lastly reports play times. What is due is read from the player's profile and
 * from Carried. The rating, return, offer and report steps clear their marks, so that they don't
 * repeat on the next arrival.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Equipment.Heroes;
using Karvelon.Game.Menu.Campaign;
using Karvelon.Game.Menu.Prompts;
using Karvelon.Game.Rewards.Shopping;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu;

/// <summary>What the menu does on every arrival: the day's reset, then whichever pop-ups and screens are due, later ones on top.</summary>
internal sealed class MenuStartUp(MenuController menu)
{
    private const int MostStarterPackShowings = 3;

    private readonly DataController data = menu.Data;

    private bool IsLaterLaunch => data.player.session > 1;

    public void Run()
    {
        // Comes first so that the checks below see the state after the reset.
        data.Daily.ResetDaily();
        // A waiting monthly delivery takes the place of the name prompt, whose mark is left as it
        // is for a later arrival.
        if (data.Carried.HasMonthlyDelivery)
            menu.PopUp<PopUpMonthlyPack>().OpenNextDelivery();
        else
            ShowChangeNameFirst();
        menu.Badges.CheckAll();
        ShowUnlockPopUp();
        ShowRatePopUp();
        var hasReturned = OpenReturnScreen();
        // The offer gives way to a returned screen or a rating request, so it doesn't cover
        // either.
        if (!hasReturned && !menu.PopUps.IsOpen<RatePopUp>())
            OfferStarterPack();
        ReportPlayTimes();
    }

    private void ShowChangeNameFirst()
    {
        if (data.player.showDisplayChangeName == Prompt.Due)
            menu.PopUp<PopUpChangeName>().OpenMe();
    }

    private void ShowUnlockPopUp()
    {
        if (data.player.showUnlockPopUp != UnlockNotice.None)
            menu.PopUp<UnlockModePopUp>().OpenMe();
    }

    private void ShowRatePopUp()
    {
        if (!IsLaterLaunch || data.player.rateGame != Prompt.Due)
            return;

        menu.PopUp<RatePopUp>().OpenMe();
        // Marked done on opening, whatever the player then answers.
        data.player.rateGame = Prompt.Done;
    }

    /// <summary>Opens the screen that the defeat screen recommended.</summary>
    private bool OpenReturnScreen()
    {
        switch (data.Carried.typeOpenShop)
        {
            case TYPEOPENSHOP.INVENTORY:
                menu.Navigation.BtnOpenInventory(true);
                break;
            case TYPEOPENSHOP.RUNESKILL:
                menu.Navigation.BtnOpenHeroAndSkill(true);
                menu.Panel<HeroAndSkillPanel>().BtnChangePanel(HeroPage.Skills);
                break;
            case TYPEOPENSHOP.SHOP:
                menu.Navigation.BtnShop(ShopTab.Monthly);
                break;
            case TYPEOPENSHOP.CHEST:
                menu.Navigation.BtnChest();
                break;
            default:
                return false;
        }

        // Cleared so that the next arrival doesn't open the screen again. The default branch
        // leaves the value untouched.
        data.Carried.typeOpenShop = TYPEOPENSHOP.NONE;
        return true;
    }

    private void OfferStarterPack()
    {
        // The count is tested before it is raised, so 0, 1 and 2 pass and 3 doesn't, which gives
        // three showings at most.
        var isOnOffer = data.player is { starterPacked: false, countShowStarterPack: < MostStarterPackShowings };
        if (!isOnOffer || !IsLaterLaunch || data.Carried.showStarterPackPanel != Prompt.Due)
            return;

        data.player.countShowStarterPack++;
        menu.Navigation.BtnShowStarterPack();
        data.Carried.showStarterPackPanel = Prompt.Done;
    }

    private void ReportPlayTimes()
    {
        if (!data.Carried.pushTime)
            return;

        // Both times are sent before they are set to zero, so the next report starts from nothing.
        menu.Events.PUSHTIMEMAIN(data.player.timePlayMain);
        menu.Events.PUSHTIMEPLAY(data.player.timePlayGamePlay);
        (data.player.timePlayMain, data.player.timePlayGamePlay) = (0, 0);
        data.Carried.pushTime = false;
    }
}
