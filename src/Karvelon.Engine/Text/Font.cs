using System.Collections.Concurrent;
using SkiaSharp;

namespace Karvelon.Engine.Text;

/// <summary>
/// A typeface and the words set in it so far. Words are set once, at one size, and scaled when drawn;
/// each digit is a word of its own, so that ever-changing numbers cost no memory.
/// </summary>
internal sealed class Font
{
    /// <summary>The size at which words are set. All the measures here are for this size.</summary>
    public const float Em = 32;

    public const float LineHeight = Em * 1.22f;

    private readonly SKFont font;
    private readonly ConcurrentDictionary<string, Word>.AlternateLookup<ReadOnlySpan<char>> words =
        new ConcurrentDictionary<string, Word>(StringComparer.Ordinal).GetAlternateLookup<ReadOnlySpan<char>>();

    private Font(SKTypeface typeface)
    {
        font = new SKFont(typeface, Em)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        Baseline = (LineHeight + font.Metrics.CapHeight) / 2;
    }

    /// <summary>How far below the top of a line the letters stand: capitals come out centred.</summary>
    public float Baseline { get; }

    public static Font Load(Assets assets, string name) => new(
        SKTypeface.FromFile(Path.Combine(assets.Root, "fonts", name + ".ttf"))
        ?? throw new ContentException($"fonts/{name}.ttf", "the font cannot be read"));

    public Word Set(ReadOnlySpan<char> letters)
    {
        if (!words.TryGetValue(letters, out var word))
            words[letters] = word = new Word(SKTextBlob.Create(letters, font), font.MeasureText(letters));
        return word;
    }

    public readonly record struct Word(SKTextBlob? Blob, float Width);
}
