/*
 * Checks the settings and account screens, from volume, quality and language to avatars, sign-in,
 * backups and the hidden developer tools. Most tests press widgets by path, then look at both the
 * running services and the profile, often after a restart or a new arrival to see what was kept.
 * Backups are answered in real time while the game runs on its own clock, so SignIn and the backup
 * steps wait through UntilAnswered.
 */
using Karvelon.Data;
using Karvelon.Game.Combat;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Menu;

public sealed class SettingsTests : IDisposable
{
    private readonly Playtest game = new Playtest().StartInMenu();

    private string ShownAccountId => game.Find<StatLine>("Account ID").Value.Text;

    [Fact]
    public void Settings_take_effect_at_once_and_are_still_there_in_the_next_launch()
    {
        // A click lands in the middle of the slider, which sets the music to 0.5.
        game.ClickEach("Home/Settings", "MusicVolume", "ShowDamage", "Qualities", "Low", "Languages", "Spanish");
        Assert.Equal(0.5, game.Stage.Services.Get<SoundController>().auBG.Volume, 0.01);
        Assert.Equal(Quality.Low, game.Stage.Quality);
        Assert.True(game.Shows("Ajustes"));

        game.Restart();
        game.EnterMenu().Click("Home/Settings");
        Assert.Equal(0.5, game.Find<Slider>("MusicVolume").Value, 0.01);
        // The sound volume and the health toggle were not touched, so they must come back
        // unchanged beside the settings that were.
        Assert.Equal(1, game.Data.player.sound);
        Assert.Equal((false, true), (game.Find<Toggle>("ShowDamage").IsOn, game.Find<Toggle>("ShowHealth").IsOn));
        Assert.True(game.Shows("Bajos") && game.Shows("Español"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_sound_device_the_sound_settings_say_so_once(bool heard)
    {
        const string Silent = "No sound device was found";
        int Saying(string words) => game.Stage.Ui.Shown().OfType<Label>().Count(label => label.Text.Contains(words, StringComparison.Ordinal));
        // Set before the settings open, so that they are built for the device state under test.
        game.Stage.Mixer.IsHeard = heard;

        game.Click("Home/Settings");
        // The two texts exclude each other: the warning takes the place of the description of the
        // sounds when nothing can be heard.
        Assert.Equal((heard ? 0 : 1, heard ? 1 : 0), (Saying(Silent), Saying("Blows, growls and clicks")));
        Assert.Empty(game.Stage.Ui.TextProblems());

        // The pause pop-up in battle carries the sound settings too and must show the warning
        // once, not once for each slider.
        game.StartArena();
        game.Battle.LoadUI(TypePopupIngame.Popup_Pause);
        game.Advance(1);
        Assert.Equal(heard ? 0 : 1, Saying(Silent));
        Assert.Empty(game.Stage.Ui.TextProblems());
    }

    [Fact]
    public void The_avatar_picker_starts_from_the_players_own_and_only_a_confirmation_counts()
    {
        game.ClickEach("Home/Profile", "Change avatar", "Avatar1", "Confirm");
        Assert.Equal((1, 1), (game.Data.player.currentAvatar, game.Menu.Home.Profile.avatar.Index));

        game.EnterMenu();
        // Avatar 0 is chosen and dropped by closing. Confirming straight after reopening must keep
        // 1, which shows that the picker starts from the stored avatar and not from the abandoned
        // choice.
        game.ClickEach("Home/Profile", "Change avatar", "Avatar0", "SelectAvatarPanel/Close", "Change avatar", "Confirm");
        Assert.Equal(1, game.Data.player.currentAvatar);
    }

    [Fact]
    public void A_sign_in_that_brings_no_identifier_links_nothing()
    {
        game.ClickEach("Home/Profile", "Facebook/Link", "SignInDialog/Cancel");
        Assert.False(game.Data.player.logInFB);
        Assert.True(game.CanClick("Facebook/Link"));
        Assert.False(game.CanClick("Backup/Save"));
        // Until an account is linked, the line shows the adsid; after a sign-in it shows the
        // googleId.
        Assert.Equal(game.Data.saveInfoServer.adsid, ShownAccountId);
    }

    [Fact]
    public void With_no_server_a_saved_profile_survives_a_log_out_and_a_new_sign_in()
    {
        game.Data.Wallet.AddDiamond(4321);
        var (diamonds, device) = (game.Data.player.diamond, game.Data.saveInfoServer.deviceid);
        game.ClickEach("Home/Settings", "Languages", "Spanish", "Tabs/Account");
        SignIn();
        // Signing in saves no backup by itself; that takes the press below.
        Assert.False(game.Shows("Progreso guardado"));
        Assert.Equal(game.Data.player.googleId, ShownAccountId);
        // One more diamond after the sign-in marks the moment of the backup: loading must bring
        // back diamonds + 1.
        game.Data.Wallet.AddDiamond(1);
        game.ClickEach("Backup/Save");
        UntilAnswered(() => game.Shows("Progreso guardado"));

        // The first log-out is cancelled and the second left at its question, so the account must
        // still be linked.
        game.ClickEach("Backup/Log out", "Cancel", "Backup/Log out");
        Assert.True(game.Data.player.logInStore);
        game.ClickEach("ConfirmLogOutPopUp/Log out");
        game.Until(() => game.Scene.Index == (int)SceneIndex.Title);
        game.Restart();
        // The log-out clears the link and the diamonds, but the language and the device identifier
        // stay.
        Assert.True(game.Data.player is { logInStore: false, googleId: "", diamond: < 4321 });
        Assert.Equal((Localization.Spanish, device), (game.Stage.Localization.Language, game.Data.saveInfoServer.deviceid));

        game.StartInMenu().Click("Home/Profile");
        SignIn();
        game.ClickEach("Backup/Load");
        // Loading a backup ends on the title screen, and only then is the profile read.
        UntilAnswered(() => game.Scene.Index == (int)SceneIndex.Title);
        Assert.Equal(diamonds + 1, game.Data.player.diamond);
    }

    [Fact]
    public void Twenty_presses_turn_developer_mode_on_and_twenty_more_turn_it_off()
    {
        // Nineteen presses are one too few; the twentieth comes with the next round of clicks.
        game.ClickEach(["Home/Settings", .. Enumerable.Repeat("Emblem", 19)]);
        Assert.False(game.Data.isHack);
        var runes = game.Data.saveRune.Count;
        game.ClickEach("Emblem", "Back", "TestRune", "Tests/Graphics", "Low", "QualitySetting/Close");
        // The developer tools are tried out: one adds a rune, the other sets the quality, stored
        // as 2 for Low.
        Assert.Equal((runes + 1, Quality.Low, 2), (game.Data.saveRune.Count, game.Stage.Quality, game.Data.player.currentGraphic));

        // A new arrival starts the count afresh, so nineteen more presses leave the mode on.
        game.EnterMenu();
        game.ClickEach(["Home/Settings", .. Enumerable.Repeat("Emblem", 19)]);
        Assert.True(game.Data.isHack);
        game.ClickEach("Emblem", "Back");
        Assert.False(game.CanClick("TestRune"));
    }

    [Fact]
    public void The_log_comes_and_goes_with_twenty_presses_even_in_developer_mode()
    {
        // The press on the account tab is written to the log, so its name on screen shows that the
        // log is open. The log has its own twenty presses and leaves developer mode alone.
        game.ClickEach(["Home/Settings", .. Enumerable.Repeat("Emblem", 20), .. Enumerable.Repeat("Version", 20), "Tabs/Account"]);
        Assert.True(game.Shows("button_Account"));
        game.ClickEach([.. Enumerable.Repeat("Version", 20)]);
        Assert.False(game.Shows("button_Account"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Needs the account part of the settings on screen. It returns once the backup can be saved,
    /// which is possible only with a linked account.
    /// </summary>
    private void SignIn()
    {
        game.ClickEach("Games service/Link");
        game.Type("ada");
        game.ClickEach("SignInDialog/Sign in");
        UntilAnswered(() => game.CanClick("Backup/Save"));
    }

    /// <summary>The backups are read and written on the real clock, not the game's, which a test runs far faster.</summary>
    private void UntilAnswered(Func<bool> condition)
    {
        // Waited runs only while the condition is false, and its own false keeps the wait going.
        // Each failed check thus gives the backup two real milliseconds.
        game.Until(() => condition() || Waited(), seconds: 100);

        static bool Waited()
        {
            Thread.Sleep(2);
            return false;
        }
    }
}
