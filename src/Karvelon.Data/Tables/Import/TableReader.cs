using System.Collections.Frozen;
using System.Collections.Immutable;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Karvelon.Data.Tables.Import;

/// <summary>Reads table files row by row, so that whatever goes wrong is reported with its file and row.</summary>
internal sealed class TableReader(string directory)
{
    private static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    public T Document<T>(string file) => Reading(file, null, () => Parse<T>(Root(file)));

    public ImmutableArray<T> Rows<T>(string file) => Rows<T, T>(file, (row, _) => row);

    /// <summary>Reads each row and finishes it with <paramref name="convert"/>, which may refuse it with a format error.</summary>
    public ImmutableArray<TRow> Rows<TSource, TRow>(string file, Func<TSource, int, TRow> convert)
    {
        var root = Reading(file, null, () => Root(file));
        if (root.ValueKind != JsonValueKind.Array)
            throw Failure(file, null, "must be an array of rows");
        return [.. root.EnumerateArray().Select((element, row) => Reading(file, row, () => convert(Parse<TSource>(element), row)))];
    }

    /// <summary>Reads a file that must hold exactly <paramref name="count"/> rows.</summary>
    public ImmutableArray<TRow> Rows<TSource, TRow>(string file, int count, Func<TSource, int, TRow> convert)
    {
        var rows = Rows(file, convert);
        return rows.Length == count ? rows : throw Failure(file, null, $"must hold {count} rows, not {rows.Length}");
    }

    private JsonElement Root(string file) => JsonElement.Parse(File.ReadAllText(Path.Combine(directory, file)));

    private static T Parse<T>(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
            return HoldsNull(element) ? throw new FormatException("null is not a value") : element.Deserialize<T>(Options)!;

        // A misspelt column would otherwise be read as missing, and an optional array as empty.
        var members = element.EnumerateObject().ToList();
        if (members.Select(member => member.Name).FirstOrDefault(name => !Columns<T>.Known.Contains(name)) is { } unknown)
            throw new FormatException($"the column \"{unknown}\" is not one of the table's");
        return members.Any(member => Columns<T>.Read.Contains(member.Name) && HoldsNull(member.Value))
            ? throw new FormatException("null is not a value")
            : element.Deserialize<T>(Options)!;
    }

    /// <summary>
    /// The columns of a row: those that are read, those that the importer fills itself, and those that the files only carry, which
    /// no rule reads.
    /// </summary>
    private static class Columns<T>
    {
        public static readonly FrozenSet<string> Read =
            Options.GetTypeInfo(typeof(T)).Properties.Where(column => column.Get is not null).Select(column => column.Name).ToFrozenSet();

        public static readonly FrozenSet<string> Known =
        [
            .. Read,
            .. typeof(T).GetProperties().Select(property => property.Name),
            .. typeof(T).GetCustomAttribute<CarriedColumnsAttribute>()?.Names ?? [],
        ];
    }

    // The serialiser lets a null into an array of texts, where it would only be found in play.
    private static bool HoldsNull(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().Any(HoldsNull),
        JsonValueKind.Object => element.EnumerateObject().Any(member => HoldsNull(member.Value)),
        var kind => kind == JsonValueKind.Null,
    };

    private static T Reading<T>(string file, int? row, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw Failure(file, row, "the file is missing");
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw Failure(file, row, error.Message);
        }
    }

    private static TableException Failure(string file, int? row, string rule) => new(new TableProblem(file, row, rule));
}
