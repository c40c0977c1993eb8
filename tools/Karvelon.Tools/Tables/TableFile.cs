using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Karvelon.Data.Tables;

namespace Karvelon.Tools.Tables;

/// <summary>A generated file: its path under the tables' folder, and its JSON with a row on each line.</summary>
public sealed record TableFile(string Path, string Text)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { OmitUnusedItemArrays } },
    };

    public static TableFile Of<T>(string path, IEnumerable<T> rows) =>
        new(path, $"[\n{string.Join(",\n", rows.Select(row => "  " + JsonSerializer.Serialize(row, Options)))}\n]\n");

    public static TableFile Document<T>(string path, T document) => new(path, JsonSerializer.Serialize(document, Options) + "\n");

    private static void OmitUnusedItemArrays(JsonTypeInfo type)
    {
        if (type.Type != typeof(DataItemReadJson))
            return;
        // Members left out of the file have no getter, and must stay left out.
        foreach (var member in type.Properties.Where(member => member.Get is not null))
            member.ShouldSerialize = (_, value) => value is not ICollection { Count: 0 };
    }
}
