/*
 * Shows idle play after a chosen absence. Away moves the game's clock on by some hours and lets
 * the menu run for 4 seconds; Open then presses the reward button and waits a second.
 */
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>The idle battle, and its reward from nearly empty to claimed.</summary>
public sealed class IdleViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        new("idle/battle", game => Away(game, hours: 5).Advance(11)),
        new("idle/reward-fresh", game => Open(Away(game, hours: 0.1))),
        new("idle/reward-full", game => Open(Away(game, hours: 8))),
        new("idle/claimed", game =>
        {
            Open(Away(game, hours: 3));
            game.Click("AfkRewardPopUp/Claim");
            game.Advance(1);
        }),
    ];

    private static Playtest Away(Playtest game, double hours)
    {
        // Only the clock jumps, with no frames played for those hours: 0.1 hours is 6 minutes, for
        // the nearly empty reward.
        game.StartInMenu(stocked: true).Clock.Advance(TimeSpan.FromHours(hours));
        game.Advance(4);
        return game;
    }

    private static void Open(Playtest game)
    {
        game.Click("Home/Idle rewards");
        game.Advance(1);
    }
}
