/*
 * Turns profile records into JSON text and back, for the sections in ProfileSections and the
 * upload in ServerBackup. One set of options serves both directions, so what Write produces is in
 * the form that Read expects. Read looks for null list entries before it builds a record, and
 * signals bad content with a JsonException, which ProfileSection.Parse turns into an Unreadable
 * fault.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Karvelon.Data.Profile;

namespace Karvelon.Data.Storage;

/// <summary>The stored form of the records: doubles always show a point, and dates are local time to the second.</summary>
internal sealed class ProfileJson(Func<DateTime> now)
{
    private readonly JsonSerializerOptions options = new()
    {
        Converters = { new DoubleConverter(), new DateConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { type => DefaultDatesToNow(type, now) } },
    };

    public string Write<T>(T value) => JsonSerializer.Serialize(value, options);

    /// <summary>Reads a record or a list; null when the text holds nothing.</summary>
    /// <exception cref="JsonException">The text is not the stored form of a <typeparamref name="T"/>.</exception>
    public T? Read<T>(string text) where T : class
    {
        // Null is no fault here: an Overlay or Record section then keeps its live entries, while a
        // Replace section ends up empty.
        if (text is "" or "[]")
            return null;

        // Only the outermost list may have gaps; the rules rely on there being none within a record.
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        // [null,{"a":[1]}] passes, because HasGap is false for a bare null, but [{"a":[null]}]
        // throws.
        if (root.ValueKind == JsonValueKind.Array ? root.EnumerateArray().Any(HasGap) : HasGap(root))
            throw new JsonException("A list within a record has a null entry.");
        return root.Deserialize<T>(options);
    }

    /// <summary>
    /// The serialiser calls CreateObject for each object it reads and then sets the members found
    /// in the text, so a date that the text lacks keeps the time of reading.
    /// </summary>
    private static void DefaultDatesToNow(JsonTypeInfo type, Func<DateTime> now)
    {
        if (type.Type == typeof(Player))
            type.CreateObject = () => Player.CreatedAt(now());
        else if (type.Type == typeof(SaveChest.InfoChest))
            type.CreateObject = () => new SaveChest.InfoChest { endTime = now() };
    }

    /// <summary>
    /// A null member is no gap; RespectNullableAnnotations refuses it where the member is declared
    /// non-nullable.
    /// </summary>
    private static bool HasGap(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Array => element.EnumerateArray().Any(entry => entry.ValueKind == JsonValueKind.Null || HasGap(entry)),
        JsonValueKind.Object => element.EnumerateObject().Any(member => HasGap(member.Value)),
        _ => false,
    };

    private sealed class DoubleConverter : JsonConverter<double>
    {
        /// <summary>
        /// A number too large for a double, such as 1e999, can come back as infinity.
        /// </summary>
        public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetDouble() is var value && double.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
        {
            var text = value.ToString("R", CultureInfo.InvariantCulture);
            // 5 becomes 5.0 and 1E+16 becomes 1.0E+16, while 1.5E-07 already has its point.
            if (!text.Contains('.'))
                text = text.Contains('E') ? text.Replace("E", ".0E") : text + ".0";
            writer.WriteRawValue(text);
        }
    }

    private sealed class DateConverter : JsonConverter<DateTime>
    {
        private const string Format = "MM/dd/yyyy HH:mm:ss";

        /// <summary>
        /// A JSON null gives a null string, which fails to parse and so throws too.
        /// </summary>
        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            DateTime.TryParseExact(reader.GetString(), Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
                ? date
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(Format, CultureInfo.InvariantCulture));
    }
}
