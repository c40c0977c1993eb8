using System.Globalization;
using System.Runtime.InteropServices;

namespace Karvelon.Engine.Text;

/// <summary>What a label says and how it is set. Nothing is laid out until it is measured or drawn.</summary>
internal sealed class TextBlock(TextStyle style)
{
    private readonly List<char> characters = [];
    private Phrase? phrase;
    private (double Value, string? Format)? number;
    private string? language;
    private Font? font;
    private bool parsed;

    /// <summary>Known once the label is in a scene.</summary>
    public Stage? Stage
    {
        get;
        set
        {
            field = value;
            Translate();
        }
    }

    public TextStyle Style
    {
        get;
        set => (field, font, parsed) = (value, null, false);
    } = style;

    public bool IsRich { get; set; } = true;

    public bool IsTranslated => phrase is not null;

    private NumberFormatInfo Numbers => Phrase.Format(Stage?.Localization);

    public string Text
    {
        get
        {
            Translate();
            return new string(CollectionsMarshal.AsSpan(characters));
        }
    }

    private TextLayout Layout => field ??= new TextLayout();

    public void Set(ReadOnlySpan<char> text)
    {
        (phrase, number) = (null, null);
        Write(text);
    }

    public void Set(Phrase value)
    {
        (phrase, number, language) = (value, null, null);
        Translate();
    }

    /// <summary>Makes room for a text of so many letters, so that the label's first showing of one allocates nothing.</summary>
    public void Reserve(int letters)
    {
        characters.EnsureCapacity(letters);
        Layout.Reserve(letters);
    }

    /// <summary>Writes a number in the language's way, and again in the next language's if that changes.</summary>
    public void SetNumber(double value, string? format)
    {
        (phrase, number, language) = (null, (value, format), Stage?.Localization?.Language);
        WriteNumber(value, format);
    }

    private void WriteNumber(double value, string? format)
    {
        Span<char> digits = stackalloc char[64];

        // Adding zero turns a negative zero into a plain one.
        (value + 0).TryFormat(digits, out var length, format, Numbers);
        Write(digits[..length]);
    }

    /// <summary>Says the phrase or the number again if the language is no longer the one it was last said in.</summary>
    private void Translate()
    {
        var localization = Stage?.Localization;
        if ((phrase is null && number is null) || (language is not null && language == localization?.Language))
            return;

        language = localization?.Language;
        if (phrase is not null)
            Write(phrase.In(localization));
        else if (number is var (value, format))
            WriteNumber(value, format);
    }

    public TextLayout Fit(Vector2 room, bool wrap)
    {
        Translate();
        if (!parsed)
        {
            var assets = Stage!.Assets;
            Layout.Parse(CollectionsMarshal.AsSpan(characters), font ??= assets.Get(Style.Font, Font.Load), assets, IsRich);
            parsed = true;
        }

        Layout.Fit(room, Style.Size, wrap, TextStyle.Floor(Stage!.PixelScale));
        return Layout;
    }

    /// <summary>Draws the text as it was last fitted; <paramref name="align"/> runs from 0 to 1 across the area on each axis.</summary>
    public void Draw(Painter painter, Rect area, Vector2 align, Color color)
    {
        var outer = painter.Transform;
        var corner = area.Min + (area.Size - Layout.Extent) * align;
        painter.Transform = Matrix3x2.CreateScale(Layout.Scale) * Matrix3x2.CreateTranslation(corner) * outer;
        if (Style.Outline > 0)
            DrawPieces(painter, align.X, Style.OutlineColor.Faded(color.A), 2 * Style.Outline / Layout.Scale);
        DrawPieces(painter, align.X, color, 0);
        painter.Transform = outer;
    }

    private void DrawPieces(Painter painter, float align, Color color, float stroke)
    {
        var width = Layout.Extent.X / Layout.Scale;
        foreach (ref readonly var piece in Layout.Pieces)
        {
            if (piece.Kind != PieceKind.Word)
                continue;

            var corner = new Vector2(piece.X + (width - Layout.LineWidth(piece.Line)) * align, piece.Line * Font.LineHeight);
            if (piece.Letters is { } letters)
            {
                var shade = stroke == 0 && piece.Color is { } own ? own.Faded(color.A) : color;
                painter.DrawLetters(letters, corner + new Vector2(0, font!.Baseline), shade, stroke);
            }
            else if (piece.Sprite is { } sprite && stroke == 0)
            {
                var size = sprite.Bounds.Size * (piece.Width / sprite.Bounds.Width);
                painter.Draw(sprite, new Rect(corner + new Vector2(0, (Font.LineHeight - size.Y) / 2), size), Color.White.Faded(color.A));
            }
        }
    }

    private void Write(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(CollectionsMarshal.AsSpan(characters)))
            return;

        characters.Clear();
        characters.AddRange(text);
        parsed = false;
    }
}
