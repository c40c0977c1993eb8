/*
 * Plays the campaign from the chapter list through the map to battles, sweeps, star rewards and
 * unlock notices. Most tests call OpenMap for a stocked player, press buttons and compare the
 * panel's selection with the saved data; others start in the menu and win levels first.
 * LeaveStamina sets the exact stamina a case needs, and PressWhenOffered gets past whatever covers
 * the wanted button.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Battle;
using Karvelon.Game.Menu;
using Karvelon.Game.Menu.Campaign;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Menu;

public sealed class CampaignTests : IDisposable
{
    private readonly Playtest game = new();

    private CampainPanel Campaign => game.Menu.Panel<CampainPanel>();

    [Fact]
    public void Playing_pays_the_stamina_and_starts_the_level_that_was_picked()
    {
        OpenMap();
        // Selections count from 0 and buttons from 1: the map opens on index 6, the button Level7,
        // and Level4 below stands for index 3.
        Assert.Equal(6, Campaign.Selection.Level);

        game.Click("Level4");
        // The gate needs time to travel to the picked level before the two centres can be
        // compared.
        game.Advance(1);
        Assert.Equal(game.Find<Widget>("Level4").ScreenRect.Centre, game.Find<Widget>("Map/Gate").ScreenRect.Centre);

        var level = new LevelId(0, 0, 0, 3);
        // Leaves exactly the price, so playing must bring the stamina to 0.
        LeaveStamina(game.Data.Tables.Level(level).Stamina);
        game.Click("Level/Play");
        game.Until(() => game.Scene.Index == (int)SceneIndex.Battle);
        Assert.Equal((level, 0), (game.Data.player.Selection, game.Data.Wallet.GetStamina()));
    }

    [Fact]
    public void Winning_a_maps_last_level_comes_back_through_the_unlock_notice_to_the_next_map()
    {
        ParGear.Outfit(game, new LevelId(0, 0, 0, LevelId.LevelsPerMap - 1));
        game.StartInMenu().ClickEach("Home/Campaign", "Chapter1", "Level/Play");
        game.Until(() => game.Scene.Index == (int)SceneIndex.Battle);
        game.Step();
        Assert.Equal(Outcome.Won, new Fighter(game).Fight());

        PressWhenOffered("Home", past: "Continue");
        PressWhenOffered("UnlockModePopUp/Play now", past: "AdCard/Close");
        // The first level of the second map, selected and ready to play.
        Assert.Equal((new LevelId(0, 0, 1, 0), true), (Campaign.Selection, game.CanClick("Level/Play")));
        // Entering the menu again must not bring the notice back, as it has been answered.
        game.EnterMenu();
        Assert.False(game.Menu.PopUps.IsOpen<UnlockModePopUp>());
    }

    [Theory]
    [InlineData("Level8", "You must clear previous level")]
    [InlineData("Hard", "You must clear all Normal mode")]
    [InlineData("Nightmare", "You must clear all Hard mode")]
    [InlineData("Level/Play", "Not enough stamina")]
    [InlineData("Sweep1", "Not enough stamina")]
    [InlineData("Sweep10", "Not enough stamina")]
    [InlineData("VideoSweep1", "Inventory is full")]
    [InlineData("Level/Play", "Inventory is full")]
    public void A_refusal_is_a_notice_and_changes_nothing(string button, string notice)
    {
        OpenMap();
        game.Click("Level1");
        // One point is too little to play, so the full inventory case for Level/Play also shows
        // that room is checked before stamina.
        LeaveStamina(1);
        // Only the cases about room fill the inventory; the others skip the loop.
        while (notice == DataParam.NOTICEINVENTORYFULL && !game.Data.Inventory.CheckFullSlotItem())
            game.Data.Rewards.Grant([Reward.Item(TYPEITEM.HELM, 0)]);

        game.Click(button);
        Assert.True(game.Shows(notice));
        Assert.Equal((default(LevelId), 1), (Campaign.Selection, game.Data.Wallet.GetStamina()));
    }

    [Fact]
    public void A_locked_map_can_be_browsed_but_not_played_and_a_locked_chapter_not_entered()
    {
        OpenMap();
        // The map opens on a level that has not been won yet, and such a level cannot be swept.
        Assert.False(game.CanClick("Sweep1"));
        game.Click("NextMap");
        Assert.Equal((1, false), (Campaign.Selection.Map, game.CanClick("Level/Play")));

        game.Tap(Key.Escape);
        game.Click("Chapter2");
        Assert.False(Campaign.Active);
    }

    [Theory]
    [InlineData("Sweep1", 1)]
    [InlineData("Sweep10", 10)]
    [InlineData("VideoSweep10", 10)]
    public void A_sweep_grants_every_run_and_shows_the_totals_with_every_drop(string button, int runs)
    {
        OpenMap();
        game.Click("Level1");
        var (level, gold) = (game.Data.Tables.Level(default), game.Data.Wallet.GetGold());
        game.Click(button);
        game.Until(() => game.CanClick("PopupShowReward/OK"));

        var cells = game.Find<PopupShowReward>("PopupShowReward").bouderPopUpReward.Where(cell => cell.Active).ToList();
        // A sweep pays half the level's gold, rounded down for each run: with 15 gold, ten runs
        // give 70 and not 75.
        Assert.Equal(runs * (level.Gold / 2), game.Data.Wallet.GetGold() - gold);
        Assert.Equal($"{runs * (level.Gold / 2)}", cells[0].Amount.Text);
        // Every run adds a cell of its own to the totals, so ten runs show 13 or 14 cells rather
        // than merged drops.
        Assert.InRange(cells.Count, 3 + runs, 4 + runs);
    }

    [Fact]
    public void Ten_sweeps_cost_ten_times_the_stamina_and_a_level_gained_on_the_first_is_still_celebrated()
    {
        OpenMap();
        game.Click("Level1");
        var (player, price) = (game.Data.player, 10 * game.Data.Tables.Level(default).Stamina);
        // One point short of the next account level, so the first of the ten runs already gains
        // it.
        player.currentExp = game.Data.AccountLevel.Exp - 1;
        var (level, stamina) = (player.currentLevel, new List<int>());
        // Other changes to the stamina may come between, so each balance is noted. The last two
        // must differ by the full price, which shows that the ten runs are paid for in one step.
        game.Data.Wallet.StaminaChanged += () => stamina.Add(game.Data.Wallet.GetStamina());

        game.ClickEach("Sweep10", "PopupShowReward/OK");
        Assert.Equal(price, stamina[^2] - stamina[^1]);
        Assert.True(player.currentLevel > level && game.Menu.PopUps.IsOpen<LevelUserUpPanel>());
    }

    [Fact]
    public void A_star_reward_is_claimed_once_and_the_pop_up_is_filled_afresh_for_each_map()
    {
        OpenMap();
        var stars = new MapStars(game.Data, default);
        game.Click("StarRewards");
        game.Click("Reward0/Claim");
        game.Tap(Key.Enter);
        Assert.True(stars.IsClaimed(0));
        // The first reward is taken and the fourth not yet earned, so neither can be claimed.
        Assert.False(game.CanClick("Reward0/Claim") || game.CanClick("Reward3/Claim"));

        game.Tap(Key.Escape);
        game.Click("NextMap");
        game.Click("StarRewards");
        // The next map has no stars, so anything left over from the first map would show here.
        Assert.True(game.Shows("0/30") && !game.Shows("Claimed"));
        Assert.All(new MapStars(game.Data, Campaign.Selection).Thresholds, threshold => Assert.True(game.Shows($"Win {threshold} stars")));
    }

    [Fact]
    public void The_reused_star_pop_up_words_its_tasks_from_the_map_it_is_opened_for()
    {
        OpenMap();
        game.Click("StarRewards");
        game.Tap(Key.Escape);

        // Every shipped map asks for the same stars, so a stale text would pass unseen on them.
        var tables = game.Data.Tables;
        var steeper = tables.starRewardData[0].dataStarRewardMode[0].starRewardMap[0] with { Star = [9, 17, 25, 29] };
        // SetItem and with return copies, so the running game keeps its own tables and only the
        // second controller sees the steeper stars.
        tables = tables with { starRewardData = tables.starRewardData.SetItem(0, new([new([steeper])])) };
        var other = new DataController(tables, new ProfileStore(game.Game.Preferences), game.Clock, new Random(1));
        // The pop-up was filled once by the game and is now opened directly for other data, so the
        // old thresholds must give way.
        game.Menu.PopUp<StarRewardPanel>().OpenMe(new MapStars(other, default));
        Assert.All(steeper.Star, threshold => Assert.True(game.Shows($"Win {threshold} stars")));
    }

    /// <summary>
    /// A map has 10 levels, a mode 20 and a chapter 60, so 40 wins lead to the first Nightmare
    /// level. A null stage means that the notice leads to the chapter list and no map is open.
    /// </summary>
    [Theory]
    [InlineData(10, "next map", 10)]
    [InlineData(20, "Hard mode awaits", 20)]
    [InlineData(40, "Nightmare mode awaits", 40)]
    [InlineData(60, "Chapter 1 is complete. Chapter 2", null)]
    public void The_unlock_notice_leads_to_what_was_opened(int levelsWon, string words, int? stage)
    {
        game.StartInMenu().WinLevels(levelsWon);
        game.EnterMenu();
        Assert.True(game.Shows(words));

        game.Click("Play now");
        Assert.Equal(UnlockNotice.None, game.Data.player.showUnlockPopUp);
        Assert.Equal(stage, Campaign.Active ? Campaign.Selection.Stage : null);
        Assert.Equal(stage is null, game.CanClick("Chapter2"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Adds the difference, which is negative when stamina has to go: from 30 down to 1 it adds
    /// -29.
    /// </summary>
    private void LeaveStamina(int left) => game.Data.Wallet.AddStamina(left - game.Data.Wallet.GetStamina());

    /// <summary>Waits for a button and presses it, dismissing on the way whatever has the other button.</summary>
    private void PressWhenOffered(string button, string past)
    {
        game.Until(() => game.CanClick(past) || game.CanClick(button));
        // The wanted button wins when both can be pressed. Otherwise the obstacle is dismissed and
        // the wait begins again, so several in a row are handled.
        var isOffered = game.CanClick(button);
        game.Click(isOffered ? button : past);
        if (!isOffered)
            PressWhenOffered(button, past);
    }

    private void OpenMap()
    {
        // The stocked player has already won some levels, on which the sweeps and star rewards
        // depend.
        game.StartInMenu(stocked: true);
        game.Click("Home/Campaign");
        game.Click("Chapter1");
    }
}
