namespace Karvelon.Engine.Drawing;

/// <summary>
/// The triangles of a share of a turn of an area about its centre, clockwise from the top or, if negative, the other way. Its two
/// straight edges fade out over a strip of the given width, as an anti-aliased clip's would; its rim is the area's own edge.
/// </summary>
internal static class Wedge
{
    /// <summary>A fan of at most five triangles and two strips of two.</summary>
    public const int MostCorners = 3 * (5 + 4);

    private const uint Solid = 0xFFFFFFFF, Clear = 0x00FFFFFF;

    /// <summary>Fills the corners and their colours, three to a triangle, and says how many it used.</summary>
    public static int Build(Rect area, float turn, float feather, Span<Vector2> corners, Span<uint> colors)
    {
        var (share, sense) = (Maths.Clamp01(Math.Abs(turn)), turn < 0 ? -1f : 1f);
        var centre = area.Centre;
        Span<Vector2> rim = stackalloc Vector2[6];
        var count = 0;
        rim[count++] = OnRim(area, 0, sense);
        for (var corner = 1; corner < 8 && corner / 8f < share; corner += 2)
            rim[count++] = OnRim(area, corner / 8f, sense);
        rim[count++] = OnRim(area, share, sense);

        var used = 0;
        for (var i = 0; i + 1 < count; i++)
            Triangle(corners, colors, ref used, (centre, Solid), (rim[i], Solid), (rim[i + 1], Solid));

        // Seen from the centre, the first edge fades towards where the wedge would end, and the last towards where it would go on.
        Feather(area, rim[0], Behind(rim[0] - centre, sense), feather, corners, colors, ref used);
        Feather(area, rim[count - 1], -Behind(rim[count - 1] - centre, sense), feather, corners, colors, ref used);
        return used;
    }

    // Down is y, so a quarter turn clockwise takes up to the right.
    private static Vector2 Behind(Vector2 edge, float sense) => Vector2.Normalize(new Vector2(edge.Y, -edge.X)) * sense;

    // Where the ray at this share of a turn leaves the area, found in a square of side two and stretched back.
    private static Vector2 OnRim(Rect area, float share, float sense)
    {
        var (sin, cos) = MathF.SinCos(share * MathF.Tau);
        var ray = new Vector2(sense * sin, -cos);
        var square = ray / Math.Max(Math.Abs(ray.X), Math.Abs(ray.Y));
        return area.Centre + square * area.Size / 2;
    }

    private static void Feather(
        Rect area, Vector2 end, Vector2 outward, float width, Span<Vector2> corners, Span<uint> colors, ref int used)
    {
        var centre = area.Centre;
        var (nearCentre, nearEnd) = (Inside(area, centre + outward * width), Inside(area, end + outward * width));
        Triangle(corners, colors, ref used, (centre, Solid), (end, Solid), (nearEnd, Clear));
        Triangle(corners, colors, ref used, (centre, Solid), (nearEnd, Clear), (nearCentre, Clear));
    }

    private static Vector2 Inside(Rect area, Vector2 point) => Vector2.Clamp(point, area.Min, area.Max);

    private static void Triangle(
        Span<Vector2> corners, Span<uint> colors, ref int used, (Vector2, uint) a, (Vector2, uint) b, (Vector2, uint) c)
    {
        (corners[used], colors[used]) = a;
        (corners[used + 1], colors[used + 1]) = b;
        (corners[used + 2], colors[used + 2]) = c;
        used += 3;
    }
}
