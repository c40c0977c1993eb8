namespace Karvelon.Engine.Ui;

/// <summary>
/// Rich text, as large as it needs unless given a size, and shrunk when there is too little room.
/// A term keeps its values and follows the language.
/// </summary>
public class Label : Widget
{
    private readonly TextBlock block;

    public Label(TextStyle style, string? term = null)
    {
        block = new TextBlock(style);
        (Width, Height) = (Length.Auto, Length.Auto);
        if (term is not null)
            Term = term;
    }

    public TextStyle Style { get => block.Style; set => block.Style = value; }

    /// <summary>In place of the style's colour.</summary>
    public Color? Color { get; set; }

    /// <summary>Where the text sits in the box, and how its lines are ranged.</summary>
    public Anchor Align { get; set; } = Anchor.Centre;

    /// <summary>Breaks long lines before it shrinks them.</summary>
    public bool Wraps { get; set; }

    /// <summary>Switch it off for what the player has typed, so that tags show as they are.</summary>
    public bool IsRich { get => block.IsRich; init => block.IsRich = value; }

    /// <summary>What it says now, tags and all. A text set here is not translated.</summary>
    public string Text { get => block.Text; set => block.Set(value.AsSpan()); }

    public string Term { set => SetTerm(value); }

    public Phrase Phrase { set => block.Set(value); }

    /// <summary>Whether the text had to go below the smallest readable size.</summary>
    public bool Overflows
    {
        get
        {
            Locate();
            return block.Fit(Inner.Size, Wraps).Overflows;
        }
    }

    internal bool IsUnpatched => block.IsTranslated && Phrase.HasPlaceholder(Text);

    /// <summary>Where the letters fall in the label's own space, and the size they are set at, in design pixels.</summary>
    internal (Rect Area, float Size) Ink
    {
        get
        {
            Locate();
            var layout = block.Fit(Inner.Size, Wraps);
            return (new Rect(Inner.Min + (Inner.Size - layout.Extent) * Align.Fraction(), layout.Extent), layout.Scale * Font.Em);
        }
    }

    /// <inheritdoc cref="Phrase.Of"/>
    public void SetTerm(string term, object? xx = null, object? yy = null, object? zz = null) => Phrase = Phrase.Of(term, xx, yy, zz);

    /// <summary>Writes a text without allocating, for labels that change during a battle.</summary>
    public void SetText(ReadOnlySpan<char> text) => block.Set(text);

    /// <inheritdoc cref="WorldLabel.SetNumber"/>
    public void SetNumber(double number, string? format = null) => block.SetNumber(number, format);

    protected internal override void OnAttached()
    {
        base.OnAttached();
        block.Stage = Stage;
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        block.Fit(Inner.Size, Wraps);
        block.Draw(painter, Inner, Align.Fraction(), Color ?? Style.Color);
    }

    private protected override Vector2 Arrange(Vector2 room, Axes hug) =>
        hug == Axes.None ? base.Arrange(room, hug) : block.Fit(room, Wraps).Extent;
}
