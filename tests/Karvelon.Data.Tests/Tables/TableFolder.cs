/*
 * Keeps the edits of a test away from the shipped tables and from other tests by working on a
 * temporary copy. The constructor copies the whole tree, Set and Edit rewrite files on disk, and
 * Load and AssertRefused read whatever stands there when they are called. The test that creates a
 * folder must dispose of it, which deletes the copy.
 */
using System.Text.Json.Nodes;
using Karvelon.Data.Tables;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Data.Tests.Tables;

/// <summary>A copy of the shipped tables that a test can edit and then load.</summary>
internal sealed class TableFolder : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("karvelon-tables-").FullName;

    public TableFolder()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "content", TableFiles.Folder);
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(PathOf(Path.GetRelativePath(shipped, file)));
            // File.Copy does not create missing directories, so the subfolder has to exist first.
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }
    }

    public string PathOf(string file) => Path.Combine(root, file);

    /// <summary>Overwrites members of a row, given as the inside of a JSON object with single quotes.</summary>
    public void Set(string file, int row, string members) => Edit(file, rows =>
    {
        // Each value is cloned because a JsonNode can have only one parent. Every single quote
        // becomes a double one, so a value cannot contain an apostrophe.
        foreach (var (name, value) in JsonNode.Parse($"{{{members.Replace('\'', '"')}}}")!.AsObject())
            rows[row]![name] = value?.DeepClone();
    });

    public void Edit(string file, Action<JsonArray> edit)
    {
        var rows = JsonNode.Parse(File.ReadAllText(PathOf(file)))!.AsArray();
        edit(rows);
        File.WriteAllText(PathOf(file), rows.ToJsonString());
    }

    public GameTables Load() => GameTables.Load(root);

    /// <summary>
    /// One edit may break several rules, so it is enough that some line of the message has both the
    /// place and the rule; the two on different lines do not count.
    /// </summary>
    public void AssertRefused(string place, string rule) => Assert.Contains(
        Assert.Throws<TableException>(Load).Message.Split('\n'), line => line.StartsWith($"tables/{place}: ") && line.Contains(rule));

    public void Dispose() => Directory.Delete(root, recursive: true);
}
