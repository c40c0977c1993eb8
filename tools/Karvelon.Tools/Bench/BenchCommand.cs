using System.CommandLine;
using Karvelon.Desktop;
using Karvelon.Game;

namespace Karvelon.Tools.Bench;

/// <summary>Measures how fast the game starts, draws and thinks, and prints each figure beside its target.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var size = new SizeOption { Description = "The window's size." };
        var command = new Command("bench", "Measure the game's speed and memory. It needs a display.") { size, StartUpBench.Child };
        command.SetAction(line =>
        {
            var window = line.GetValue(size);
            if (!Display.IsAvailable())
                return Summary.Failure("bench: there is no display to open a window on");
            return line.GetValue(StartUpBench.Child) is { } start ? StartUpBench.RunChild(start, window) : Run(window);
        });
        return command;
    }

    // The window's tour comes before any other play, so that it meets every first use as a player would.
    private static int Run(WindowSize window)
    {
        Housekeeping.TuneAllocator();
        var card = new Scorecard();
        StartUpBench.Run(card, window);
        using (var tour = new WindowBench(card, window))
            tour.Run();
        SimulationBench.Run(card);
        return card.Summarise();
    }
}
