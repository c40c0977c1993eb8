/*
 * Checks the battle's heads-up display through a scripted playthrough: how long a combo label
 * lasts, how the enemy health bar drains and hides, and whether hero controls can be taken and
 * given back. A new arena starts before each case and is disposed after it. The tests then
 * alternate a direct call on the battle with a stretch of simulated time, so what they see depends
 * on that order.
 */
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Battle.Hud;

public sealed class HudTests : IDisposable
{
    private readonly Playtest play = new(framesPerSecond: 50);

    public HudTests() => play.StartArena();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_combo_lasts_seven_seconds_from_its_latest_hit()
    {
        // The second hit comes at 6.9 s and the label is still up at 13.8 s, so the seven seconds
        // restart with a hit. At 7.1 s after the last hit it has gone, and the next hit counts
        // from 1 while the best stays 2.
        play.Battle.ComHit();
        Assert.True(play.Shows("Hit") && !play.Shows("Hits"));
        play.Advance(6.9f);
        play.Battle.ComHit();
        play.Advance(6.9f);
        Assert.True(play.Shows("Hits"));

        play.Advance(0.2f);
        Assert.False(play.Shows("Hit"));
        play.Battle.ComHit();
        Assert.Equal((1, 2), (play.Battle.Combo.totalCombohit, play.Battle.Combo.bestCombohit));
    }

    [Theory]
    [InlineData(0.8f, 0.5f, 0.65f, 0.5f)]
    [InlineData(0.5f, 0.8f, 0.5f, 0.5f)]
    [InlineData(0.1f, -2f, 0f, 0f)]
    [InlineData(1f, 0f, 0.85f, 0.25f)]
    public void The_enemy_bar_drains_at_a_fixed_rate_and_hides_after_three_seconds(float before, float after, float soon, float atLast)
    {
        var bar = play.Battle.Hud.healbar_enemy;
        // This earlier call must not set the hiding time: the bar is due to hide three seconds
        // after the second call, and the boss icon has to go as well.
        play.Battle.SetHealthBar_Enemy(1, 1, isboss: true);
        play.Advance(2);
        play.Battle.SetHealthBar_Enemy(after, before, isboss: false);
        Assert.Equal((before, false), (bar.fillHealthBar.Fill, bar.iconBoss.Active));

        // The rate is 0.25 a second: 0.8 falls to 0.65 in 0.6 s, and 1 reaches 0.25 after three
        // seconds. A gain from 0.5 to 0.8 leaves the fill at 0.5, and -2 stops at 0.
        play.Advance(0.6f);
        Assert.Equal(soon, bar.fillHealthBar.Fill, 0.006f);
        play.Advance(2.36f);
        Assert.True(bar.barEnemy.Active);
        play.Advance(0.06f);
        Assert.False(bar.barEnemy.Active);
        Assert.Equal(atLast, bar.fillHealthBar.Fill, 0.011f);
    }

    [Fact]
    public void Taking_the_controls_stops_a_walking_hero_until_they_are_returned()
    {
        play.Stage.Input.Press(Key.D);
        play.Advance(0.2f);
        play.Battle.Hud.TakeControls();
        var x = play.Hero.X;
        play.Tap(Key.K);
        play.Advance(0.5f);
        Assert.Equal((x, false), (play.Hero.X, play.Hero.isJump));

        play.Battle.Hud.ReturnControls();
        play.Advance(0.5f);
        Assert.True(play.Hero.X > x + 2);
    }
}
