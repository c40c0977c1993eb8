namespace Karvelon.Engine.Ui;

/// <summary>How an image that is not full is cut.</summary>
public enum FillMode
{
    FromLeft,

    /// <summary>A wedge from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>How a picture meets a box of another shape. Nine-slices always stretch.</summary>
public enum ImageFit
{
    Contain,
    Stretch,

    /// <summary>Keeps its shape and covers the box, spilling over two sides.</summary>
    Cover,
}

/// <summary>A sprite, at its own size unless given another.</summary>
public class Image : Widget
{
    private Sprite? sprite;

    public Image(string? sprite = null) => (Sprite, Width, Height) = (sprite, Length.Auto, Length.Auto);

    /// <summary>An icon in a square.</summary>
    public Image(string? sprite, float size) : this(sprite) => Size = new Vector2(size);

    /// <summary>The sprite's name, or null for none.</summary>
    public string? Sprite
    {
        get;
        set => (field, sprite) = (value, value is not null && IsAttached ? Stage.Assets.Sprite(value) : null);
    }

    public ImageFit Fit { get; set; }

    public Blend Blend { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    public FillMode FillMode { get; set; }

    // A wrong name should fail when the screen is built, not when it is first seen.
    protected internal override void OnAttached()
    {
        base.OnAttached();
        Sprite = Sprite;
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (sprite is null || Fill <= 0)
            return;

        var (area, ink) = (painter.Snapped(Fitted(sprite)), new Ink(Tint, Blend));
        if (Fill >= 1)
            painter.Draw(sprite, area, ink);
        else if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            painter.DrawWedge(sprite, area, FillMode == FillMode.Clockwise ? Fill : -Fill, ink);
        else
            DrawStrip(painter, sprite, area, ink);
    }

    private protected override Vector2 Arrange(Vector2 room, Axes hug)
    {
        if (hug == Axes.None || sprite is not { Slice: null, Bounds.Size: var size })
            return base.Arrange(room, hug);

        // An image that only fills its parent asks for no room of its own.
        return Width.Part > 0 && Height.Part > 0 ? Vector2.Zero : hug switch
        {
            Axes.Horizontal => size * (room.Y / size.Y),
            Axes.Vertical => size * (room.X / size.X),
            _ => size,
        };
    }

    private Rect Fitted(Sprite picture)
    {
        if (Fit == ImageFit.Stretch || picture.Slice is not null)
            return Inner;

        var ratio = Inner.Size / picture.Bounds.Size;
        var scale = Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
        return Rect.Around(Inner.Centre, picture.Bounds.Size * scale);
    }

    private void DrawStrip(Painter painter, Sprite picture, Rect area, Ink ink)
    {
        var strip = area with { Width = area.Width * Fill };
        if (picture.Slice is null)
            painter.DrawPart(picture, new Rect(0, 0, Fill, 1), strip, ink);
        else
            painter.Draw(picture, strip, ink);
    }
}
