/*
 * Turns a window's size into text and back, and TryParse accepts only what lies between Smallest
 * and LongestSide.
 */
namespace Karvelon.Game;

/// <summary>A window's size as the command lines take it: "1280x720".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(320, 180);
    public static readonly WindowSize Usual = new(1280, 720);

    private const int LongestSide = 16384;

    public static bool TryParse(string text, out WindowSize size)
    {
        // Text that is not two whole numbers around one "x" gives 0 by 0, which the check against
        // Smallest then refuses.
        size = text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
            ? new(width, height)
            : default;
        return size.Width >= Smallest.Width && size.Height >= Smallest.Height && Math.Max(size.Width, size.Height) <= LongestSide;
    }

    public override string ToString() => $"{Width}x{Height}";
}
