using System.Buffers;
using System.Runtime.InteropServices;

namespace Karvelon.Engine.Text;

/// <summary>Cuts rich text into pieces and fits them to a box. Its lists are reused, so a new text allocates nothing.</summary>
internal sealed class TextLayout
{
    private const float SpriteHeight = Font.Em * 1.1f;
    private const float Tolerance = 0.05f;
    private const float TiniestSize = 4;

    private static readonly SearchValues<char> WordEnds = SearchValues.Create(" \n<0123456789");

    private readonly List<TextPiece> pieces = [];
    private readonly List<float> lineWidths = [];
    private readonly Stack<Color> colors = [];
    private (Vector2 Room, float Size, bool Wrap, float Floor)? fittedTo;

    public ReadOnlySpan<TextPiece> Pieces => CollectionsMarshal.AsSpan(pieces);

    /// <summary>Design pixels to one of the font's.</summary>
    public float Scale { get; private set; }

    /// <summary>The room that the fitted text takes, in design pixels.</summary>
    public Vector2 Extent { get; private set; }

    public bool Overflows { get; private set; }

    public float LineWidth(int line) => lineWidths[line];

    /// <inheritdoc cref="TextBlock.Reserve"/>
    public void Reserve(int letters)
    {
        // A piece takes a letter at least, and each break of a line one more.
        pieces.EnsureCapacity(letters);
        lineWidths.EnsureCapacity(letters + 1);
    }

    public void Parse(ReadOnlySpan<char> text, Font font, Assets assets, bool rich)
    {
        pieces.Clear();
        colors.Clear();
        fittedTo = null;
        while (!text.IsEmpty)
        {
            var tag = rich && text[0] == '<' ? ReadTag(text, assets) : 0;
            text = text[(tag > 0 ? tag : ReadPiece(text, font))..];
        }
    }

    /// <summary>
    /// Shrinks the text until it fits. One that is not to wrap does so all the same rather than become too small to read.
    /// Nothing is set below <paramref name="floor"/>, which a small window raises.
    /// </summary>
    public void Fit(Vector2 room, float size, bool wrap, float floor)
    {
        if (fittedTo == (room, size, wrap, floor))
            return;

        fittedTo = (room, size, wrap, floor);
        var smallest = Math.Max(Math.Min(size, TextStyle.SmallestSize), floor);
        size = Math.Max(size, smallest);
        Overflows = !Shrink(room, size, smallest, wrap) && !Shrink(room, smallest, smallest, wrap: true);
        if (Overflows)
            Shrink(room, smallest, TiniestSize, wrap: true);
    }

    private int ReadTag(ReadOnlySpan<char> text, Assets assets)
    {
        if (text.StartsWith(Markup.ColorEnd))
        {
            colors.TryPop(out _);
            return Markup.ColorEnd.Length;
        }

        if (Markup.TryRead(text, Markup.ColorTag, out var value) && Markup.ParseColor(value) is { } color)
        {
            colors.Push(color);
            return Markup.ColorTag.Length + value.Length + 1;
        }

        if (!Markup.TryRead(text, Markup.SpriteTag, out value))
            return 0;

        var sprite = assets.Sprite(value.ToString());
        pieces.Add(new TextPiece(PieceKind.Word, SpriteHeight * sprite.Bounds.Width / sprite.Bounds.Height, Sprite: sprite));
        return Markup.SpriteTag.Length + value.Length + 1;
    }

    private int ReadPiece(ReadOnlySpan<char> text, Font font)
    {
        var end = text.IndexOfAny(WordEnds);
        var length = end < 0 ? text.Length : Math.Max(end, 1);
        var word = font.Set(text[..length]);
        pieces.Add(text[0] switch
        {
            '\n' => new TextPiece(PieceKind.LineBreak, 0),
            ' ' => new TextPiece(PieceKind.Space, word.Width),
            _ => new TextPiece(PieceKind.Word, word.Width, word.Blob, Color: colors.TryPeek(out var color) ? color : null),
        });
        return length;
    }

    private bool Shrink(Vector2 room, float from, float to, bool wrap)
    {
        for (var size = from; ; size = Math.Max(size - 1, to))
        {
            Scale = size / Font.Em;
            BreakLines(wrap ? (room.X + Tolerance) / Scale : float.PositiveInfinity);

            // Lines have air above and below, so a box may be a little lower than they are.
            if (Extent.X <= room.X + Tolerance && Extent.Y - size * 0.25f <= room.Y)
                return true;
            if (size <= to)
                return false;
        }
    }

    private void BreakLines(float limit)
    {
        var all = CollectionsMarshal.AsSpan(pieces);
        var (x, widest) = (0f, 0f);
        lineWidths.Clear();
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Kind == PieceKind.LineBreak || (all[i].Kind == PieceKind.Space && x > 0 && x + WidthToNextGap(all[i..]) > limit))
            {
                lineWidths.Add(x);
                x = 0;
                continue;
            }

            (all[i].X, all[i].Line) = (x, lineWidths.Count);
            x += all[i].Width;
            widest = Math.Max(widest, x);
        }

        lineWidths.Add(x);
        Extent = new Vector2(widest, lineWidths.Count * Font.LineHeight) * Scale;
    }

    private static float WidthToNextGap(ReadOnlySpan<TextPiece> fromGap)
    {
        var width = fromGap[0].Width;
        for (var i = 1; i < fromGap.Length && fromGap[i].Kind == PieceKind.Word; i++)
            width += fromGap[i].Width;
        return width;
    }
}
