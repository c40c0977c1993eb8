using System.CommandLine;
using Karvelon.Desktop;
using Karvelon.Game;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>Renders registered views to PNG through the game's own drawing, with no display.</summary>
public static class ShotsCommand
{
    public static IEnumerable<View> AllViews => typeof(IViewSource).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IViewSource)) && !type.IsAbstract)
        .SelectMany(type => ((IViewSource)Activator.CreateInstance(type)!).Views)
        .OrderBy(view => view.Name, StringComparer.Ordinal);

    public static Command Create()
    {
        var directory = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var names = new Argument<string[]>("NAME") { Description = "Views, or folders of views (\"shop\"). All by default." };
        var size = new SizeOption();
        var language = new Option<string>("--language") { HelpName = "NAME", DefaultValueFactory = _ => Localization.English };
        language.AcceptOnlyFromAmong([.. Localization.Languages]);
        var command = new Command("shots", "Render views to PNG.") { directory, names, size, language };
        command.SetAction(line =>
            Run(line.GetRequiredValue(directory), line.GetValue(names) ?? [], line.GetValue(size), line.GetRequiredValue(language)));
        return command;
    }

    /// <summary>Arranges a view and draws it.</summary>
    public static Snapshot Take(View view, WindowSize window, string language)
    {
        var (width, height) = view.Size ?? (window.Width, window.Height);
        using var playtest = new Playtest();
        playtest.Stage.Resize(width, height);
        playtest.Stage.Localization.Language = language;
        view.Arrange(playtest);
        if (playtest.Stage.Ui.TextProblems() is [_, ..] problems)
            throw new PlaytestException(string.Join("; ", problems));

        var snapshot = new Snapshot(width, height);
        if (view.Paint is null)
        {
            playtest.Stage.Draw(snapshot.Painter);
        }
        else
        {
            snapshot.Painter.Begin(new Vector2(width, height), 1);
            view.Paint(playtest, snapshot.Painter);
        }

        return snapshot;
    }

    private static int Run(string directory, string[] names, WindowSize window, string language)
    {
        var all = AllViews.ToList();
        if (names.FirstOrDefault(name => !all.Any(view => Answers(view, name))) is { } unknown)
        {
            Console.WriteLine(string.Join('\n', all.Where(view => !view.OnRequest).Select(view => view.Name)));
            return Summary.Failure($"shots: there is no view \"{unknown}\"; those above exist");
        }

        var views = all.FindAll(view => names.Length == 0 ? !view.OnRequest : names.Any(name => Answers(view, name)));
        var failed = views.AsParallel().WithDegreeOfParallelism(4).Count(view => !TrySave(view, directory, window, language));
        return Summary.Of(failed == 0, $"shots: {views.Count - failed} written to {directory}, {failed} failed");
    }

    private static bool Answers(View view, string name) =>
        view.Name == name || (!view.OnRequest && view.Name.StartsWith(name + "/", StringComparison.Ordinal));

    private static bool TrySave(View view, string directory, WindowSize window, string language)
    {
        try
        {
            using var snapshot = Take(view, window, language);
            snapshot.SavePng(Path.Combine(directory, view.Name + ".png"));
            return true;
        }
        catch (Exception error)
        {
            Console.WriteLine($"{view.Name}: {(error is ContentException or PlaytestException ? error.Message : error)}");
            return false;
        }
    }
}
