/*
 * Defines the command that sends the bot through the levels and then back for missing stars, while
 * two side checks with the same seed run as tasks of their own. Run gathers misses from the level
 * records, the star hunt and the side checks, prints them and turns their count into the result. A
 * PlaytestException that reaches the command's action becomes a failure summary instead.
 */
using System.CommandLine;
using Karvelon.Data;

namespace Karvelon.Tools.Play.Journey;

/// <summary>Has the bot play the whole game, and fails if the balance misses one of its <see cref="Targets"/>.</summary>
public static class CampaignCommand
{
    public static Command Create(Option<int> seed)
    {
        var clumsy = new Option<bool>("--clumsy") { Description = "Think slowly and never dodge, until the return for the stars." };
        var command = new Command("campaign", "Play from an empty profile to the last star, through the real screens.") { clumsy };
        command.SetAction(async line =>
        {
            try
            {
                return await Run(line.GetValue(seed), line.GetValue(clumsy) ? Tactics.Clumsy : Tactics.Deft);
            }
            catch (PlaytestException stuck)
            {
                return Summary.Failure($"play campaign: {stuck.Message}");
            }
        });
        return command;
    }

    private static async Task<int> Run(int seed, Tactics tactics)
    {
        // Both checks start before the main game and are awaited only after it, so they run
        // alongside the long playthrough.
        var wall = Task.Run(() => Targets.WallWithoutGear(seed, tactics));
        var survivals = Task.Run(() => LevelId.All.Where(level => level.Level == 0 && !Targets.FallsStandingStill(seed, level)).ToList());
        using var game = new Playtest(seed);
        var adventurer = new Adventurer(game, tactics);
        List<LevelRecord> records = [];
        foreach (var record in adventurer.PlayLevels())
        {
            Console.WriteLine(record);
            records.Add(record);
        }

        var misses = records.SelectMany(Targets.MissedIn).ToList();
        // PlayLevels stops after a lost level, so the last record tells whether the bot got
        // through. AddRange runs the lazy query, so the star hunts are played here, level by
        // level.
        if (records[^1].Last.IsWon)
            misses.AddRange(LevelId.All.SelectMany(level =>
                adventurer.HuntStars(level).Select(quest => $"the {quest} star of {PlayCommand.Title(level)} was not won")));

        // Null means that nothing stopped the player, which counts as a miss; a stop is only
        // reported.
        if (await wall is { } stop)
            Console.WriteLine($"A player who never improves the gear is stopped at {PlayCommand.Title(stop)}.");
        else
            misses.Add("a player who never improves the gear gets through the first Hard mode");

        misses.AddRange((await survivals).Select(level => $"a hero who stands still survives {PlayCommand.Title(level)}"));
        misses.ForEach(miss => Console.WriteLine($"Missed: {miss}."));
        return Summary.Of(misses.Count == 0, $"play campaign: {Tally(records)}; {misses.Count} targets missed");
    }

    private static string Tally(List<LevelRecord> records)
    {
        var won = records.FindAll(record => record.Last.IsWon);
        // OfType drops the null times of levels without a boss. If no boss level was won,
        // DefaultIfEmpty supplies a single 0, so Min and Max print "0 to 0 s" rather than throw.
        var bosses = won.Select(record => record.Last.BossSeconds).OfType<float>().DefaultIfEmpty().ToList();
        return $"{won.Count} of {LevelId.All.Count()} won, {won.Count(record => record.Attempts == 1)} at the first try, "
            + $"with at most {records.Max(record => record.Replays)} replays or sweeps before one; "
            + $"bosses took {bosses.Min():0} to {bosses.Max():0} s";
    }
}
