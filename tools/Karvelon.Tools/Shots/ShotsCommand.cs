using System.CommandLine;
using Karvelon.Game;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>
/// Renders registered views to PNG through the game's own drawing, with no display, and refuses those whose texts a player
/// would find wrong: missing, unpatched, too long for their box, over each other or over a control, or too small to read.
/// </summary>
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
        var sizes = new Option<WindowSize[]>("--size")
        {
            HelpName = "WxH",
            Description = "Window sizes; with more than one size or language, each pair has a folder of its own.",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [WindowSize.Usual],
            CustomParser = result => [.. result.Tokens.Select(token => ParseSize(token.Value, result))],
        };
        var languages = new Option<string[]>("--language")
        {
            HelpName = "NAME",
            AllowMultipleArgumentsPerToken = true,
            DefaultValueFactory = _ => [Localization.English],
        };
        languages.AcceptOnlyFromAmong([.. Localization.Languages]);
        var checking = new Option<bool>("--check-only") { Description = "Check the views' texts, and draw and write nothing." };
        var command = new Command("shots", "Render views to PNG, and check their texts.") { directory, names, sizes, languages, checking };
        command.SetAction(line => Run(
            line.GetRequiredValue(directory),
            line.GetValue(names) ?? [],
            [.. line.GetRequiredValue(languages).SelectMany(language => line.GetRequiredValue(sizes).Select(size => new Setting(language, size)))],
            line.GetValue(checking)));
        return command;
    }

    /// <summary>Arranges a view, checks its texts, and draws it if asked.</summary>
    public static Snapshot? Take(View view, WindowSize window, string language, bool draw)
    {
        var (width, height) = view.Size ?? (window.Width, window.Height);
        using var playtest = new Playtest();
        playtest.Stage.Resize(width, height);
        playtest.Stage.Localization.Language = language;
        view.Arrange(playtest);
        if (Problems(playtest) is [_, ..] problems)
            throw new PlaytestException(string.Join("; ", problems));
        if (!draw)
            return null;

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

    /// <summary>All that is wrong with the texts shown now.</summary>
    public static List<string> Problems(Playtest playtest) =>
        [.. playtest.Stage.Ui.TextProblems(), .. playtest.Stage.Ui.LayoutProblems(TextStyle.LeastPixels)];

    private static WindowSize ParseSize(string text, System.CommandLine.Parsing.ArgumentResult result)
    {
        if (!WindowSize.TryParse(text, out var window))
            result.AddError($"A size must be like {WindowSize.Usual}, and at least {WindowSize.Smallest}.");
        return window;
    }

    private static int Run(string directory, string[] names, List<Setting> takes, bool checkOnly)
    {
        var all = AllViews.ToList();
        if (names.FirstOrDefault(name => !all.Any(view => Answers(view, name))) is { } unknown)
        {
            Console.WriteLine(string.Join('\n', all.Where(view => !view.OnRequest).Select(view => view.Name)));
            return Summary.Failure($"shots: there is no view \"{unknown}\"; those above exist");
        }

        // Pictures of their own size are drawn the same in every window and every language, and have no texts to check.
        var views = all.FindAll(view => names.Length == 0 ? !view.OnRequest : names.Any(name => Answers(view, name)));
        var work = takes.SelectMany((take, index) => views
                .Where(view => view.Paint is null ? view.Size is null || index == 0 : index == 0 && !checkOnly)
                .Select(view => (View: view, Setting: take, Folder: takes.Count == 1 ? directory : Path.Combine(directory, take.Folder))))
            .ToList();
        var failed = work.AsParallel().WithDegreeOfParallelism(Parallelism)
            .Count(job => !TryTake(job.View, job.Setting, takes.Count > 1, checkOnly ? null : job.Folder));
        var done = checkOnly ? "checked" : $"written to {directory}";
        return Summary.Of(failed == 0, $"shots: {work.Count - failed} {done}, {failed} failed");
    }

    // Each picture is a game of its own; a few at once leave the machine for its other work.
    private static int Parallelism => Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    private static bool Answers(View view, string name) =>
        view.Name == name || (!view.OnRequest && view.Name.StartsWith(name + "/", StringComparison.Ordinal));

    /// <param name="folder">Where the picture goes; with none, it is only checked.</param>
    private static bool TryTake(View view, Setting take, bool saysWhich, string? folder)
    {
        try
        {
            using var snapshot = Take(view, take.Size, take.Language, draw: folder is not null);
            snapshot?.SavePng(Path.Combine(folder!, view.Name + ".png"));
            return true;
        }
        catch (Exception error)
        {
            var which = saysWhich ? $" ({take.Language}, {take.Size})" : "";
            Console.WriteLine($"{view.Name}{which}: {(error is ContentException or PlaytestException ? error.Message : error)}");
            return false;
        }
    }

    /// <summary>A language and a window: with more than one, each has a folder of its own.</summary>
    private readonly record struct Setting(string Language, WindowSize Size)
    {
        public string Folder => $"{Language}-{Size}";
    }
}
