using SkiaSharp;

namespace Karvelon.Engine.Drawing;

/// <summary>
/// How far down an upright band of a sprite there is paint at all, and the longest stretch of it that nothing shows through.
/// All four are fractions of the sprite's height.
/// </summary>
internal readonly record struct Band(float Top, float Bottom, float SolidTop, float SolidBottom)
{
    public Band Beside(Band other) => new(
        Math.Min(Top, other.Top), Math.Max(Bottom, other.Bottom),
        Math.Max(SolidTop, other.SolidTop), Math.Min(SolidBottom, other.SolidBottom));
}

/// <summary>Where a rasterised sprite is empty and where it is solid, band by band, and the box that holds all its paint.</summary>
internal sealed class Coverage
{
    private const int BandWidth = 16;

    // Filtering mixes each pixel with its neighbours.
    private const int Margin = 2;

    // Alpha is a pixel's highest byte. Gradients round a solid one down a step now and then.
    private const uint LeastPainted = 0x01000000, LeastSolid = 0xFE000000;

    private readonly Band[] bands;
    private readonly int width;

    public Coverage(SKPixmap page, SKRectI area)
    {
        width = area.Width;
        bands = new Band[(width + BandWidth - 1) / BandWidth];
        for (var i = 0; i < bands.Length; i++)
        {
            var (left, right) = (Math.Max(i * BandWidth - Margin, 0), Math.Min((i + 1) * BandWidth + Margin, width));
            bands[i] = Scan(page, new SKRectI(area.Left + left, area.Top, area.Left + right, area.Bottom));
        }

        Painted = Bound(page, area);
    }

    /// <summary>
    /// The part of the sprite, in fractions of its size, outside which it is clear even once filtered; empty if it is clear
    /// throughout. Drawing only this much of it leaves the same pixels.
    /// </summary>
    public Rect Painted { get; }

    /// <summary>The band between two fractions of the sprite's width.</summary>
    public Band Between(float left, float right)
    {
        var band = bands[IndexAt(left)];
        for (var i = IndexAt(left) + 1; i <= IndexAt(right); i++)
            band = band.Beside(bands[i]);
        return band;
    }

    private static Band Scan(SKPixmap page, SKRectI area)
    {
        var pixels = page.GetPixelSpan<uint>();
        var (stride, height) = (page.Width, area.Height);
        var (top, bottom, solidTop, solidBottom, runTop) = (height + Margin, -Margin, 0, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice((area.Top + y) * stride + area.Left, area.Width);
            if (row.ContainsAnyInRange(LeastPainted, uint.MaxValue))
                (top, bottom) = (Math.Min(top, y), y + 1);
            if (row.ContainsAnyExceptInRange(LeastSolid, uint.MaxValue))
                runTop = y + 1;
            else if (y + 1 - runTop > solidBottom - solidTop)
                (solidTop, solidBottom) = (runTop, y + 1);
        }

        return new Band(Share(top - Margin), Share(bottom + Margin), Share(solidTop + Margin), Share(solidBottom - Margin));

        float Share(int y) => Maths.Clamp01((float)y / height);
    }

    private static Rect Bound(SKPixmap page, SKRectI area)
    {
        var pixels = page.GetPixelSpan<uint>();
        var (left, right, top, bottom) = (area.Width, 0, area.Height, 0);
        for (var y = 0; y < area.Height; y++)
        {
            var row = pixels.Slice((area.Top + y) * page.Width + area.Left, area.Width);
            if (row.IndexOfAnyInRange(LeastPainted, uint.MaxValue) is not (>= 0 and var first))
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyInRange(LeastPainted, uint.MaxValue) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        if (right <= left)
            return default;

        var (min, max) = (new Vector2(left - Margin, top - Margin), new Vector2(right + Margin, bottom + Margin));
        var size = new Vector2(area.Width, area.Height);
        return Rect.Between(Vector2.Clamp(min / size, Vector2.Zero, Vector2.One), Vector2.Clamp(max / size, Vector2.Zero, Vector2.One));
    }

    private int IndexAt(float fraction) => Math.Clamp((int)(fraction * width) / BandWidth, 0, bands.Length - 1);
}
