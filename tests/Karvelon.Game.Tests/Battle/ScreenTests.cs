/*
 * Drives the battle's popups as a player would, by clicks and keys, and checks what each leaves
 * behind in the wallet, the saved data, the scene and the flow of time. The helpers at the end
 * bring a game to a known state: a settled victory, a revive offer, a full pause, or a scene left
 * through an advert. Most tests call one of them and then press the button in question. Popups
 * need simulated time to open and close, so the waits between clicks matter.
 */
using Karvelon.Data;
using Karvelon.Game.Battle;
using Karvelon.Game.Combat;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Battle;

public sealed class ScreenTests : IDisposable
{
    private readonly Playtest game = new();

    [Fact]
    public void A_victory_chimes_its_stars_and_then_shows_each_level_up_in_turn()
    {
        var chimes = 0;
        // Subscribes before the victory opens, since chimes played earlier would be missed.
        game.Stage.Mixer.Played += clip => chimes += clip.Name == "StarSoundWin" ? 1 : 0;
        // A second hero makes two hero level-ups follow the account's, so the order of three
        // popups can be checked.
        game.UnlockGunner();
        game.StartLevel(new LevelId(0, 0, 0, 5));
        game.Battle.LoadUI(TypePopupIngame.Popup_Victory);
        game.Advance(4);
        // Next stays out of reach while level-ups are still to come, although the stars have
        // finished chiming.
        Assert.False(game.CanClick("Next"));
        Assert.Equal(game.Data.Campaign.Progress(game.Battle.Level).Stars, chimes);

        foreach (var words in new[] { "Account level", "Torvin · Level", "Sable · Level" })
        {
            game.Until(() => game.CanClick("Continue"));
            Assert.True(game.Shows(words), words);
            game.Tap(Key.Enter);
        }

        game.Advance(2);
        Assert.True(game.CanClick("Next"));
        Assert.Equal(1, game.Stage.Time.Scale);
    }

    /// <summary>
    /// The label counts the gold already paid, so X10 adds nine more shares and the panel then
    /// shows ten. The count of videos stops at 5, where the factor stays at 2.
    /// </summary>
    [Theory]
    [InlineData(0, "X10", 9, 1)]
    [InlineData(4, "X2", 1, 5)]
    [InlineData(5, "X2", 1, 5)]
    public void The_gold_video_pays_once_and_less_as_the_day_goes_on(int watched, string label, int times, int watchedAfter)
    {
        game.Data.player.countWatchVideoXCoinInWin = watched;
        Win(default);
        // Read after the win, so the level's own gold is already in the wallet and only the
        // video's share is measured.
        var (gold, levelGold) = (game.Data.Wallet.GetGold(), game.Data.Tables.Level(default).Gold);
        Assert.True(game.Shows(label));

        game.Click("BtnVideoXcoin");
        game.Advance(5);
        Assert.Equal((gold + times * levelGold, watchedAfter), (game.Data.Wallet.GetGold(), game.Data.player.countWatchVideoXCoinInWin));
        Assert.Equal($"{(times + 1) * levelGold}", game.Find<UIBouder>("panelVictory/Gold").Amount.Text);
        Assert.False(game.CanClick("BtnVideoXcoin"));
    }

    /// <summary>
    /// Going on costs 5 stamina, so 20 becomes 15. With 4 the next level is still selected, but the
    /// player lands in the menu and pays nothing. From level 9 there is no further one, so Next
    /// changes neither level nor stamina.
    /// </summary>
    [Theory]
    [InlineData("Next", 2, 20, SceneIndex.Battle, 3, 15)]
    [InlineData("Next", 2, 4, SceneIndex.Menu, 3, 4)]
    [InlineData("Next", 9, 20, SceneIndex.Menu, 9, 20)]
    [InlineData("Replay", 2, 20, SceneIndex.Battle, 2, 20)]
    [InlineData("Home", 2, 20, SceneIndex.Menu, 2, 20)]
    public void Only_going_on_to_the_next_level_costs_stamina_and_every_battle_counts_its_quests_afresh(
        string button, int level, int stamina, SceneIndex scene, int levelAfter, int staminaAfter)
    {
        Win(new LevelId(0, 0, 0, level));
        // A function rather than a value, so that the list is read again after the scene has
        // changed.
        var quests = () => game.Data.Campaign.questLevel.infoQuest;
        // Makes sure that there is progress to clear; without it the check for zeros below could
        // pass for nothing.
        Assert.Contains(quests(), quest => quest.currentNumber > 0);
        // Adds the difference, which may be negative, to land on the exact amount.
        game.Data.Wallet.AddStamina(stamina - game.Data.Wallet.GetStamina());
        LeaveBy(button);
        Assert.Equal(scene, (SceneIndex)game.Scene.Index);
        Assert.Equal((levelAfter, staminaAfter), (game.Data.player.currentLevelMap, game.Data.Wallet.GetStamina()));
        if (scene == SceneIndex.Battle)
        {
            Assert.Equal(game.Data.Tables.Level(game.Data.player.Selection).Quest, quests().Select(quest => quest.type));
            Assert.All(quests(), quest => Assert.Equal(0, quest.currentNumber));
        }
    }

