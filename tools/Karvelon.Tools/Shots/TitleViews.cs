/*
 * Boots the game without entering the menu, opens one panel or service screen over it, and lets it
 * run briefly. The callbacks handed to the services do nothing, since the picture is taken while
 * their screens are still open.
 */
using Karvelon.Data;
using Karvelon.Game.Services.Accounts;
using Karvelon.Game.Services.Ads;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>The title, the loading screen, and the stand-ins for outside services.</summary>
public sealed class TitleViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        Over("title/title", _ => { }),
        Over("title/loading", playtest => LoadingPanel.Show(playtest.Scene.Ui, SceneIndex.Title), seconds: 0.35f),
        Over("title/video", playtest => playtest.Stage.Services.Get<AdsController>().ShowVideo(() => { })),
        Over("title/interstitial", playtest => playtest.Stage.Services.Get<AdsController>().ShowInter()),
        Over("title/sign-in", playtest => playtest.Stage.Services.Get<ISignIn>().SignIn(AccountService.Facebook, _ => { })),
    ];

    /// <summary>
    /// The default 1.2 seconds lets a screen open; "loading" asks for 0.35 to be caught partway.
    /// </summary>
    private static View Over(string name, Action<Playtest> open, float seconds = 1.2f) => new(name, playtest =>
    {
        playtest.Boot();
        open(playtest);
        playtest.Advance(seconds);
    });
}
