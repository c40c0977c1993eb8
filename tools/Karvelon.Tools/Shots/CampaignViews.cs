/*
 * Builds the campaign views, most of them by opening the menu and pressing a path of buttons. The
 * last two change the profile as well: one wins levels before the menu starts, the other sets an
 * unlock notice and enters the menu again.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>The chapters, the maps and their pop-ups.</summary>
public sealed class CampaignViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        After("campaign/chapters"),
        After("campaign/map", "Chapter1"),
        After("campaign/sweep", "Chapter1", "Level2"),
        After("campaign/swept", "Chapter1", "Level2", "Sweep10"),
        After("campaign/locked-map", "Chapter1", "NextMap"),
        After("campaign/star-rewards", "Chapter1", "StarRewards"),
        new("campaign/last-map", game =>
        {
            // Wins one level fewer than there are, which leaves a single level unwon.
            game.WinLevels(LevelId.All.Count() - 1);
            game.StartInMenu().ClickThrough("Home/Campaign", "Chapter2");
        }),
        new("campaign/unlocked", game =>
        {
            game.StartInMenu().Data.player.showUnlockPopUp = UnlockNotice.Mode;
            game.EnterMenu().Advance(1);
        }),
    ];

    /// <summary>
    /// Puts Home/Campaign before the given buttons, so callers name only what is pressed after it.
    /// </summary>
    private static View After(string name, params string[] buttons) => View.InMenu(name, ["Home/Campaign", .. buttons]);
}
