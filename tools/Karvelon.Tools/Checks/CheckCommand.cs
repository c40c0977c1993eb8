/*
 * Runs the content checks as the command "check" and prints a line for each problem. The command's
 * action hands the folder to Problems, which loads the content once and gives it to each pass
 * through Run. A ContentException inside a pass becomes one more problem and the next pass still
 * runs, while an error caught in Problems itself replaces the whole list.
 */
using System.CommandLine;
using Karvelon.Data.Tables;
using Karvelon.Game;

namespace Karvelon.Tools.Checks;

/// <summary>Finds broken content before anyone plays it.</summary>
public static class CheckCommand
{
    /// <summary>
    /// Walking all the methods of three assemblies is costly, so it waits until the passes are
    /// first needed, and both passes that use the result share it.
    /// </summary>
    private static readonly Lazy<CompiledTexts> Code =
        new(() => new(typeof(Stage).Assembly, typeof(GameTables).Assembly, typeof(KarvelonGame).Assembly));

    private static IEnumerable<ICheckPass> Passes =>
    [
        new TranslationPass(),
        new RigPass(),
        new TableTermsPass(),
        new CodeTermsPass(Code.Value),
        new ClipEventPass(Code.Value),
        new AttackPausePass(),
        new PicturePass(),
        new SoundPass(),
        new PlacePass(),
        new MapPass(),
        new DefaultsPass(),
    ];

    public static Command Create()
    {
        var content = new Option<string>("--content")
        {
            Description = "The content folder to check.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Assets.ShippedRoot,
        };
        var command = new Command("check", "Check the content against the rules that the game relies on.") { content };
        command.SetAction(line =>
        {
            var problems = Problems(line.GetRequiredValue(content));
            problems.ForEach(Console.WriteLine);
            return Summary.Of(problems.Count == 0, $"check: {problems.Count} {(problems.Count == 1 ? "problem" : "problems")}");
        });
        return command;
    }

    /// <summary>Everything that is wrong under a content folder. The passes read the tables, so broken tables are reported alone.</summary>
    public static List<string> Problems(string root)
    {
        try
        {
            var content = new GameContent(new Assets(root));
            // The spread runs the lazy query inside the try; returned unspread, it would throw
            // past the catches below.
            return [.. Passes.SelectMany(pass => Run(pass, content)).Distinct()];
        }
        catch (TableException error)
        {
            return [.. error.Problems.Select(problem => problem.ToString())];
        }
        catch (ContentException error)
        {
            return [error.Message];
        }
    }

    private static List<string> Run(ICheckPass pass, GameContent content)
    {
        List<string> problems = [];
        try
        {
            // A pass may yield its problems lazily, so it has to be drained within the try. What
            // it yielded before failing stays in the list.
            problems.AddRange(pass.Problems(content));
        }
        catch (ContentException error)
        {
            problems.Add(error.Message);
        }

        return problems;
    }
}
