/*
 * Stages a battle, brings up a pop-up and lets game time run to the wanted moment of its
 * animation. Most entries share After and differ only in pop-up, seconds and an optional click;
 * the revive view fells the party instead and waits four seconds.
 */
using Karvelon.Data;
using Karvelon.Game.Combat;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>The battle's pop-ups.</summary>
public sealed class ResultViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        After("results/stars", TypePopupIngame.Popup_Victory, 3.6f),
        After("results/victory", TypePopupIngame.Popup_Victory, 5),
        After("results/account-level", TypePopupIngame.Popup_Victory, 7),
        After("results/hero-level", TypePopupIngame.Popup_Victory, 7, "Continue"),
        new("results/revive", game =>
        {
            game.StartLevel(default);
            game.FellParty();
            game.Advance(4);
        }),
        After("results/defeat", TypePopupIngame.Popup_Defeat, 3),
        After("results/pause", TypePopupIngame.Popup_Pause, 1),
        After("results/pause-silent", TypePopupIngame.Popup_Pause, 1, silent: true),
    ];

    /// <summary>
    /// The victory entries show one pop-up at 3.6, 5 and 7 seconds. With a button, the click comes
    /// after those seconds and two more follow, so "hero-level" is taken 9 seconds after loading.
    /// </summary>
    private static View After(string name, TypePopupIngame popup, float seconds, string? button = null, bool silent = false) => new(name, game =>
    {
        game.Stage.Mixer.IsHeard = !silent;
        game.UnlockGunner();
        game.StartLevel(new LevelId(0, 0, 0, 5));
        game.Battle.LoadUI(popup);
        game.Advance(seconds);
        if (button is null)
            return;

        game.Click(button);
        game.Advance(2);
    });
}
