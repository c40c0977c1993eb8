/*
 * Checks which panels and pop-ups open by themselves on entering the menu, and in which order of
 * precedence. Each test sets what is due in the profile or in the data carried from a battle, then
 * calls Arrive, which enters the menu and lists what is open. An empty list therefore means that
 * nothing asked for the player's attention.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Menu;

public sealed class StartUpTests : IDisposable
{
    private readonly Playtest game = new Playtest().StartInMenu();

    private Player Player => game.Data.player;

    [Fact]
    public void A_first_launch_is_never_asked_for_a_rating_or_offered_the_starter_pack()
    {
        (Player.rateGame, game.Data.Carried.showStarterPackPanel) = (Prompt.Due, Prompt.Due);
        Assert.Empty(Arrive());
    }

    [Fact]
    public void The_starter_pack_waits_for_the_rating_and_offers_itself_once_a_launch_and_three_times_in_all()
    {
        LaunchAndFight();
        Player.rateGame = Prompt.Due;
        // Both prompts are due, but the rating comes alone and the starter pack keeps for the next
        // arrival.
        Assert.Equal(["RatePopUp"], Arrive());
        for (var showing = 0; showing < 3; showing++)
        {
            Assert.Equal(["StarterPackPopUp"], Arrive());
            // A second arrival in the same launch shows nothing, so each round of the loop uses up
            // one launch and one of the three showings.
            Assert.Empty(Arrive());
            LaunchAndFight();
        }

        Assert.Empty(Arrive());
        Assert.True(game.CanClick("Home/Starter pack"));
    }

    [Fact]
    public void A_monthly_delivery_puts_the_name_off_until_the_next_arrival()
    {
        game.Data.Shop.RewardMonthly(0);
        // A day must pass before the monthly pack has something to deliver.
        game.Restart(TimeSpan.FromDays(1));
        (Player.showDisplayChangeName, Player.showUnlockPopUp) = (Prompt.Due, UnlockNotice.Map);
        // The unlock notice opens in front of the delivery, while the name, though due, is held
        // back.
        Assert.Equal(["PopUpMonthlyPack", "UnlockModePopUp"], Arrive());
        game.Tap(Key.Escape);
        Assert.Equal(["PopUpChangeName"], Arrive());
    }

    /// <summary>
    /// FUSE has no screen of its own here, so the starter pack opens as usual and the request is
    /// left as it was. The other requests are cleared once answered.
    /// </summary>
    [Theory]
    [InlineData(TYPEOPENSHOP.INVENTORY, "InventoryPanel", TYPEOPENSHOP.NONE)]
    [InlineData(TYPEOPENSHOP.RUNESKILL, "HeroAndSkillPanel", TYPEOPENSHOP.NONE)]
    [InlineData(TYPEOPENSHOP.CHEST, "ChestPanel", TYPEOPENSHOP.NONE)]
    [InlineData(TYPEOPENSHOP.SHOP, "ShopPanel", TYPEOPENSHOP.NONE)]
    [InlineData(TYPEOPENSHOP.FUSE, "StarterPackPopUp", TYPEOPENSHOP.FUSE)]
    public void The_screen_that_a_defeat_asked_for_opens_in_place_of_the_starter_pack(TYPEOPENSHOP asked, string opened, TYPEOPENSHOP left)
    {
        LaunchAndFight();
        game.Data.Carried.typeOpenShop = asked;
        Assert.Equal([opened], Arrive());
        Assert.Equal(left, game.Data.Carried.typeOpenShop);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// No battle is played: the flag for the starter pack is set directly, after the restart, so
    /// that it holds for the new launch.
    /// </summary>
    private void LaunchAndFight()
    {
        game.Restart();
        game.Data.Carried.showStarterPackPanel = Prompt.Due;
    }

    /// <summary>Enters the menu, and names what has opened by itself, from the back to the front.</summary>
    private string[] Arrive()
    {
        var menu = game.EnterMenu().Menu;
        return [.. menu.Panels.Open.Select(panel => panel.Name), .. menu.PopUps.Open.Select(popUp => popUp.Name)];
    }
}
