/*
 * Defines the play command and turns its runs into result lines and an exit code. Single runs go
 * through PlayOne and the full sweep through PlayAll. Both rely on Try, which gives the run a
 * Playtest of its own and turns any exception into a null report with a line that explains it, so
 * a null report is what marks a failed run.
 */
using System.CommandLine;
using Karvelon.Data;
using Karvelon.Tools.Play.Journey;
using Karvelon.Tools.Play.Monkeys;

namespace Karvelon.Tools.Play;

/// <summary>Sends the bot to play the real game, with no display.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { HelpName = "N", DefaultValueFactory = _ => 1, Recursive = true };
        var film = new Option<string?>("--film") { Description = "Write four frames a second as PNG.", HelpName = "DIR" };
        var name = new Argument<string>("C-M-L") { Description = "Chapter, map and level, each counted from 1." };
        // Without a default factory, a mode left out reads as 0.
        var mode = new Option<int>("--mode") { Description = "Normal, Hard or Nightmare.", HelpName = "0..2" };

        var firstRun = new Command("first-run", "Play an empty profile from the title to the first victory.") { film };
        firstRun.SetAction(line => PlayOne("first-run", line.GetValue(seed), line.GetValue(film), Runs.FirstRun));

        var level = new Command("level", "Play one level with gear that suits it.") { name, mode, film };
        level.SetAction(line => Find(line.GetRequiredValue(name), line.GetValue(mode)) is { } id
            ? PlayOne(Title(id), line.GetValue(seed), line.GetValue(film), playtest => Runs.Level(playtest, id))
            : Summary.Failure("play: there is no such level; they run from 1-1-1 to 2-2-10, in modes 0 to 2"));

        var allLevels = new Command("all-levels", "Play every level in every mode.");
        allLevels.SetAction(line => PlayAll(line.GetValue(seed)));

        return new Command("play", "Let the bot play.")
        {
            seed, firstRun, level, allLevels, CampaignCommand.Create(seed), MonkeyCommand.Create(seed),
        };
    }

    /// <summary>
    /// Ids count from 0, so chapter 0, map 1, level 9 gives 1-2-10.
    /// </summary>
    private static string Name(LevelId id) => $"{id.Chapter + 1}-{id.Map + 1}-{id.Level + 1}";

    internal static string Title(LevelId id) => $"level {Name(id)} --mode {id.Mode}";

    /// <summary>
    /// Compares the text exactly, so 01-1-1 finds nothing. The cast lets a missing level come back
    /// as null instead of a default one.
    /// </summary>
    private static LevelId? Find(string name, int mode) =>
        LevelId.All.Where(id => id.Mode == mode && Name(id) == name).Cast<LevelId?>().FirstOrDefault();

    private static int PlayOne(string title, int seed, string? filmDirectory, Func<Playtest, RunReport> run)
    {
        var (report, line) = Try(title, seed, filmDirectory, run);
        return Summary.Of(report is not null, $"play {line}");
    }

    private static int PlayAll(int seed)
    {
        var results = new (RunReport? Report, string Line)[LevelId.All.Count()];
        // Runs finish in any order, but each writes only the slot of its own Stage, which needs no
        // lock and keeps the lines in stage order. This requires Stage to run from 0 without gaps
        // or repeats.
        Parallel.ForEach(LevelId.All, id => results[id.Stage] = Try(Title(id), seed, null, playtest => Runs.Level(playtest, id)));
        foreach (var (_, line) in results)
            Console.WriteLine(line);

        // Failed runs have null seconds, which OfType drops. If none are left Min would throw,
        // hence the check on the count.
        var times = results.Select(result => result.Report?.Seconds).OfType<float>().ToList();
        var span = times.Count > 0 ? $", in {times.Min():0} to {times.Max():0} s" : "";
        return Summary.Of(times.Count == results.Length, $"play all-levels: {times.Count} of {results.Length} won{span}");
    }

    private static (RunReport? Report, string Line) Try(string title, int seed, string? filmDirectory, Func<Playtest, RunReport> run)
    {
        try
        {
            using var playtest = new Playtest(seed);
            // Declared after the playtest, so the film is disposed before the game it records. An
            // exception from either disposal also reaches the catch and fails the run.
            using var film = filmDirectory is null ? null : new Film(playtest, filmDirectory);
            var report = run(playtest);
            return (report, $"{title}: {report}");
        }
        catch (Exception error)
        {
            // Expected failures show just their message, while any other exception is written
            // whole, with its stack trace.
            return (null, $"{title}: {(error is PlaytestException or ContentException ? error.Message : error)}");
        }
    }
}
