/*
 * Checks that one press of Escape closes only the topmost screen. Each click of a row leads one
 * screen deeper, so three clicks need three presses before the home screen is free again.
 */
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Rewards;

public sealed class EscapeTests
{
    [Theory]
    [InlineData("Home/Chests", "Gold/Info", "Filter")]
    [InlineData("Home/Chests", "Gold/Info", "Drops/Cell0")]
    [InlineData("Home/Chests", "StatusBar/Gold", "Pack0/Buy")]
    [InlineData("Home/Quests", "StatusBar/Stamina")]
    [InlineData("Home/Daily login", "DailyLoginPanel/Claim")]
    [InlineData("Home/Starter pack", "StarterPackPopUp/Buy")]
    [InlineData("Home/First purchase")]
    [InlineData("Home/Costume pack")]
    [InlineData("Home/Videos")]
    [InlineData("Home/Idle rewards")]
    public void Escape_closes_one_screen_at_a_time_from_the_top(params string[] clicks)
    {
        using var game = new Playtest().StartInMenu(stocked: true);
        game.ClickThrough(clicks);

        foreach (var _ in clicks)
        {
            // The campaign button serves as the probe, as it cannot be clicked while a screen
            // covers it.
            Assert.False(game.CanClick("Home/Campaign"));
            game.Tap(Key.Escape);
            game.Advance(0.4f);
        }

        Assert.True(game.CanClick("Home/Campaign"));
    }
}
