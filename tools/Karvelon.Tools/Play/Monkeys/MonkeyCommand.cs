/*
 * Splits the requested steps into runs, each on a fresh playtest, and reports them as one result.
 * A PlaytestException ends only its own run: Run prints it, counts it and still adds that monkey's
 * steps and tally to the totals. A single fault makes the whole command fail.
 */
using System.CommandLine;

namespace Karvelon.Tools.Play.Monkeys;

/// <summary>Lets one monkey loose after another, each with a new game and the next seed, so that a fault is soon replayed.</summary>
public static class MonkeyCommand
{
    public const int StepsPerSeed = 5000;

    public static Command Create(Option<int> seed)
    {
        var steps = new Option<int>("--steps")
        {
            Description = $"How many things to do. Every {StepsPerSeed} begin a new game with the next seed.",
            HelpName = "N",
            DefaultValueFactory = _ => 4 * StepsPerSeed,
        };
        var tally = new Option<bool>("--tally") { Description = "List every screen, control and event with its count." };
        var command = new Command("monkey", "Do random things to the whole game, and fail if anything breaks.") { steps, tally };
        // Without this test a count of zero would skip the loop, find no faults and pass.
        command.SetAction(line => line.GetValue(steps) > 0
            ? Run(line.GetValue(seed), line.GetValue(steps), line.GetValue(tally))
            : Summary.Failure("play monkey: there must be at least one step"));
        return command;
    }

    private static int Run(int firstSeed, int steps, bool listsTally)
    {
        var (total, seed, taken, faults) = (new Tally(), firstSeed, 0, 0);
        // 12000 steps make runs of 5000, 5000 and 2000. From seed 7 they use 7, 8 and 9, and seed
        // ends at 10, hence the seed - 1 in the summary.
        for (var left = steps; left > 0; left -= StepsPerSeed, seed++)
        {
            using var playtest = Upbringing.Begin(seed);
            using var monkey = new Monkey(playtest, seed);
            try
            {
                monkey.Run(Math.Min(left, StepsPerSeed));
            }
            catch (PlaytestException fault)
            {
                Console.WriteLine($"{fault.Message}\n");
                faults++;
            }

            // After a fault this is the number of steps reached, not the number asked for.
            taken += monkey.Steps;
            total.Add(monkey.Tally);
        }

        foreach (var line in listsTally ? total.Lines : [])
            Console.WriteLine(line);
        return Summary.Of(faults == 0, $"play monkey: {taken} steps on seeds {firstSeed} to {seed - 1}, {faults} faults; {total}");
    }
}
