/*
 * Plays complete battles through Playtest and judges them by the events sent and the progress
 * saved. The first-run test repeats one path with several seeds and frame rates, since neither may
 * stop a new player.
 */
using Karvelon.Data;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Battle;

/// <summary>Whole battles, played by the bot through the keyboard. <c>play all-levels</c> plays the rest.</summary>
public sealed class BotTests
{
    [Theory]
    [InlineData(1, 30)]
    [InlineData(2, 30)]
    [InlineData(3, 60)]
    [InlineData(4, 60)]
    [InlineData(5, 300)]
    [InlineData(6, 300)]
    public void A_new_player_gets_from_the_title_through_every_lesson_to_the_first_victory(int seed, int framesPerSecond)
    {
        using var play = new Playtest(seed, framesPerSecond);
        Runs.FirstRun(play);

        var hints = play.Events.Where(sent => sent.Name == "tutorial_check").Select(sent => sent.Value);
        // Order and repeats count: steps 0 to 6 once each, then step 1 three times more.
        Assert.Equal([.. "0123456111".Select(step => $"tutorial_done_step_{step}")], hints);
        Assert.Single(play.Events, sent => sent.Value == "flow_done_tutorial");
        Assert.True(play.Data.Campaign.Progress(new LevelId(0, 0, 0, 1)).unlockLevel);
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle()
    {
        static RunReport Play()
        {
            // Each run gets its own Playtest, so nothing but the seed is shared.
            using var play = new Playtest(seed: 7);
            return Runs.Level(play, default);
        }

        Assert.Equal(Play(), Play());
    }
}
