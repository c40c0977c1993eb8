/*
 * Turns JSON content into typed objects through one shared set of options. Read fetches the text
 * from Assets and deserializes it, and the nested converters handle colours and points. Their
 * JsonException, like the serializer's own, is rethrown by Read as a ContentException naming the
 * file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Karvelon.Engine.Content;

/// <summary>Reads a content file into a record, strictly: a member that is unknown or missing is an error with its line.</summary>
public static class ContentJson
{
    /// <summary>
    /// Without the two Respect settings, a null or an absent constructor argument would slip
    /// through as a default value.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorReader(), new PointReader() },
    };

    public static T Read<T>(Assets assets, string file)
    {
        try
        {
            // A file holding just the literal null deserializes to null and is refused here.
            return JsonSerializer.Deserialize<T>(assets.ReadText(file), Format) ?? throw new ContentException(file, "it describes nothing");
        }
        catch (JsonException error)
        {
            // LineNumber counts from 0, so 4 is reported as 5; when unknown it becomes 0, which
            // ContentException leaves out.
            throw new ContentException(file, error.Message, (int)(error.LineNumber + 1 ?? 0));
        }
    }

    private abstract class Reader<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }

    private sealed class ColorReader : Reader<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("a colour is written #RRGGBB");
    }

    private sealed class PointReader : Reader<Vector2>
    {
        /// <summary>
        /// The pattern needs exactly two numbers, so [1] and [1, 2, 3] both throw.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("a point is written [x, y]");
    }
}
