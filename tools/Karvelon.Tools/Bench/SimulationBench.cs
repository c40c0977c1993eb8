/*
 * Measures how many times faster than real time a whole fight runs, and how much a frame's cost
 * grows with ten times the enemies. Run takes each measurement three times, on a new Playtest each
 * time, and gives the card the best: the highest speed and the lowest frame time.
 */
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Bench;

/// <summary>Times battles that nobody draws.</summary>
internal static class SimulationBench
{
    private const int Few = 8, Many = 10 * Few;
    private const float CrowdSeconds = 20;
    private const int Tries = 3;

    public static void Run(Scorecard card)
    {
        card.AtLeast("Simulation without drawing", Repeated(Speed).Max(), 200, "x real time", $"level {Loads.Describe(Loads.MostCrowded)}");
        var (few, many) = (Repeated(() => StepTime(Few)).Min(), Repeated(() => StepTime(Many)).Min());
        card.AtMost("Ten times the enemies", many / few, 15, "x the cost", $"{many:0.000} ms a frame for {Many}, {few:0.000} ms for {Few}");
    }

    // Other programs can only slow a run down, so the best of a few is the truest.
    private static IEnumerable<double> Repeated(Func<double> measure) => Enumerable.Range(0, Tries).Select(_ => measure());

    private static double Speed()
    {
        using var game = new Playtest();
        ParGear.Outfit(game, Loads.MostCrowded);
        game.StartLevel(Loads.MostCrowded);
        var log = FrameLog.Of(game, () => new Fighter(game).Fight());
        // Game time over measured time, both in milliseconds: 600 frames of 1/30 s logged in 2000
        // ms give 20000 / 2000 = 10.
        return log.Count * game.FrameSeconds * 1000 / log.Total;
    }

    private static double StepTime(int enemies)
    {
        using var game = new Playtest();
        ParGear.Outfit(game, Loads.LastBoss);
        game.StartArena();
        game.SpawnCrowd(enemies);
        var log = FrameLog.Of(game, () => game.Advance(CrowdSeconds));
        // Checked after the run, because the time only counts if the crowd kept moving throughout.
        return game.Battle.lockEnemy ? throw new PlaytestException("The hero fell, and the crowd stood still.") : log.Total / log.Count;
    }
}
