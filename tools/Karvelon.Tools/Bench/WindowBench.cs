using System.Diagnostics;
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
    private const int FewFrames = 4;
    private const float LookSeconds = 10;
    private const float LongestLoad = 600;

    // Of the game's time. Half the screen's rate halves the wait, and only gives each frame more to simulate.
    private const int FramesPerSecond = 30;

    private readonly Scorecard card;
    private readonly Playtest game = new(framesPerSecond: FramesPerSecond);
    private readonly ReferenceFrame reference = new(Playtest.Content.Assets);
    private readonly GameWindow window;

    public WindowBench(Scorecard card, WindowSize size)
    {
        this.card = card;
        window = new GameWindow("Karvelon", size, fullscreen: false, paced: false);
        window.Fit(game.Stage);
        var draw = game.Stage.Draw;
        game.Stepped += () => window.Present(draw);
    }

    public void Run()
    {
        Housekeeping.CollectBetweenScenes(game.Stage);
        WarmUp.Begin(game.Stage.Assets);
        game.Game.Boot();
        AwaitScene(SceneIndex.Title);

        // A player takes a moment at the title, and the game uses it.
        WarmUp.Rehearse(Playtest.Content).Wait();

        // There may be no sound device here, but a player has one, and the sounds take their memory.
        Playtest.Content.Assets.Sounds.WarmUp().Wait();
        TourMenu();
        Fight("Crowded battle", Loads.MostCrowded);
        Fight("Boss battle", Loads.LastBoss);
        Stall("Change back to the menu", Change(SceneIndex.Menu));
        card.AtMost("Peak memory", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, 400, "MB");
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

        var (name, slowest) = game.HomeButtons
            .Select(button => (button.Name, Log: FrameLog.Of(game, () => game.Visit(button))))
            .MaxBy(visit => visit.Log.Longest);
        Stall("First opening of a menu screen", slowest, name);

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
        var log = Draw(name, () => new Fighter(game).Fight());
        Stall($"{name}, first showings", log);
        card.AtMost(
            $"{name}, full collections", GC.CollectionCount(GC.MaxGeneration) - collections, 0, "",
            $"{log.Allocating} of {log.Count} frames allocate, {log.Bytes >> 10} KB in all");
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

    private FrameLog Draw(string name, Action play)
    {
        var before = reference.Measure(window, game.Stage);
        var log = FrameLog.Of(game, play);
        var usual = (before + reference.Measure(window, game.Stage)) / 2;
        Compare("median", log.Median, 2);
        Compare("99th percentile", log.Percentile(99), 3);
        return log;

        void Compare(string figure, double time, double target) =>
            card.AtMost($"{name}, {figure}", time / usual, target, "x the reference", $"{time:0.0} ms against {usual:0.0} ms");
    }

    private void Stall(string name, FrameLog log, string where = "") =>
        card.AtMost(name, Math.Floor(log.Longest / ScreenFrame), FewFrames, "frames dropped", $"{log.Longest:0} ms {where}");
}
