using System.CommandLine;
using System.Diagnostics;
using Karvelon.Data;
using Karvelon.Desktop;
using Karvelon.Game;
using Karvelon.Game.Ui;

namespace Karvelon.Tools.Bench;

/// <summary>
/// Times new processes from their launch to a picture: the title screen with its curtain open, and an empty window to hold it against.
/// </summary>
internal static class StartUpBench
{
    private const int Launches = 5;

    public enum Start
    {
        Empty,
        Title,
    }

    /// <summary>Makes the command one of those processes.</summary>
    public static Option<Start?> Child { get; } = new("--start") { Hidden = true };

    public static void Run(Scorecard card, WindowSize size)
    {
        var times = Enumerable.Range(0, Launches).Select(_ => (Empty: Time(Start.Empty, size), Title: Time(Start.Title, size))).ToList();
        var failed = times.Count(time => time.Empty is null) + times.Count(time => time.Title is null);

        // A launch that failed is a miss in itself, and the rest of the tour still has its figures to give.
        if (failed > 0)
        {
            card.AtMost("Title in sight", double.PositiveInfinity, 4, "x an empty window", $"{failed} of {2 * Launches} launches failed");
            return;
        }

        var (empty, title) = (Median(times.Select(time => time.Empty!.Value)), Median(times.Select(time => time.Title!.Value)));
        card.AtMost("Title in sight", title / empty, 4, "x an empty window", $"{title:0} ms against {empty:0} ms");

        static double Median(IEnumerable<double> values) => values.Order().ElementAt(Launches / 2);
    }

    /// <summary>Prints a line the moment that the picture shows.</summary>
    public static int RunChild(Start start, WindowSize size) => start == Start.Empty ? ShowNothing(size) : ShowTitle(size);

    private static int ShowNothing(WindowSize size)
    {
        using var window = new GameWindow("Karvelon", size, fullscreen: false);
        window.Present(painter => painter.Begin(Stage.DesignSize, 1));
        window.Show();
        return Summary.Of(true, "bench: the window shows");
    }

    private static int ShowTitle(WindowSize size)
    {
        var directory = Directory.CreateTempSubdirectory("karvelon-");
        try
        {
            using var folder = new DataFolder(directory.FullName);
            using var host = new GameHost(folder, new LaunchOptions(folder.Path, size, Fullscreen: false, Server: null));
            var curtain = host.Game.Stage.Services.Get<Curtain>();
            while (host.Game.Stage.Scenes.Current.Index != (int)SceneIndex.Title || !curtain.IsOpen)
                host.RunFrame();
            host.ShowFrame();
            return Summary.Of(true, "bench: the title shows");
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    /// <summary>Null if the process failed.</summary>
    private static double? Time(Start start, WindowSize size)
    {
        var clock = Stopwatch.StartNew();
        using var child = BenchCommand.StartChild(Child.Name, $"{start}", "--size", $"{size}");
        child.StandardOutput.ReadLine();
        clock.Stop();
        child.WaitForExit();
        return child.ExitCode == 0 ? clock.Elapsed.TotalMilliseconds : null;
    }
}
