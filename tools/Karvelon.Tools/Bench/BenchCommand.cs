using System.CommandLine;
using System.Diagnostics;
using Karvelon.Desktop;
using Karvelon.Game;

namespace Karvelon.Tools.Bench;

/// <summary>Measures how fast the game starts, draws and thinks, and prints each figure beside its target.</summary>
public static class BenchCommand
{
    private static readonly WindowSize Wide = new(2560, 1080);

    /// <summary>Makes the command the tour of one window size, in a process of its own so that its peak memory is its own.</summary>
    private static Option<bool> Tour { get; } = new("--tour") { Hidden = true };

    public static Command Create()
    {
        var size = new SizeOption { Description = $"The window's size; without it, the tour is made at {WindowSize.Usual} and at {Wide}." };
        var command = new Command("bench", "Measure the game's speed and memory. It needs a display.") { size, StartUpBench.Child, Tour };
        command.SetAction(line =>
        {
            var window = line.GetValue(size);
            if (!Display.IsAvailable())
                return Summary.Failure("bench: there is no display to open a window on");
            if (line.GetValue(StartUpBench.Child) is { } start)
                return StartUpBench.RunChild(start, window);
            if (line.GetValue(Tour))
                return RunTour(window);
            return Run(line.GetResult(size) is { Implicit: false } ? [window] : [WindowSize.Usual, Wide]);
        });
        return command;
    }

    private static int Run(WindowSize[] sizes)
    {
        var card = new Scorecard();
        foreach (var size in sizes)
        {
            Console.WriteLine($"At {size}:");
            card.Include(RunChild(size), $"{size}");
        }

        SimulationBench.Run(card);
        return card.Summarise();
    }

    // The window's tour comes before any other play, so that it meets every first use as a player would.
    private static int RunTour(WindowSize window)
    {
        Housekeeping.TuneAllocator();
        var card = new Scorecard();
        StartUpBench.Run(card, window);
        using (var tour = new WindowBench(card, window))
            tour.Run();
        return card.Summarise();
    }

    /// <summary>Starts this program's bench again in a process of its own, with its output to be read.</summary>
    internal static Process StartChild(params string[] options)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(BenchCommand).Assembly.GetName().Name!);
        return Process.Start(new ProcessStartInfo(program, ["bench", .. options]) { RedirectStandardOutput = true })!;
    }

    /// <summary>Passes on what the tour prints, and returns its last line.</summary>
    private static string RunChild(WindowSize size)
    {
        using var child = StartChild(Tour.Name, "--size", $"{size}");
        var last = "";
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (last.Length > 0)
                Console.WriteLine($"  {last}");
            last = line;
        }

        child.WaitForExit();
        return last;
    }
}
