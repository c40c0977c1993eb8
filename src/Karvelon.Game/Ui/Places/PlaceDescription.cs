using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Serialization;
using Karvelon.Data;

namespace Karvelon.Game.Ui.Places;

/// <summary>How a place looks, in battle and on the campaign screen: its file under content/maps/places.</summary>
/// <param name="RimLight">The light that catches the edges of figures.</param>
/// <param name="LightFrom">Where that light lies, y up; its length is the rim's width.</param>
/// <param name="BossTint">Darkens the layers that both moods share.</param>
/// <param name="Layers">From back to front.</param>
/// <param name="CampaignMap">The sprite of the illustrated map.</param>
/// <param name="LevelPoints">The map's clearings in level order, in design pixels from its middle.</param>
public sealed record PlaceDescription(
    Color RimLight,
    Color BossRimLight,
    Vector2 LightFrom,
    Color BossTint,
    ImmutableArray<SceneryLayer> Layers,
    ImmutableArray<Motes> Motes,
    string CampaignMap,
    ImmutableArray<Vector2> LevelPoints)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorReader(), new PointReader() },
    };

    public static PlaceDescription Of(Assets assets, Place place) =>
        assets.Get($"maps/places/{place.ToString().ToLowerInvariant()}.json", Load);

    private static PlaceDescription Load(Assets assets, string file)
    {
        var place = Parse(assets.ReadText(file), file);
        if (place.LevelPoints.Length != LevelId.LevelsPerMap)
            throw new ContentException(file, $"a map needs {LevelId.LevelsPerMap} level points");

        foreach (var layer in place.Layers)
        {
            if (layer.Repeat != 0 && layer.Repeat < assets.Sprite(layer.Sprite).Bounds.Width)
                throw new ContentException(file, $"the copies of {layer.Sprite} overlap");
        }

        return place;
    }

    private static PlaceDescription Parse(string json, string file)
    {
        try
        {
            return JsonSerializer.Deserialize<PlaceDescription>(json, Format) ?? throw new ContentException(file, "it describes nothing");
        }
        catch (JsonException error)
        {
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
        public override Vector2 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("a point is written [x, y]");
    }
}
