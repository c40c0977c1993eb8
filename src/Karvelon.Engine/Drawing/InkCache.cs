/*
 * Turns an ink's rounded tint and wash into a colour filter that the cache owns and that lasts
 * until Dispose, which FilterFor also calls once the dictionary is full.
 */
using SkiaSharp;

namespace Karvelon.Engine.Drawing;

/// <summary>The colour filters that inks need. Each is a native object, so they are kept, and near colours share one.</summary>
internal sealed class InkCache : IDisposable
{
    private const float Levels = 63;
    private const int MostKept = 8192;

    private readonly Dictionary<(Color Tint, Color Wash), SKColorFilter> filters = [];

    public SKColorFilter? FilterFor(Ink ink)
    {
        // The tint's alpha stays out of the key, so a fading sprite keeps one filter.
        var (tint, wash) = (Rounded(ink.Tint with { A = 1 }), ink.Wash.A > 0 ? Rounded(ink.Wash) : Color.Clear);
        if (tint == Color.White && wash.A == 0)
            return null;
        if (filters.TryGetValue((tint, wash), out var known))
            return known;
        if (filters.Count >= MostKept)
            Dispose();
        return filters[(tint, wash)] = Create(tint, wash);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    private static SKColorFilter Create(Color tint, Color wash)
    {
        if (wash.A == 0)
            return SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        // A wash at full alpha hides the tint, so one filter does.
        if (tint == Color.White || wash.A == 1)
            return SKColorFilter.CreateBlendMode(wash.ToSkia(), SKBlendMode.SrcATop);

        // Each inner call has only a tint or only a wash, so it returns above. The composed filter
        // applies the tint first.
        using var first = Create(tint, Color.Clear);
        using var second = Create(Color.White, wash);
        return SKColorFilter.CreateCompose(second, first);
    }

    private static Color Rounded(Color color) => new(Rounded(color.R), Rounded(color.G), Rounded(color.B), Rounded(color.A));

    /// <summary>
    /// 0.5 becomes 32 / 63, while 1 stays exactly 1, so comparing with white still works.
    /// </summary>
    private static float Rounded(float channel) => MathF.Round(Maths.Clamp01(channel) * Levels) / Levels;
}
