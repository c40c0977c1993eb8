namespace Karvelon.Engine.Text;

/// <summary>A line of rich text in the world, centred on its node: a damage number, a floating notice.</summary>
public sealed class WorldLabel(TextStyle style) : Renderer
{
    private readonly TextBlock block = new(style);

    public TextStyle Style { get => block.Style; set => block.Style = value; }

    /// <summary>In place of the style's colour. Its alpha fades the outline too.</summary>
    public Color? Color { get; set; }

    public string Text { get => block.Text; set => block.Set(value.AsSpan()); }

    public Phrase Phrase { set => block.Set(value); }

    /// <summary>Writes a number without allocating. The format may hold signs: "+0", "0.#".</summary>
    public void SetNumber(double number, string? format = null) => block.SetNumber(number, format);

    /// <summary>Makes room for a text of so many letters, for a pooled label that first shows in the middle of a fight.</summary>
    public void Reserve(int letters) => block.Reserve(letters);

    /// <summary>The room that the text takes, in design pixels, line air and all.</summary>
    public Vector2 Extent => Ink.Area.Size;

    /// <summary>Where the letters fall about the node, in design pixels, and the size they are set at.</summary>
    internal (Rect Area, float Size) Ink
    {
        get
        {
            var layout = block.Fit(Vector2.PositiveInfinity, wrap: false);
            return (Rect.Around(Vector2.Zero, layout.Extent), layout.Scale * Font.Em);
        }
    }

    protected internal override void OnAttached() => block.Stage = Stage;

    protected internal override void Draw(Painter painter)
    {
        block.Fit(Vector2.PositiveInfinity, wrap: false);
        var placed = painter.Transform;
        painter.RoundScale();
        block.Draw(painter, default, new Vector2(0.5f), Color ?? Style.Color);
        painter.Transform = placed;
    }
}
