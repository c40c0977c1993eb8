/*
 * Runs WarmUp.Rehearse against the machine's temporary folder and checks which rehearsal folders
 * are there afterwards. The first test looks for new ones left behind; the second plants an old, a
 * held and a fresh one, and expects only the old one to go.
 */
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests;

public sealed class WarmUpTests
{
    private static readonly DirectoryInfo Temporary = new(Path.GetTempPath());

    [Fact]
    public async Task A_rehearsal_of_every_scene_meets_no_fault_and_leaves_no_folder_behind()
    {
        string[] Folders() => [.. Temporary.EnumerateDirectories("karvelon-rehearsal-*").Select(folder => folder.Name)];
        var before = Folders();

        await WarmUp.Rehearse(Playtest.Content);

        // Only names that were not there before count, so leftovers of other runs do not fail the
        // test.
        Assert.Empty(Folders().Except(before));
    }

    [Fact]
    public async Task A_rehearsal_sweeps_away_the_folders_of_killed_games_but_not_those_in_use_or_new()
    {
        DirectoryInfo Folder(string name, TimeSpan age)
        {
            var folder = Temporary.CreateSubdirectory($"karvelon-rehearsal-test-{name}-{Guid.NewGuid():N}");
            File.WriteAllText(Path.Combine(folder.FullName, "profile.json"), "{}");
            // Set last, because creating the file inside renews the folder's write time.
            folder.LastWriteTimeUtc = DateTime.UtcNow - age;
            return folder;
        }

        var killed = Folder("killed", TimeSpan.FromHours(5));
        var held = Folder("held", TimeSpan.FromHours(5));
        var fresh = Folder("fresh", TimeSpan.FromSeconds(5));
        try
        {
            using (new DataFolder(held.FullName))
            {
                // Holding the folder can renew its time, so it is aged again: being in use must be
                // all that saves it.
                held.LastWriteTimeUtc = DateTime.UtcNow - TimeSpan.FromHours(5);
                await WarmUp.Rehearse(Playtest.Content);
            }

            Assert.False(Directory.Exists(killed.FullName));
            Assert.True(Directory.Exists(held.FullName));
            Assert.True(Directory.Exists(fresh.FullName));
        }
        finally
        {
            // The killed folder should be gone by now, and deleting a missing one would throw.
            foreach (var folder in new[] { killed, held, fresh }.Where(folder => Directory.Exists(folder.FullName)))
                folder.Delete(recursive: true);
        }
    }
}
