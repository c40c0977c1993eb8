namespace Karvelon.Engine.Drawing;

/// <summary>
/// Draws large upright sprites that stand one before another, as a landscape's do, and fills only what will be seen:
/// not their empty parts, and not what lies below the skyline of those in front.
/// </summary>
public sealed class LayerStack
{
    private const float ColumnWidth = 64;

    private readonly List<(Sprite Sprite, Rect Area, Color Tint)> layers = [];
    private readonly List<(int Layer, Rect Area)> pieces = [];
    private bool hasRoom;

    /// <summary>Puts a sprite in front of those added so far.</summary>
    public void Add(Sprite sprite, Rect area, Color tint) => layers.Add((sprite, area, tint));

    /// <summary>Draws the layers, and forgets them.</summary>
    public void Draw(Painter painter)
    {
        var view = painter.Visible;
        Span<float> skyline = stackalloc float[(int)MathF.Ceiling(view.Width / ColumnWidth)];
        skyline.Fill(view.Max.Y);

        // A layer shows at most a piece in each column. Room from the first frame for twice its layers, and a piece of each in every
        // column, spares the later ones an allocation where the camera first rises or its moving brings another copy of a layer
        // into view.
        if (!hasRoom && layers.Count > 0)
            (layers.Capacity, pieces.Capacity, hasRoom) = (2 * layers.Count, 2 * layers.Count * skyline.Length, true);
        for (var layer = layers.Count - 1; layer >= 0; layer--)
            Cut(painter, layer, view, skyline);

        for (var i = pieces.Count - 1; i >= 0; i--)
        {
            var ((sprite, whole, tint), piece) = (layers[pieces[i].Layer], pieces[i].Area);
            painter.DrawPart(sprite, new Rect((piece.Min - whole.Min) / whole.Size, piece.Size / whole.Size), piece, tint);
        }

        layers.Clear();
        pieces.Clear();
    }

    /// <summary>Notes what shows of a layer in each column of the view, and raises the skyline where it is solid.</summary>
    private void Cut(Painter painter, int layer, Rect view, Span<float> skyline)
    {
        var (sprite, area, tint) = layers[layer];
        if (painter.CoverageOf(sprite) is not { } coverage)
            return;

        for (var column = 0; column < skyline.Length; column++)
        {
            var (start, end) = (view.X + column * ColumnWidth, view.X + (column + 1) * ColumnWidth);
            var (left, right) = (Math.Max(start, area.X), Math.Min(end, area.Max.X));
            if (left >= right)
                continue;

            var band = coverage.Between((left - area.X) / area.Width, (right - area.X) / area.Width);
            var (top, bottom) = (Down(band.Top), Math.Min(Down(band.Bottom), skyline[column]));
            if (top < bottom)
                pieces.Add((layer, Rect.Between(new Vector2(left, top), new Vector2(right, bottom))));
            if ((left, right) == (start, end) && tint.A * painter.Opacity >= 1 && Down(band.SolidBottom) >= skyline[column])
                skyline[column] = Math.Min(skyline[column], Math.Min(Down(band.SolidTop), Down(band.SolidBottom)));
        }

        float Down(float fraction) => area.Y + fraction * area.Height;
    }
}
