using Karvelon.Game;
using Karvelon.Game.Ui.Places;

namespace Karvelon.Tools.Checks;

/// <summary>
/// Every place's description reads, and finds its layers, its weather and its campaign map. A scene rasterises whole sheets, so
/// each sheet of scenery is drawn whole, and in the same moods throughout.
/// </summary>
internal sealed class PlacePass : ICheckPass
{
    public IEnumerable<string> Problems(GameContent content)
    {
        var places = Enum.GetValues<Place>();
        var failures = places.Failures(place => Sprites(PlaceDescription.Of(content.Assets, place)).ConvertAll(content.Assets.Sprite));
        return failures.Count > 0 ? failures : places.SelectMany(place => Waste(content.Assets, place));
    }

    private static List<string> Sprites(PlaceDescription place) =>
        [place.CampaignMap, .. place.Layers.Select(layer => layer.Sprite), .. place.Motes.Select(motes => motes.Sprite)];

    private static IEnumerable<string> Waste(Assets assets, Place place)
    {
        var file = PlaceDescription.FileOf(place);
        foreach (var sheet in PlaceDescription.Of(assets, place).Layers.GroupBy(layer => assets.Sprite(layer.Sprite).Sheet))
        {
            var moods = sheet.GroupBy(layer => layer.Sprite, layer => layer.Mood).Select(MoodsOf).Distinct().Count();
            if (moods > 1)
                yield return $"{file}: {sheet.Key.Name} holds scenery of different moods, and a scene would rasterise what it never shows";

            var drawn = sheet.Select(layer => assets.Sprite(layer.Sprite)).ToHashSet();
            foreach (var sprite in sheet.Key.Sprites.Where(sprite => !drawn.Contains(sprite)))
                yield return $"{file}: no layer draws {sprite}, which every scene of the place would rasterise";
        }
    }

    // A layer without a mood shows in every one.
    private static string MoodsOf(IEnumerable<Mood?> moods) =>
        moods.Contains(null) ? "all" : string.Join(" ", moods.Order());
}
