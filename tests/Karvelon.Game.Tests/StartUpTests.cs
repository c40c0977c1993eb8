/*
 * Runs the desktop program as a separate process on a private copy of its content in which one
 * file has been damaged. Install makes the copy, the test then spoils the file, and Start runs the
 * program and collects its exit code and error output. The single line it prints must also be
 * among the problems CheckCommand finds in the same folder, and in the crash log in the data
 * folder.
 */
using System.Diagnostics;
using Karvelon.Tools.Checks;

namespace Karvelon.Game.Tests;

/// <summary>The real program, installed with broken content and started where there is no display: one line, at once.</summary>
public sealed class StartUpTests : IDisposable
{
    private const int BrokenContent = 3;

    private readonly DirectoryInfo install = Directory.CreateTempSubdirectory("karvelon-install-");
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("karvelon-data-");

    /// <summary>The file, and a text of it to put another in place of; with none, the file is cut in half, or deleted.</summary>
    [Theory]
    [InlineData("tables/items/weapons.json", "cut", "")]
    [InlineData("tables/heroes/heroes.json", "\"Crit_rate\"", "\"Crit_rat\"")]
    [InlineData("art/chests.svg", "delete", "")]
    [InlineData("rigs/chests/card.rig", "clip ", "oops ")]
    [InlineData("sounds/interface.txt", "sound ", "oops ")]
    [InlineData("maps/levels/CT1_Map1_1.json", "cut", "")]
    [InlineData("text/es/shop.txt", "delete", "")]
    public void Broken_content_stops_the_start_with_the_line_that_check_gives(string file, string damage, string instead)
    {
        Install();
        var path = Path.Combine(install.FullName, "content", file);
        // Kept so that the check after the damage can tell whether the file really changed.
        var text = File.ReadAllText(path);
        if (damage == "delete")
            File.Delete(path);
        else
            File.WriteAllText(path, damage == "cut" ? text[..(text.Length / 2)] : text.Replace(damage, instead, StringComparison.Ordinal));
        // A replacement whose text is not found leaves the file whole, and the program would then
        // start normally. This fails with a clear reason instead. A deleted file passes because it
        // no longer exists.
        Assert.False(File.Exists(path) && File.ReadAllText(path) == text, "the damage missed");

        // Started after the copying, so that the limit below covers the program's run alone.
        var clock = Stopwatch.StartNew();
        var (code, said) = Start();

        var line = Assert.Single(said);
        Assert.Equal(BrokenContent, code);
        Assert.StartsWith($"Karvelon: {file}", line, StringComparison.Ordinal);
        // The slice drops the ten characters of "Karvelon: ". The rest must equal a whole entry of
        // the checker's list, whereas in the log below it need only occur somewhere.
        Assert.Contains(line["Karvelon: ".Length..], CheckCommand.Problems(Path.Combine(install.FullName, "content")));
        Assert.Contains(line["Karvelon: ".Length..], File.ReadAllText(Path.Combine(data.FullName, "crash.log")));
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), $"{clock.Elapsed}");
    }

    public void Dispose()
    {
        install.Delete(recursive: true);
        data.Delete(recursive: true);
    }

    /// <summary>The program beside the tests, and a copy of its content.</summary>
    private void Install()
    {
        // Takes only the files directly in the test output folder, not its subfolders. The content
        // is copied separately below.
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory))
            File.Copy(file, Path.Combine(install.FullName, Path.GetFileName(file)));
        foreach (var file in Directory.EnumerateFiles(Assets.ShippedRoot, "*", SearchOption.AllDirectories))
        {
            // Keeps the path below the root: text/es/shop.txt lands in content/text/es/shop.txt of
            // the install folder.
            var copy = Path.Combine(install.FullName, "content", Path.GetRelativePath(Assets.ShippedRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private (int Code, string[] Said) Start()
    {
        // Needs the dotnet host on the search path. The arguments are passed as a list, so a
        // folder name with spaces stays one argument.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(install.FullName, "Karvelon.Desktop.dll"), "--data-dir", data.FullName])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Changes the child's copy of the environment only. Without these two variables it finds
        // no X11 or Wayland display, even on a developer's desktop.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        // Read before waiting, since a child that fills the error pipe would block and never exit.
        // The call returns once that pipe is closed.
        var said = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "the game did not end");
        // Dropping empty entries keeps the final line break from counting as a second line.
        return (game.ExitCode, said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
