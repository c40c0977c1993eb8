using System.Diagnostics;
using System.Text.Json;

namespace Karvelon.Engine.Tests.Storage;

/// <summary>A game killed at any step of a save leaves a whole profile and a whole backup, each the last save or the one before.</summary>
public sealed class SaveKillTests : IDisposable
{
    private const string Key = "save";

    private readonly string folder = Directory.CreateTempSubdirectory("karvelon-kill-").FullName;

    /// <summary>The process that a test starts to be killed: it saves once more, and at the given step waits to die.</summary>
    public static int Main(string[] args)
    {
        if (args is not [var path, var stopAt])
            return 2;

        using var data = new DataFolder(path);
        var store = new PreferenceStore(data);
        var steps = 0;
        store.Stepping += step =>
        {
            if (steps++ != int.Parse(stopAt))
                return;
            Console.WriteLine(step);
            Thread.Sleep(Timeout.Infinite);
        };
        store.Set(Key, (store.GetInt(Key) ?? 0) + 1);

        // Large enough that a torn copy could not pass for a whole one.
        store.Set("profile", new string('p', 1 << 20));
        return store.Flush() ? 0 : 1;
    }

    [Fact]
    public void A_kill_at_any_step_of_a_save_leaves_a_whole_profile_and_a_whole_backup()
    {
        Save();
        Save();
        var steps = new List<string>();
        for (var step = 0; ; step++)
        {
            var (file, backup) = (SaveNumber(PreferenceStore.FileName), SaveNumber(PreferenceStore.BackupName));
            if (Save(stopAt: step) is not { } reached)
                break;
            steps.Add(reached);

            var (fileAfter, backupAfter) = (SaveNumber(PreferenceStore.FileName), SaveNumber(PreferenceStore.BackupName));
            Assert.True(fileAfter == file || fileAfter == file + 1, $"killed at {reached}: the profile is save {fileAfter}, not {file}");
            Assert.True(backupAfter == backup || backupAfter == file, $"killed at {reached}: the backup is save {backupAfter}");
            using var data = new DataFolder(folder);
            Assert.Equal(fileAfter, new PreferenceStore(data).GetInt(Key));
        }

        Assert.True(steps.Count >= 4, string.Join(", ", steps));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>The number of the save that a file holds. It must read whole.</summary>
    private int SaveNumber(string name) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(Path.Combine(folder, name)))![Key].GetInt32();

    /// <summary>Runs a save in a process of its own; the step at which it was killed, or null if it finished first.</summary>
    private string? Save(int stopAt = -1)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(SaveKillTests).Assembly.Location, folder, $"{stopAt}"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var child = Process.Start(start)!;
        var step = child.StandardOutput.ReadLine();
        if (step is not null)
            child.Kill();
        Assert.True(child.WaitForExit(TimeSpan.FromSeconds(60)), "the save did not end");
        Assert.True(step is not null || child.ExitCode == 0, child.StandardError.ReadToEnd());
        return step;
    }
}
