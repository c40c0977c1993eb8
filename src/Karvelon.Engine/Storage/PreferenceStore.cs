using System.Text.Encodings.Web;
using System.Text.Json;

namespace Karvelon.Engine.Storage;

/// <summary>
/// Strings and integers by key, kept in one JSON file. A kill at any moment leaves a store that loads,
/// and a file that cannot be read is set aside, never overwritten.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";
    public const string BackupName = "prefs.backup.json";

    private static readonly JsonSerializerOptions Format =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly DataFolder folder;
    private readonly Dictionary<string, object> values;
    private bool changed;
    private bool cleared;
    private bool fileIsGood;
    private bool backupIsDamaged;

    /// <summary>Only reads: whatever is damaged stays where it is until a flush can set it aside.</summary>
    public PreferenceStore(DataFolder folder)
    {
        this.folder = folder;
        var stored = Read(FileName);
        var usable = stored ?? Read(BackupName);
        fileIsGood = stored is not null;
        backupIsDamaged = usable is null && File.Exists(folder[BackupName]);
        values = usable ?? [];
        changed = !fileIsGood;
    }

    /// <summary>Raised with the reason when the disk refuses a write. What was stored before is still whole.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>Raised before each change that a flush makes on the disk, with its name: where a test may stop the process.</summary>
    public event Action<string>? Stepping;

    /// <summary>A string, an integer or nothing.</summary>
    public object? this[string key] => values.GetValueOrDefault(key);

    public string? GetString(string key) => this[key] as string;

    public int? GetInt(string key) => this[key] as int?;

    /// <summary>What the key held one flush before the latest.</summary>
    public object? ReadBackup(string key) => cleared ? null : Read(BackupName)?.GetValueOrDefault(key);

    public void Set(string key, string value) => Put(key, value);

    public void Set(string key, int value) => Put(key, value);

    /// <summary>Forgets every key, in the backup too: later damage must not bring them back.</summary>
    public void Clear()
    {
        values.Clear();
        changed = cleared = true;
    }

    /// <summary>For a file that parses but holds nonsense: the next flush keeps it under a name of its own, not as the backup.</summary>
    public void SetAside() => (fileIsGood, changed) = (false, true);

    /// <summary>Writes what has changed, and says whether it is all on the disk now.</summary>
    public bool Flush()
    {
        try
        {
            if (changed)
                Write();
            return true;
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            WriteFailed?.Invoke(error.Message);
            return false;
        }
    }

    private void Put(string key, object value)
    {
        changed |= !value.Equals(this[key]);
        values[key] = value;
    }

    /// <summary>
    /// At every step the folder holds a whole file and, once there has been a save before, a whole backup: the backup is replaced
    /// by a copy of the file before the file is replaced by the draft, each by a rename.
    /// </summary>
    private void Write()
    {
        var (file, backup, draft) = (folder[FileName], folder[BackupName], folder[FileName + ".tmp"]);
        Step("draft");
        WriteWhole(draft, stream => JsonSerializer.Serialize(stream, values, Format));

        if (backupIsDamaged && File.Exists(backup))
        {
            Step("set the damaged backup aside");
            File.Move(backup, FreeNameAside());
        }
        backupIsDamaged = false;
        if (cleared)
        {
            Step("forget the backup");
            File.Delete(backup);
        }

        if (File.Exists(file) && fileIsGood && !cleared)
        {
            Step("copy the file");
            var copy = backup + ".tmp";
            WriteWhole(copy, stream =>
            {
                using var source = File.OpenRead(file);
                source.CopyTo(stream);
            });
            Step("make the copy the backup");
            File.Move(copy, backup, overwrite: true);
        }
        else if (File.Exists(file) && !fileIsGood)
        {
            Step("set the file aside");
            File.Copy(file, FreeNameAside());
        }

        Step("make the draft the file");
        File.Move(draft, file, overwrite: true);
        Step("done");
        changed = cleared = false;
        fileIsGood = true;
    }

    private static void WriteWhole(string path, Action<Stream> write)
    {
        using var stream = File.Create(path);
        write(stream);
        stream.Flush(flushToDisk: true);
    }

    private void Step(string name) => Stepping?.Invoke(name);

    private string FreeNameAside() =>
        Enumerable.Range(1, int.MaxValue).Select(n => folder[$"prefs.damaged-{n}.json"]).First(path => !File.Exists(path));

    private Dictionary<string, object>? Read(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(folder[name]))?.ToDictionary(
                entry => entry.Key,
                entry => entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : (object)entry.Value.GetInt32());
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException || DataFolder.IsDiskTrouble(error))
        {
            return null;
        }
    }
}
