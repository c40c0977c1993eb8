/*
 * Keeps a profile in memory in place of files, so that tests can look at each stage of saving.
 * Writes go to Values only, and Flush moves them on to Disk. SetAside records a copy of Values,
 * which tests read to see whether a profile was rejected.
 */
using System.Text.Json.Nodes;
using Karvelon.Data.Storage;

namespace Karvelon.Data.Tests;

/// <summary>A store whose disk, backup and set-aside copies are dictionaries.</summary>
internal sealed class MemoryStore : IProfileStore
{
    public Dictionary<string, string> Values { get; } = [];
    public Dictionary<string, string> Disk { get; private set; } = [];
    public Dictionary<string, string> Backup { get; private set; } = [];
    public List<Dictionary<string, string>> CopiesSetAside { get; } = [];

    public string GetString(string key) => Values.GetValueOrDefault(key, "");

    public void SetString(string key, string value) => Values[key] = value;

    /// <summary>
    /// A missing key reads as 0, while text that is not a number throws.
    /// </summary>
    public int GetInt(string key) => int.Parse(Values.GetValueOrDefault(key, "0"));

    public void SetInt(string key, int value) => Values[key] = $"{value}";

    public string GetBackupString(string key) => Backup.GetValueOrDefault(key, "");

    public void SetAside() => CopiesSetAside.Add(new(Values));

    /// <summary>
    /// The right side is evaluated first, so the old disk becomes the backup. The disk gets a copy,
    /// which later writes to Values do not touch.
    /// </summary>
    public void Flush() => (Backup, Disk) = (Disk, new(Values));

    public void DeleteAll() => Values.Clear();

    /// <summary>Tampers with the JSON under a key.</summary>
    public void Edit(string key, Action<JsonNode> edit)
    {
        var json = JsonNode.Parse(Values[key])!;
        edit(json);
        Values[key] = json.ToJsonString();
    }
}
