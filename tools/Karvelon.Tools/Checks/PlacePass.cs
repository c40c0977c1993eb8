using Karvelon.Game;
using Karvelon.Game.Ui.Places;

namespace Karvelon.Tools.Checks;

/// <summary>Every place's description reads, and finds its layers, its weather and its campaign map.</summary>
internal sealed class PlacePass : ICheckPass
{
    public IEnumerable<string> Problems(GameContent content) =>
        Enum.GetValues<Place>().Failures(place => Sprites(PlaceDescription.Of(content.Assets, place)).ConvertAll(content.Assets.Sprite));

    private static List<string> Sprites(PlaceDescription place) =>
        [place.CampaignMap, .. place.Layers.Select(layer => layer.Sprite), .. place.Motes.Select(motes => motes.Sprite)];
}
