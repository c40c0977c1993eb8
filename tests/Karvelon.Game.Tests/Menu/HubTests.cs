/*
 * Drives the main menu through a simulated game and checks what a player would see: the status
 * bar, badges, floating texts, buttons and pop-ups. The tests change the profile through game.Data
 * or press widgets by path, let frames pass with Step or Advance, then read the widgets back. Home
 * is fetched from the current menu at each use, so a test that needs the widgets of a menu it is
 * about to leave must hold them first.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Menu;
using Karvelon.Game.Menu.Home;
using Karvelon.Game.Services.Ads;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Menu;

public sealed class HubTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each data row, so no profile,
    /// clock or event list is shared between them.
    /// </summary>
    private readonly Playtest game = new Playtest().StartInMenu();

    private HomeView Home => game.Menu.Home;

    [Fact]
    public void The_status_bar_follows_the_profile()
    {
        var (bar, wallet) = (game.Find<StatusBar>("StatusBar"), game.Data.Wallet);
        var full = wallet.MaxStamina;
        // Adding the target less the balance gives exactly 12.5 whatever the profile began with;
        // the bar then shows 12, without the fraction.
        wallet.AddGold(12.5 - wallet.GetGold());
        wallet.AddDiamond(7 - wallet.GetDiamond());
        // An eighth of the experience the level asks for is 12.5% of the bar.
        game.Data.Levels.AddExpPlayer(game.Data.AccountLevel.Exp / 8.0);
        Assert.Equal(("12", "7", "12.5%"), (bar.goldText.Text, bar.diamondText.Text, Home.Profile.levelFill.Caption.Text));
        Assert.False(bar.timeRegenStamina.Active);

        // One point below full starts the countdown. A point takes three minutes, so 1.5 seconds
        // later 178.5 seconds remain, shown as 02 : 58.
        wallet.AddStamina(full - 1 - wallet.GetStamina());
        game.Advance(1.5f);
        Assert.Equal(($"{full - 1}/{full}", " 02 : 58"), (bar.staminaText.Text, bar.timeRegenStamina.Label.Text));
        // Only the clock moves here; the step after it gives the bar a frame in which to notice
        // the point and hide the countdown.
        game.Clock.Advance(TimeSpan.FromMinutes(3));
        game.Step();
        Assert.Equal(($"{full}/{full}", false), (bar.staminaText.Text, bar.timeRegenStamina.Active));
    }

    [Fact]
    public void Badges_rise_with_a_grant_and_fall_when_checked_and_offers_go_when_bought()
    {
        Assert.False(Home.Hero.Badge.Active);
        game.Data.Rewards.Grant([Reward.RuneSupport(0)]);
        Assert.True(Home.Hero.Badge.Active);
        // Clearing the flag directly in the saved data does not lower the badge by itself, so the
        // check is called by hand.
        game.Data.saveRuneSupport[0].newItem = false;
        game.Menu.Badges.CheckWarningHero();
        Assert.False(Home.Hero.Badge.Active);

        game.Data.Offers.RewardStarterPack();
        // The starter pack removes only its own button and puts something new in the inventory;
        // the first purchase offer stays until diamonds are bought.
        Assert.Equal((false, true, true), (Home.btnStarterPack.Active, Home.btnFirstPurchase.Active, Home.Inventory.Badge.Active));
        game.Data.Shop.RewardDiamond(0);
        Assert.False(Home.btnFirstPurchase.Active);
    }

    [Fact]
    public void A_menu_that_has_been_left_hears_no_more_of_the_profile()
    {
        // Both the old home and its texts are held before EnterMenu replaces them, as Home would
        // afterwards lead to the new menu.
        var (home, gold) = (Home, game.Find<StatusBar>("StatusBar").goldText);
        var (shown, level) = (gold.Text, home.Profile.levelUserText.Text);
        game.Advance(2);
        game.EnterMenu();
        // These rewards would change the gold, the level and the hero badge if the old widgets
        // were still listening.
        game.Data.Rewards.Grant([Reward.Gold(5), Reward.RuneSupport(0), Reward.AccountExp(5000)]);
        game.Game.Save();
        Assert.Equal((shown, level, false), (gold.Text, home.Profile.levelUserText.Text, home.Hero.Badge.Active));
        // The two seconds spent in the menu that was left must not be added to the profile by this
        // save.
        Assert.InRange(game.Data.player.timePlayMain, 0, 0.1);
    }

    [Fact]
    public void All_twenty_nine_pop_ups_can_be_made_from_their_folder()
    {
        var paths = game.Stage.Resources.Paths.Where(path => path.StartsWith("Quarn/Prefab/PopUp/", StringComparison.Ordinal)).ToList();
        // Counting distinct types means two paths that make the same pop-up count once, and a new
        // type in the folder also changes the total.
        Assert.Equal(29, paths.Select(path => game.Stage.Resources.Create<PropertiesForPopUp>(path).GetType()).Distinct().Count());
    }

    [Fact]
    public void Stat_changes_float_up_one_after_another_and_are_used_again()
    {
        // A change is the old value less the new one, so the sign turns round on screen: -12.3
        // reads as Damage +12, a gain, and 0.52 as -0.5%, a loss. The zero for health shows no
        // line.
        ListTextCompare[] changes = [new(-12.3, ListTextCompare.Damage), new(0.52, ListTextCompare.CritRate), new(0, ListTextCompare.Hp)];
        game.Menu.DisplayListTextCompare(changes);
        // After 0.1 seconds only the first line is up, after 0.3 both are, and after 2.3 neither
        // is.
        game.Advance(0.1f);
        Assert.Equal([("Damage +12", Palette.Gain)], Floating());
        game.Advance(0.2f);
        Assert.Equal([("Damage +12", Palette.Gain), ("Critical rate -0.5%", Palette.Loss)], Floating());
        game.Advance(2);
        Assert.Empty(Floating());

        game.Menu.DisplayListTextCompare(changes);
        // Two and not four: the second showing leaves no extra lines in the tree beside those of
        // the first.
        Assert.Equal(2, game.Menu.Descendants().OfType<CompareObj>().Count());

        // Opacity is tested as well, so that a line that has faded out does not count as floating.
        IEnumerable<(string, Color)> Floating() =>
            game.Stage.Ui.Shown().OfType<CompareObj>().Where(line => line.Opacity > 0).Select(line => (line.Text, line.Color!.Value));
    }

    [Theory]
    [InlineData(Localization.English, 1280, 720)]
    [InlineData(Localization.Spanish, 1024, 768)]
    public void Floating_texts_find_free_room_on_the_way_up_and_cross_no_name_control_or_each_other(string language, int width, int height)
    {
        (game.Stage.Localization.Language, game.Data.saveSkill[0].infoSaveSkill[0].Level) = (language, game.Data.saveHero[0].currentLevel);
        game.Stage.Resize(width, height);
        game.Data.Wallet.AddGold(1000);
        game.ClickEach("Home/Hero", "Tabs/Skills", "Skill0", "Upgrade");
        // The notice starts from the middle of the button just pressed, a control that it may not
        // cross.
        var at = game.Find<Widget>("Upgrade").ScreenRect.Centre;
        game.Menu.DisplayText(Phrase.Of(DataParam.NOTICESAVECOMPLETE), at);
        game.Menu.DisplayListTextCompare([new(-18, ListTextCompare.Damage), new(-140, ListTextCompare.Hp), new(0.5, ListTextCompare.CritRate)]);
        var half = language == Localization.Spanish ? "0,5" : "0.5";
        // Spanish writes the half with a comma, so this also proves that the chosen language
        // reaches the numbers.
        Assert.Contains(game.Menu.Descendants().OfType<CompareObj>(), line => line.Text.Contains(half, StringComparison.Ordinal));

        // The layout is checked after each frame because two moving texts might cross for a moment
        // and be apart again at the end.
        for (var frame = 0; frame < 100; frame++)
        {
            game.Step();
            Assert.Empty(game.Stage.Ui.LayoutProblems(TextStyle.LeastPixels));
        }

        // Lines of any opacity are counted, so the loop cannot have passed merely because texts
        // were left out.
        Assert.Equal(5, game.Menu.Descendants().OfType<CompareObj>().Count());
    }

    [Fact]
    public void The_menus_time_is_handed_over_at_saves_and_reported_once_a_launch()
    {
        game.Stage.Services.Get<AdsController>().timeShowAds = 30;
        game.Advance(3);
        Assert.Equal(27, game.Stage.Services.Get<AdsController>().timeShowAds, 0.1);
        // The save hands over the first three seconds and the loading panel the one that follows,
        // which makes the four expected below without counting any twice.
        game.Game.Save();
        game.Advance(1);
        game.Menu.ShowLoadingPanel(SceneIndex.Battle);
        Assert.Equal(4, game.Data.player.timePlayMain, 0.1);
        Assert.False(game.Stage.Services.Get<SoundController>().auBG.IsPlaying);

        game.Restart();
        // The second arrival in the same launch must add no report. The 0 comes from the first
        // launch and the 4 from this one.
        game.EnterMenu().EnterMenu();
        var reports = game.Events.Where(sent => sent.Name == "time_in_mainmenu").Select(sent => Math.Round(double.Parse(sent.Value)));
        Assert.Equal([0, 4], reports);
        Assert.True(game.Stage.Services.Get<SoundController>().auBG.IsPlaying);
    }

    /// <summary>
    /// A null click means that the button sends no main_click event. The last column is what
    /// CheckPanelActive answers, which is false for the chapter screen although it is open.
    /// </summary>
    [Theory]
    [InlineData("Home/Inventory", "InventoryPanel", "main_click_inventory", true)]
    [InlineData("Home/Campaign", "SelectChapterController", "main_click_campagin", false)]
    [InlineData("Home/Hero", "HeroAndSkillPanel", "main_click_hero", true)]
    [InlineData("Home/Chests", "ChestPanel", "main_click_chest", true)]
    [InlineData("Home/Quests", "DailyQuestAndAchievmentPanel", null, true)]
    [InlineData("Home/Shop", "ShopPanel", "main_click_shop", true)]
    [InlineData("StatusBar/Gold", "ShopPanel", "main_click_coin", true)]
    [InlineData("Home/Profile", "SettingPanel", "main_click_profile", true)]
    [InlineData("Home/Daily login", "DailyLoginPanel", null, true)]
    [InlineData("Home/Videos", "VideoRewardPanel", null, true)]
    [InlineData("Home/Starter pack", "StarterPackPopUp", "main_click_starterpack", true)]
    [InlineData("Home/First purchase", "FirstPurchasePopUp", "main_click_firstpurchasepack", true)]
    public void Each_button_opens_its_screen_and_reports_the_press(string button, string screen, string? click, bool counts)
    {
        game.Click(button);
        Assert.NotNull(game.Stage.Ui.Find(screen));
        Assert.Equal(counts, game.Menu.CheckPanelActive());
        // SingleOrDefault throws if a press was reported twice and gives null if it was not
        // reported.
        Assert.Equal(click, game.Events.Where(sent => sent.Name == "main_click").Select(sent => sent.Value).SingleOrDefault());
        Assert.Single(game.Events, sent => sent.Name == "flow_first_open");

        game.Tap(Key.Escape);
        // The campaign button can be pressed only if Escape has left nothing in front of the home
        // screen.
        Assert.True(game.CanClick("Home/Campaign"));
    }

    [Theory]
    [InlineData(true, new[] { "LevelUserUpPanel", "LevelHeroUpPanel", "LevelHeroUpPanel" })]
    [InlineData(false, new string[0])]
    public void A_reward_that_asks_for_it_is_followed_by_each_level_up_in_turn(bool checkShowLevelUp, string[] expected)
    {
        // Starts again with a stocked profile and calls the level check before the experience is
        // granted, so that the level-ups come after it.
        game.StartInMenu(stocked: true).Menu.CheckOriginLevelUserAndHero();
        var granted = game.Data.Rewards.Grant([Reward.AccountExp(game.Data.AccountLevel.Exp), Reward.HeroExp(50_000)]);
        game.Menu.ShowPopUpReward(granted, checkShowLevelUp);
        game.Click("PopupShowReward/OK");

        List<string> shown = [];
        // SingleOrDefault throws when two pop-ups are open together, so the loop also proves that
        // they come one at a time. Closing one brings up the next, and the loop ends when none
        // follows.
        while (game.Menu.PopUps.Open.SingleOrDefault() is { } popUp)
        {
            shown.Add(popUp.Name);
            popUp.CloseMe();
        }

        Assert.Equal(expected, shown);
    }

    public void Dispose() => game.Dispose();
}
