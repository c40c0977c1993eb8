/*
 * Takes the game from its title into the first level or the menu, and checks when the profile is
 * written and what happens when it cannot be. Changes to the profile are made before Boot or
 * StartInMenu, so that the game starts out with them. Stored reads the folder anew at each call,
 * so it tells what has reached the disk and not what the live profile holds. The sign-in dialog is
 * tried here as well.
 */
using System.Text.Json.Nodes;
using Karvelon.Data;
using Karvelon.Game.Combat;
using Karvelon.Game.Services.Accounts;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Ui;

public sealed class TitleTests : IDisposable
{
    private readonly Playtest game = new();

    [Theory]
    [InlineData(true, Key.None, SceneIndex.Battle)]
    [InlineData(true, Key.Space, SceneIndex.Battle)]
    [InlineData(false, Key.Enter, SceneIndex.Menu)]
    public void A_tap_leads_a_new_player_to_the_first_level_and_a_returning_one_to_the_menu(bool isNew, Key key, SceneIndex scene)
    {
        // Differs from the default level, so the last check can tell a selection that was reset
        // for a new player from one that was kept.
        var chosen = new LevelId(0, 0, 0, 3);
        (game.Data.player.firstTapToPlay, game.Data.player.Selection) = (isNew, chosen);
        // Noted before the boot, for the way into the first battle must cost no stamina.
        var stamina = game.Data.Wallet.GetStamina();
        game.Boot();
        if (key == Key.None)
            game.Click(new Vector2(5, 5));
        else
            game.Tap(key);

        // The tap has been taken but the next scene is not there yet; in between, the button must
        // not take a second one.
        Assert.True(game.Shows("Version 1.") && !game.CanClick("BtnTouchToPlay"));
        game.Until(() => game.Scene.Index == (int)scene);
        Assert.Equal((isNew ? default : chosen, stamina), (game.Data.player.Selection, game.Data.Wallet.GetStamina()));
    }

    [Fact]
    public void After_a_restored_backup_the_title_taps_itself_once()
    {
        game.Data.Carried.autoPlayMain = true;
        game.Boot();
        game.Until(() => game.Scene.Index == (int)SceneIndex.Battle);
        // The flag is used up, or the title would tap itself at its next showing too.
        Assert.False(game.Data.Carried.autoPlayMain);
        Assert.Contains(new SentEvent("flow_first_open", "flow_first_open_para", "BtnTouchToPlay"), game.Events);
    }

    [Fact]
    public void The_profile_reaches_the_disk_at_a_scene_change_after_a_victory_and_now_and_then_in_the_menu()
    {
        game.Data.Wallet.AddSoul(1);
        game.StartInMenu();
        Assert.Equal(1, Stored("soul"));

        game.Data.Wallet.AddSoul(1);
        // After 29 seconds in the menu the disk still holds the old figure; after 31 it must hold
        // the new one.
        game.Advance(29);
        Assert.Equal(1, Stored("soul"));
        game.Advance(2);
        Assert.Equal(2, Stored("soul"));

        game.StartLevel(default);
        game.Battle.LoadUI(TypePopupIngame.Popup_Victory);
        // No time passes after the pop-up, so loading it must itself save the reward. The equality
        // also needs a profile that starts without gold.
        Assert.Equal(game.Data.Tables.Level(default).Gold, Stored("gold"));
    }

    [Fact]
    public void The_closing_save_keeps_the_seconds_played_since_the_last_one()
    {
        game.StartInMenu();
        game.Advance(5);
        game.Game.Save();
        // Five seconds are too few for the menu's own save, so the explicit one must have written
        // them; the upper bound leaves room for the frames of starting up.
        Assert.InRange(Stored("timePlayMain"), 5, 6);
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_shown_and_play_goes_on()
    {
        // A folder that bears the name of the store's temporary file makes writing that file fail.
        Directory.CreateDirectory(game.Folder[PreferenceStore.FileName + ".tmp"]);
        game.StartInMenu();
        Assert.True(game.Shows("could not be saved") && game.CanClick("Home/Campaign"));
    }

    [Fact]
    public void The_same_account_name_gives_the_same_identifier_and_cancelling_gives_none()
    {
        List<string?> answers = [];
        foreach (var (name, button) in new[] { ("Ana", "Sign in"), (" ana", "Sign in"), ("Bo", "Sign in"), ("Ana", "Cancel") })
        {
            game.Stage.Services.Get<ISignIn>().SignIn(AccountService.Facebook, answers.Add);
            game.Type(name);
            Assert.Equal(0, game.Stage.Time.Scale);
            game.Click($"SignInDialog/{button}");
            Assert.Equal(1, game.Stage.Time.Scale);
        }

        // The second name differs from the first by a space and a capital, yet must give the same
        // identifier. The third answer is compared with itself here, so the next line is needed to
        // tell Bo from Ana.
        Assert.Equal([answers[0], answers[0], answers[2], null], answers);
        Assert.NotEqual(answers[0], answers[2]);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Throws if the profile or the member is missing, so a save that was never made cannot pass
    /// for a 0.
    /// </summary>
    private double Stored(string member) => (double)JsonNode.Parse(new PreferenceStore(game.Folder).GetString("player")!)![member]!;
}
