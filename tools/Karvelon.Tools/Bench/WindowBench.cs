using System.Diagnostics;
using System.Runtime.CompilerServices;
using Karvelon.Data;
using Karvelon.Desktop;
using Karvelon.Game;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Bench;

/// <summary>A tour of the game in the real window, from the title through the menu to its heaviest battles. Frames run unpaced.</summary>
internal sealed class WindowBench : IDisposable
{
    private const double ScreenFrame = 1000 / 60.0;
    private const int FewFrames = 2;

    // Of the reference's own time at the same moments, at the median and at the 99th percentile.
    private const double FewTimes = 1.5;

    private const float LookSeconds = 10;
    private const float QualitySeconds = 20;
    private const float LongestLoad = 600;

    // Of the game's time. Half the screen's rate halves the wait, and only gives each frame more to simulate.
    private const int FramesPerSecond = 30;

    private readonly Scorecard card;
    private readonly WindowSize size;
    private readonly Playtest game = new(framesPerSecond: FramesPerSecond);
    private readonly ReferenceFrame reference = new(Playtest.Content.Assets);
    private readonly GameWindow window;

    // The process's peak so far, where in the tour it was first reached, and what the art on the card took there.
    private (long Bytes, string Where, long Art) peak;

    public WindowBench(Scorecard card, WindowSize size)
    {
        (this.card, this.size) = (card, size);
        window = new GameWindow("Karvelon", size, fullscreen: false, paced: false);
        window.Fit(game.Stage);
        var draw = game.Stage.Draw;
        game.Stepped += () => window.Present(draw);
    }

    /// <summary>A wide window rasterises its art larger, and may take more.</summary>
    private int MostMegabytes => size.Width * size.Height > WindowSize.Usual.Width * WindowSize.Usual.Height ? 400 : 350;

    public void Run()
    {
        Housekeeping.CollectBetweenScenes(game.Stage);
        WarmUp.Begin(game.Stage.Assets);
        game.Game.Boot();
        game.Until(() => game.Scene.Index == (int)SceneIndex.Title, LongestLoad);

        // The frame that ends in the title's first picture froze nothing on the screen, and the start-up's figure holds it.
        Stall("The title's first second", FrameLog.Of(game, () => game.Advance(1)));

        // A player takes a moment at the title, and the game uses it.
        WarmUp.Rehearse(Playtest.Content).Wait();
        NotePeak("A moment at the title");

        // There may be no sound device here, but a player has one, and the sounds take their memory.
        Playtest.Content.Assets.Sounds.WarmUp().Wait();
        NotePeak("The sounds made ready");
        TourMenu();
        Fight("Crowded battle", Loads.MostCrowded);
        Fight("Boss battle", Loads.LastBoss);
        Stall("Change back to the menu", Change(SceneIndex.Menu));
        card.AtMost("Peak memory", peak.Bytes >> 20, MostMegabytes, "MB", $"by the end of \"{peak.Where}\", with {peak.Art >> 20} MB of art on the card");
        EachQuality(Loads.MostCrowded);
        Spar();
    }

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    private void TourMenu()
    {
        ParGear.Outfit(game, Loads.MostCrowded);
        game.SkipIntroductions();
        game.FillInventory();
        Stall("Change to the menu", Change(SceneIndex.Menu));

        var visits = game.HomeButtons.Select(button => (button.Name, Log: FrameLog.Of(game, () => game.Visit(button)))).ToList();
        var (name, slowest) = visits.MaxBy(visit => visit.Log.Longest);
        Stall("First opening of a menu screen", slowest, $"{name}, the slowest of {visits.Count}");

        Draw("Menu", () => game.Advance(LookSeconds));
        game.ClickThrough("Home/Inventory");
        Draw("Inventory of 300 cells", ScrollInventory);
    }

    private void ScrollInventory()
    {
        var list = game.Find<ScrollView>("Items");
        for (var time = 0f; time < LookSeconds; time += game.FrameSeconds)
        {
            list.ScrollPosition = 1 - time / LookSeconds;
            game.Step();
        }
    }

    private void Fight(string name, LevelId level)
    {
        game.Data.player.Selection = level;
        Stall($"Change to the {name.ToLowerInvariant()}", Change(SceneIndex.Battle), $"level {Loads.Describe(level)}");
        var collections = GC.CollectionCount(GC.MaxGeneration);
        var census = new Census(game);
        var log = Draw(name, () => new Fighter(game).Fight(), census);
        Stall($"{name}, first showings", log);
        var (collected, all) = (GC.CollectionCount(GC.MaxGeneration) - collections, $"{log.Allocating} of {log.Count}");
        card.AtMost(
            $"{name}, stray allocating frames", census.Unexplained, 0, "frames",
            $"{census.UnexplainedBytes >> 10} KB; {all} frames allocate, {log.Bytes >> 10} KB in all; {collected} full collections");
    }

