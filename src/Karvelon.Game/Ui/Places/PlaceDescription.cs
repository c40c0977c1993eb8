using System.Collections.Immutable;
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
    public static PlaceDescription Of(Assets assets, Place place) => assets.Get(FileOf(place), Load);

    /// <summary>Where a place's description lies in the content.</summary>
    public static string FileOf(Place place) => $"maps/places/{place.ToString().ToLowerInvariant()}.json";

    private static PlaceDescription Load(Assets assets, string file)
    {
        var place = ContentJson.Read<PlaceDescription>(assets, file);
        if (place.LevelPoints.Length != LevelId.LevelsPerMap)
            throw new ContentException(file, $"a map needs {LevelId.LevelsPerMap} level points");

        foreach (var layer in place.Layers)
        {
            if (layer.Repeat != 0 && layer.Repeat < assets.Sprite(layer.Sprite).Bounds.Width)
                throw new ContentException(file, $"the copies of {layer.Sprite} overlap");
        }

        return place;
    }
}