    [Fact]
    public void Refused_presses_keep_the_revive_offer_and_the_fourth_fall_is_a_defeat()
    {
        game.StartLevel(default);
        Fall("3/3");
        // Neither press may use up an offer: the diamonds do not suffice, and the video is closed
        // before it has paid out.
        game.ClickThrough("BtnReviveDiamond", "BtnReviveVideo", "AdCard/Close");
        Assert.True(game.Hero.isDie);

        game.Data.Wallet.AddDiamond(60);
        game.Click("BtnReviveDiamond");
        Fall("2/3");
        game.Click("BtnReviveVideo");
        game.Until(() => !game.Hero.isDie);
        Fall("1/3");
        game.Click("BtnReviveDiamond");
        // Two of the three revives are paid in diamonds, and together they empty the wallet.
        Assert.True(game.Battle.Hud.IsShown && game.Data.Wallet.GetDiamond() == 0);
        // Keeps the part of each event's value before "_play", so that the play time that follows
        // does not enter the comparison.
        Assert.Equal(
            ["revive_popup_time_1 revive_diamond", "revive_popup_time_2 revive_video", "revive_popup_time_3 revive_diamond"],
            from sent in game.Events where sent.Name.StartsWith("revive_popup") select $"{sent.Name} {sent.Value.Split("_play")[0]}");

        // No offer follows this time, so Fall cannot be used: it would wait for a revive button
        // that does not come.
        game.FellParty();
        game.Until(() => game.Shows("DEFEAT"));
    }

    [Fact]
    public void An_offer_that_runs_out_leads_to_defeat_and_its_short_cuts_to_the_menu()
    {
        game.StartLevel(default);
        Fall("3/3");
        // The offer is still open after 14.5 s and must have given way to defeat within the next
        // three.
        game.Advance(14.5f);
        Assert.Equal(Outcome.Undecided, game.Battle.Outcome);

        game.Until(() => game.CanClick("Better gear"), seconds: 3);
        game.Click("Better gear");
        Assert.Equal(TYPEOPENSHOP.INVENTORY, game.Data.Carried.typeOpenShop);
        game.Until(() => game.Scene.Index == (int)SceneIndex.Menu);
    }

    [Fact]
    public void Pausing_holds_time_and_every_way_out_lets_it_go()
    {
        game.StartLevel(default);
        Pause();
        // Jump, dash and a skill are pressed during the pause; none may reach the hero.
        foreach (var key in (Key[])[Key.K, Key.L, Key.Digit1])
            game.Tap(key);
        Assert.True(game.Hero is { IsFree: true, isJump: false });
        game.Click("UI_Pause/Music");
        Assert.Equal(0.5, game.Data.player.music, 0.01);

        game.Tap(Key.Escape);
        game.Advance(0.5f);
        Assert.True(game.Stage.Time.Scale == 1 && game.CanClick("BtnPause"));

        Pause();
        LeaveBy("UI_Pause/Home");
        Assert.Equal(((int)SceneIndex.Menu, 1f), (game.Scene.Index, game.Stage.Time.Scale));
    }

    [Fact]
    public void Levels_gained_by_a_sweep_are_celebrated_after_its_rewards()
    {
        game.StartInMenu().WinLevels(1);
        var hero = game.Data.saveHero[0];
        // Leaves the hero one point short of the next level, so that the sweep is sure to raise
        // him.
        hero.currentExp = game.Data.Tables.heroData.dataHero[0].Exp[hero.currentLevel] - 1;
        game.ClickThrough("Home/Campaign", "Chapter1", "Level1", "Sweep10", "PopupShowReward/OK");
        game.Click("LevelUserUpPanel/Continue");
        game.Until(() => game.CanClick("LevelHeroUpPanel/Continue"));
        game.Click("LevelHeroUpPanel/Continue");
        Assert.True(game.CanClick("Sweep10"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Waits out the victory and clicks away the level-ups it brings, so the caller finds the
    /// victory panel with its buttons free.
    /// </summary>
    private void Win(LevelId level)
    {
        game.StartLevel(level);
        game.Battle.LoadUI(TypePopupIngame.Popup_Victory);
        game.Advance(7);
        while (game.CanClick("Continue"))
        {
            game.Click("Continue");
            game.Advance(1);
        }
    }

    private void Fall(string offersLeft)
    {
        game.FellParty();
        game.Until(() => game.CanClick("BtnReviveVideo"));
        Assert.True(game.Shows(offersLeft));
    }

    private void Pause()
    {
        // Time slows to a stop only once the popup is up, so the second's wait comes before the
        // check.
        game.Tap(Key.Escape);
        game.Advance(1);
        Assert.Equal(0, game.Stage.Time.Scale);
    }

    private void LeaveBy(string button)
    {
        // Compares scene objects, not indexes: a replay leads from one battle to another with the
        // same index.
        var battle = game.Scene;
        game.ClickThrough(button, "AdCard/Close");
        Assert.NotSame(battle, game.Scene);
    }
}
