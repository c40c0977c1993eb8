namespace Karvelon.Game.Ui.Places;

/// <summary>Draws a place's layers across the whole view, each sliding past at its own share of the camera's movement.</summary>
internal sealed class Backdrop(PlaceDescription place, Mood mood) : Renderer
{
    // The land sinks almost as one when the camera rises, or gaps would open under the far layers.
    private const float FarthestSink = 0.85f;

    private static readonly float FloorDepth = Stage.DesignSize.Y / 2 - Camera.RestHeight * Camera.PixelsPerUnit;

    private readonly LayerStack stack = new();
    private (SceneryLayer Layer, Sprite Sprite, Color Tint)[] layers = [];
    private double age;

    protected override void OnAttached() => layers =
    [
        .. from layer in place.Layers
           where layer.Mood is null || layer.Mood == mood
           select (layer, Stage.Assets.Sprite(layer.Sprite), layer.Mood is null && mood == Mood.Boss ? place.BossTint : Color.White),
    ];

    protected override void LateUpdate() => age += Time.Delta;

    protected override void Draw(Painter painter)
    {
        // Layers are placed from where the floor would cross the middle of the view if the camera were at rest.
        var visible = painter.Visible;
        var rest = new Vector2(visible.Centre.X, visible.Max.Y - FloorDepth - Scene.Camera.FrameLift);
        var view = visible.Moved(-rest);
        painter.Transform = Matrix3x2.CreateTranslation(rest) * painter.Transform;
        foreach (var (layer, sprite, tint) in layers)
        {
            if (layer.Quality > Stage.Quality)
                continue;

            if (layer.Parallax == 0)
                HangInSky(sprite, sprite.Bounds.Moved(new Vector2(layer.X, -layer.Height)), view);
            else
                StandOnLand(layer, sprite, tint, view, travel: -rest);
        }

        stack.Draw(painter);
    }

    private void HangInSky(Sprite sprite, Rect area, Rect view)
    {
        // The first layer is the sky itself. In a window too wide or too tall for it, it grows, and its sun or moon with it.
        var reach = view.Min / layers[0].Sprite.Bounds.Min;
        var zoom = Math.Max(1, Math.Max(reach.X, reach.Y));
        stack.Add(sprite, new Rect(area.Min * zoom, area.Size * zoom), Color.White);
    }

    private void StandOnLand(SceneryLayer layer, Sprite sprite, Color tint, Rect view, Vector2 travel)
    {
        var blown = layer.Repeat > 0 ? (float)(age * layer.Drift % layer.Repeat) : 0;
        var sink = travel.Y * float.Lerp(FarthestSink, 1, layer.Parallax);
        var area = sprite.Bounds.Moved(new Vector2(layer.X + travel.X * layer.Parallax + blown, sink - layer.Height));
        if (layer.Repeat == 0)
        {
            stack.Add(sprite, area, tint);
            return;
        }

        var first = area.X + MathF.Ceiling((view.X - area.Max.X) / layer.Repeat) * layer.Repeat;
        for (var x = first; x < view.Max.X; x += layer.Repeat)
            stack.Add(sprite, area with { X = x }, tint);
    }
}
