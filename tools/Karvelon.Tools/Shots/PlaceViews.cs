using Karvelon.Game.Ui.Places;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>Each place's empty scenery: at the start, from the top of a jump far along, at its boss, and as its campaign map.</summary>
public sealed class PlaceViews : IViewSource
{
    public IEnumerable<View> Views => Enum.GetValues<Place>().SelectMany(ViewsOf);

    /// <summary>Swaps whatever the game is showing for bare scenery, with the camera so far from its rest.</summary>
    public static void Show(Playtest playtest, Place place, Mood mood, Vector2 travel)
    {
        playtest.Show(scene =>
        {
            scene.World.Add(new Scenery(place, mood));
            scene.Camera.Position += travel;
        });
    }

    private static IEnumerable<View> ViewsOf(Place place)
    {
        var name = $"places/{place.ToString().ToLowerInvariant()}";
        yield return new View(name, playtest => Show(playtest, place, Mood.Calm, Vector2.Zero));
        yield return new View($"{name}-high", playtest => Show(playtest, place, Mood.Calm, new Vector2(42, 3)));
        yield return new View($"{name}-boss", playtest => Show(playtest, place, Mood.Boss, new Vector2(30, 0)));
        yield return new View($"{name}-map", _ => { }) { Paint = (playtest, painter) => PaintMap(playtest.Stage.Assets, place, painter) };
    }

    private static void PaintMap(Assets assets, Place place, Painter painter)
    {
        var description = PlaceDescription.Of(assets, place);
        painter.Transform = Matrix3x2.CreateTranslation(painter.ViewSize / 2);
        painter.Draw(assets.Sprite(description.CampaignMap), Ink.Plain);
        foreach (var point in description.LevelPoints)
            painter.Outline(Rect.Around(point, new Vector2(8)), Color.Black, 2);
    }
}
