using SkiaSharp;

namespace Karvelon.Engine.Drawing;

/// <summary>Wedges of the unit circle for radial fills. Each is a native object, so they are kept, in steps of a degree.</summary>
internal sealed class WedgeCache : IDisposable
{
    private const int Steps = 360;

    private SKPath[]? wedges;

    public SKPath Get(float turn) => (wedges ??= [.. Enumerable.Range(0, Steps + 1).Select(Create)])[(int)(Maths.Clamp01(turn) * Steps)];

    public void Dispose()
    {
        foreach (var wedge in wedges ?? [])
            wedge.Dispose();
        wedges = null;
    }

    // Eight chords stay clear of the corners of the unit square that the wedge is to cut.
    private static SKPath Create(int degrees)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(0, 0);
        for (var i = 0; i <= 8; i++)
        {
            var point = Maths.Direction(degrees * i / 8f - 90);
            path.LineTo(point.X, point.Y);
        }

        path.Close();
        return path.Detach();
    }
}
