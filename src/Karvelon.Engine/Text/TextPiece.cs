using SkiaSharp;

namespace Karvelon.Engine.Text;

internal enum PieceKind
{
    Word,
    Space,
    LineBreak,
}

/// <summary>A word, digit, picture or gap of a text, measured at the font's own size. Lines break only at gaps.</summary>
internal record struct TextPiece(PieceKind Kind, float Width, SKTextBlob? Letters = null, Sprite? Sprite = null, Color? Color = null)
{
    public float X { get; set; }

    public int Line { get; set; }
}
