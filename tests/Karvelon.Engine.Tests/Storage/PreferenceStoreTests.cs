/*
 * Checks that saved preferences survive torn files, failed writes and blocked renames. The
 * constructor flushes twice, so a test starts with step 2 in prefs.json and step 1 in the backup,
 * and the value read tells which file it came from. Tests then damage or block files by hand, open
 * a new store on the same folder and look at the values and at the files left behind.
 */
namespace Karvelon.Engine.Tests.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly DataFolder folder = new(Directory.CreateTempSubdirectory().FullName);

    public PreferenceStoreTests()
    {
        var store = new PreferenceStore(folder);
        // Set before the first flush, so the name is in both the file and the backup.
        store.Set("name", "Señor \"K\"");
        foreach (var step in new[] { 1, 2 })
        {
            store.Set("step", step);
            store.Flush();
        }
    }

    [Fact]
    public void What_was_flushed_comes_back_and_a_half_written_draft_is_ignored()
    {
        File.WriteAllText(folder["prefs.json.tmp"], "{\"step\": 9");
        var store = new PreferenceStore(folder);
        Assert.Equal(("Señor \"K\"", 2, 1), (store.GetString("name"), store.GetInt("step"), store.ReadBackup("step")));
        Assert.Null(store.GetInt("name"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"step\": 2, \"na")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"step\": 2.5}")]
    [InlineData("{\"step\": {}}")]
    public void An_unreadable_file_is_set_aside_and_the_backup_loaded(string damaged)
    {
        // The second round shows that the first damaged file is kept, as the next one gets a new
        // number, and that the backup still holds step 1.
        foreach (var time in new[] { 1, 2 })
        {
            File.WriteAllText(folder["prefs.json"], damaged);
            var store = new PreferenceStore(folder);
            Assert.Equal(1, store.GetInt("step"));
            Assert.True(store.Flush());
            Assert.Equal(damaged, File.ReadAllText(folder[$"prefs.damaged-{time}.json"]));
        }
    }

    [Fact]
    public void A_file_set_aside_for_its_contents_never_becomes_the_backup()
    {
        var store = new PreferenceStore(folder);
        store.SetAside();
        store.Set("step", 3);
        store.Flush();
        // Step 2 was in the file set aside, so the backup stays at 1 instead of moving on to 2.
        Assert.Equal(1, store.ReadBackup("step"));
        Assert.Contains("\"step\": 2", File.ReadAllText(folder["prefs.damaged-1.json"]));
    }

    [Fact]
    public void A_backup_that_is_damaged_too_is_kept_as_well()
    {
        File.WriteAllText(folder["prefs.json"], "torn file");
        File.WriteAllText(folder["prefs.backup.json"], "torn backup");
        var store = new PreferenceStore(folder);
        Assert.Null(store["step"]);
        // Two flushes are needed: the first writes 3, and the second turns that file into the
        // backup as it writes 4.
        foreach (var step in new[] { 3, 4 })
        {
            store.Set("step", step);
            Assert.True(store.Flush());
        }

        Assert.Equal(3, store.ReadBackup("step"));
        Assert.Equal(["torn backup", "torn file"], Directory.GetFiles(folder.Path, "*damaged*").Select(File.ReadAllText).Order());
    }

    [Theory]
    [InlineData("torn")]
    [InlineData("{\"step\": \"nonsense\"}")]
    public void A_file_that_cannot_be_set_aside_yet_is_not_overwritten_meanwhile(string damaged)
    {
        File.WriteAllText(folder["prefs.json"], damaged);
        // A directory of this name keeps the damaged file from being moved there.
        var obstacle = Directory.CreateDirectory(folder["prefs.damaged-1.json"]);
        var store = new PreferenceStore(folder);
        store.SetAside();
        store.Set("step", 3);
        Assert.False(store.Flush());
        Assert.Equal(damaged, File.ReadAllText(folder["prefs.json"]));

        obstacle.Delete();
        // The same store still holds step 3 and finishes both the move and the write, with no new
        // Set.
        Assert.True(store.Flush());
        Assert.Equal((damaged, 1), (File.ReadAllText(folder["prefs.damaged-1.json"]), store.ReadBackup("step")));
    }

    [Fact]
    public void What_was_cleared_does_not_come_back_from_the_backup()
    {
        var store = new PreferenceStore(folder);
        store.Clear();
        // The old backup must not answer even before the flush. After it, the torn file sends a
        // new store to the backup, which must not hold the name either.
        Assert.Null(store.ReadBackup("name"));
        store.Flush();

        File.WriteAllText(folder["prefs.json"], "torn");
        Assert.Null(new PreferenceStore(folder)["name"]);
    }

    [Fact]
    public void A_failed_write_is_reported_leaves_the_old_file_and_is_tried_again()
    {
        var (store, failures) = (new PreferenceStore(folder), 0);
        store.WriteFailed += _ => failures++;
        // A directory where the draft should go makes the write fail before prefs.json is touched,
        // so a new store still reads 2.
        var obstacle = Directory.CreateDirectory(folder["prefs.json.tmp"]);
        store.Set("step", 3);
        Assert.False(store.Flush());
        Assert.Equal((1, 2), (failures, new PreferenceStore(folder).GetInt("step")));

        obstacle.Delete();
        Assert.True(store.Flush());
        Assert.Equal(3, new PreferenceStore(folder).GetInt("step"));
    }

    [Fact]
    public void A_folder_in_use_or_unusable_is_refused()
    {
        // The fixture's own folder object is still open and holds the place, so a second one is
        // refused. In the next line the path is that of a file, not a folder.
        Assert.StartsWith("Another game", Assert.Throws<IOException>(() => new DataFolder(folder.Path)).Message);
        Assert.Contains("cannot be used", Assert.Throws<IOException>(() => new DataFolder(folder["prefs.json"])).Message);
    }

    public void Dispose()
    {
        // Released before the delete, since the folder counts as in use until then.
        folder.Dispose();
        Directory.Delete(folder.Path, recursive: true);
    }
}
