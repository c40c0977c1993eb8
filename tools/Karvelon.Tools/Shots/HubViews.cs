/*
 * Builds the hub's views, each through Shot, which starts a stocked menu, runs the view's own
 * arrangement and lets the screen settle. Arrangements that need another profile state change the
 * data first and then open the screen or enter the menu again, so that it is shown from the
 * changed data. Link and Rate hold the steps that several views share.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Menu.Developer;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>The hub, the settings and their pop-ups.</summary>
public sealed class HubViews : IViewSource
{
    /// <summary>
    /// Added after each arrangement, so pop-ups are caught once this time has passed and not at the
    /// instant of the click.
    /// </summary>
    private const float SettleSeconds = 0.6f;

    public IEnumerable<View> Views =>
    [
        Shot("home", game => game.Data.Wallet.AddStamina(-110)),
        Shot("stat-changes", game => game.Menu.DisplayListTextCompare(
            [new(-12, ListTextCompare.Damage), new(-140, ListTextCompare.Hp), new(0.5, ListTextCompare.CritRate)])),
        Shot("settings", game => game.Click("Home/Settings")),
        Shot("settings-silent", game =>
        {
            // Set before the settings are opened, so they come up with the sound already off.
            game.Stage.Mixer.IsHeard = false;
            game.Click("Home/Settings");
        }),
        Shot("account", game => game.Click("Home/Profile")),
        Shot("account-linked", Link),
        Shot("log-out", game =>
        {
            // Link leaves the profile panel open, which is where the log-out button is then
            // pressed.
            Link(game);
            game.Click("Backup/Log out");
        }),
        Shot("avatars", game => game.ClickEach("Home/Profile", "Change avatar")),
        Shot("change-name", game => game.ClickEach("Home/Profile", "Change name")),
        Shot("first-name", game =>
        {
            (game.Data.player.showDisplayChangeName, game.Data.player.UserName) = (Prompt.Due, "");
            // The menu was entered before the name prompt was made due, so it is entered again to
            // take notice of it.
            game.EnterMenu();
        }),
        Shot("rating", game => Rate(game, "Star4")),
        Shot("feedback", game => Rate(game, "Star3", "Give feedback")),
        Shot("developer", game =>
        {
            var switches = game.Stage.Services.Get<DeveloperSwitches>();
            // Presses until the flag is set, so the number of presses needed is not fixed here,
            // and a flag already set gets none.
            while (!game.Data.isHack)
                switches.BtnHack();
            while (!switches.ShowsLog)
                switches.BtnShowDebug();
            game.Step();
            game.ClickEach("TestRune", "TestKeys", "Tests/Graphics");
        }),
    ];

    private static View Shot(string name, Action<Playtest> arrange) => new($"hub/{name}", game =>
    {
        arrange(game.StartInMenu(stocked: true));
        game.Advance(SettleSeconds);
    });

    private static void Link(Playtest game)
    {
        (game.Data.player.logInStore, game.Data.player.googleId) = (true, "5d1c9e07b2a4f386");
        game.Click("Home/Profile");
    }

    /// <summary>
    /// Sets the prompt and the session count before entering the menu, then presses the given
    /// controls in the rating pop-up.
    /// </summary>
    private static void Rate(Playtest game, params string[] controls)
    {
        (game.Data.player.rateGame, game.Data.player.session) = (Prompt.Due, 2);
        game.EnterMenu().ClickEach(controls);
    }
}
