namespace Karvelon.Engine.Text;

/// <summary>How a text looks. <paramref name="Font"/> names a file under content/fonts; sizes are in design pixels.</summary>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    /// <summary>A text shrinks this far to fit its box. One that must go further counts as overflowing.</summary>
    public const float SmallestSize = 14;

    /// <summary>
    /// No text is set smaller than this many pixels of the window, down to a window a fifth narrower than the design:
    /// there a text of the smallest size is set a size larger. In smaller windows still, texts shrink with everything else.
    /// </summary>
    public const float LeastPixels = 12;

    private const float LargestFloor = SmallestSize + 1;

    /// <summary>The least size, in design pixels, that a text is set at when one design pixel is so many of the window's.</summary>
    public static float Floor(float pixelScale) => Math.Min(LeastPixels / pixelScale, LargestFloor);

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