    /// <summary>The heaviest battle at each quality level, over the same stretch of it.</summary>
    private void EachQuality(LevelId level)
    {
        foreach (var quality in Enum.GetValues<Quality>())
        {
            // As the settings set it, so that the menu keeps it.
            (game.Data.player.currentGraphic, game.Stage.Quality) = ((int)quality, quality);
            game.Data.player.Selection = level;
            Change(SceneIndex.Battle);
            Draw($"Crowded battle at {quality} quality", () => new Fighter(game).Spar(QualitySeconds));
            Change(SceneIndex.Menu);
        }
    }

    /// <summary>A crowd attacks the hero, and the pools have grown to what that takes. Nobody is born or dies.</summary>
    private void Spar()
    {
        using var arena = new Playtest(framesPerSecond: FramesPerSecond);
        var draw = arena.Stage.Draw;
        window.Fit(arena.Stage);
        ParGear.Outfit(arena, Loads.LastBoss);
        arena.StartArena();
        arena.SpawnCrowd(8);
        arena.Stepped += () => window.Present(draw);
        arena.Advance(2 * LookSeconds);
        var log = FrameLog.Of(arena, () => arena.Advance(LookSeconds));
        card.AtMost("Steady battle frames allocate", log.Bytes, 0, "bytes", $"in {log.Allocating} of {log.Count} frames");
    }

    private FrameLog Change(SceneIndex next) => FrameLog.Of(game, () =>
    {
        LoadingPanel.Show(game.Scene.Ui, next);
        AwaitScene(next);
    });

    private void AwaitScene(SceneIndex next)
    {
        var left = game.Scene;
        game.Until(() => game.Scene != left && game.Scene.Index == (int)next, LongestLoad);
        game.Advance(1);
    }

    /// <summary>Logs a view's frames, with two of the reference's after every third, and holds the view against the reference.</summary>
    private FrameLog Draw(string name, Action play, Census? census = null)
    {
        var log = new FrameLog();
        using var yardstick = reference.Begin(window, game.Stage, log);
        if (census is not null)
            game.Stepping += census.Before;
        log.Record(game, play, () =>
        {
            census?.After(log.LastBytes);
            yardstick.Follow();
        });
        if (census is not null)
            game.Stepping -= census.Before;

        NotePeak(name);
        Compare("median", log.Median, yardstick.Log.Median);
        Compare("99th percentile", log.Percentile(99), yardstick.Log.Percentile(99));
        return log;

        void Compare(string figure, double time, double usual) =>
            card.AtMost($"{name}, {figure}", time / usual, FewTimes, "x the reference", $"{time:0.0} ms against {usual:0.0} ms");
    }

    private void Stall(string name, FrameLog log, string where = "")
    {
        NotePeak(name);
        card.AtMost(name, Math.Floor(log.Longest / ScreenFrame), FewFrames, "frames dropped", $"{log.Longest:0} ms {where}");
    }

    /// <summary>Called at the end of each stretch of the tour, so that the figure says which of them took the most memory.</summary>
    private void NotePeak(string stretch)
    {
        var bytes = Process.GetCurrentProcess().PeakWorkingSet64;
        if (bytes > peak.Bytes)
            peak = (bytes, stretch, window.PageBytes);
    }

    /// <summary>
    /// Counts the frames that allocated though nothing in the scene came to life or went, and no text changed but in its digits:
    /// a fight's frame may allocate for nothing else.
    /// </summary>
    private sealed class Census(Playtest game)
    {
        private (int Live, int Words) before;

        public int Unexplained { get; private set; }

        public long UnexplainedBytes { get; private set; }

        public void Before() => before = Take();

        public void After(long bytes)
        {
            if (bytes > 0 && Take() == before)
                (Unexplained, UnexplainedBytes) = (Unexplained + 1, UnexplainedBytes + bytes);
        }

        // A number that counts down or up is laid out again in the room that it had, which allocates nothing, so only other
        // changes to a text may.
        private static int Words(string text) => string.GetHashCode(text.Select(letter => char.IsAsciiDigit(letter) ? '0' : letter).ToArray());

        private (int Live, int Words) Take()
        {
            var (live, words) = (0, 0);
            Count(game.Scene.World);
            Count(game.Scene.Ui);
            return (live, words);

            void Count(Node node)
            {
                if (!node.IsLive)
                    return;

                live = HashCode.Combine(live, RuntimeHelpers.GetHashCode(node));
                if (node is Label label)
                    words = HashCode.Combine(words, Words(label.Text));
                foreach (var component in node.Components)
                {
                    if (component is WorldLabel { Enabled: true } line)
                        words = HashCode.Combine(words, Words(line.Text));
                }

                foreach (var child in node.Children)
                    Count(child);
            }
        }
    }
}
