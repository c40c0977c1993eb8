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
            game.WinLevels(LevelId.All.Count() - 1);
            Press(game.StartInMenu(), "Chapter2");
        }),
        new("campaign/unlocked", game =>
        {
            game.StartInMenu().Data.player.showUnlockPopUp = UnlockNotice.Mode;
            game.EnterMenu().Advance(1);
        }),
    ];

    private static View After(string name, params string[] buttons) => new(name, game => Press(game.StartInMenu(stocked: true), buttons));

    private static void Press(Playtest game, params string[] buttons)
    {
        foreach (var button in buttons.Prepend("Home/Campaign"))
            game.Click(button);
        game.Advance(1);
    }
}
