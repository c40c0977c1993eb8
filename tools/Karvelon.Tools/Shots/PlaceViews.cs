using Karvelon.Game.Ui.Places;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>Each place's empty scenery: at the start, from the top of a jump far along, at its boss, and as its campaign map.</summary>
public sealed class PlaceViews : IViewSource
{
    public IEnumerable<View> Views => Enum.GetValues<Place>().SelectMany(ViewsOf);

    /// <summary>A stage that holds nothing but the scenery, its camera so many units from its rest.</summary>
    public static Stage Staged(Place place, Mood mood, Vector2 travel, int width, int height)
    {
        var stage = new Stage(Playtest.Content.Assets, new Random(0));
        stage.Resize(width, height);
        stage.Scenes.Current.World.Add(new Scenery(place, mood));
        stage.Scenes.Current.Camera.Position += travel;
        stage.Step(0);
        return stage;
    }

    private static IEnumerable<View> ViewsOf(Place place)
    {
        var name = $"places/{place.ToString().ToLowerInvariant()}";
        yield return Landscape(name, place, Mood.Calm, Vector2.Zero);
        yield return Landscape($"{name}-high", place, Mood.Calm, new Vector2(42, 3));
        yield return Landscape($"{name}-boss", place, Mood.Boss, new Vector2(30, 0));
        yield return new View($"{name}-map", _ => { }) { Paint = (playtest, painter) => PaintMap(playtest.Stage.Assets, place, painter) };
    }

    private static View Landscape(string name, Place place, Mood mood, Vector2 travel) => new(name, _ => { })
    {
        Paint = (_, painter) => Staged(place, mood, travel, (int)painter.ViewSize.X, (int)painter.ViewSize.Y).Draw(painter),
    };

    private static void PaintMap(Assets assets, Place place, Painter painter)
    {
        var description = PlaceDescription.Of(assets, place);
        painter.Transform = Matrix3x2.CreateTranslation(painter.ViewSize / 2);
        painter.Draw(assets.Sprite(description.CampaignMap), Ink.Plain);
        foreach (var point in description.LevelPoints)
            painter.Outline(Rect.Around(point, new Vector2(8)), Color.Black, 2);
    }
}
