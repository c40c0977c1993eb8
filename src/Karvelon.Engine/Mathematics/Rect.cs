/*
 * Stores only a corner and a size, and derives the other points from them. The tests assume a size
 * that is not negative: Between sorts its corners to ensure that, while Around keeps the signs it
 * is given. Overlaps leaves out boxes that merely share an edge, but IsCrossedBy counts a line
 * that grazes one.
 */
namespace Karvelon.Engine.Mathematics;

/// <summary>An upright rectangle, from its least corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Min + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>From any two opposite corners.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// The left and bottom edges belong to the rectangle and the right and top do not, so a point
    /// on the seam of two neighbours is in one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public Rect Moved(Vector2 by) => new(Min + by, Size);

    /// <summary>The least rectangle that holds both.</summary>
    public Rect Including(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>Grown by so much on every side.</summary>
    public Rect Grown(Vector2 by) => new(Min - by, Size + 2 * by);

    /// <summary>Whether the line between two points passes through the rectangle.</summary>
    public bool IsCrossedBy(Vector2 from, Vector2 to)
    {
        // The shares of the line at which it enters and leaves the rectangle, narrowed by each
        // axis in turn. From (0, 0) to (4, 0), a box spanning x 1 to 3 and y -1 to 1 gives 0.25
        // and 0.75.
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            var (low, high, travel) = (Min[axis] - from[axis], Max[axis] - from[axis], to[axis] - from[axis]);
            // A line that doesn't move along this axis has no share to divide out; it misses
            // unless it already lies between the two edges.
            if (travel == 0)
            {
                if (low > 0 || high < 0)
                    return false;
                continue;
            }

            // A negative travel meets the high edge first, hence the sorting of both quotients.
            enter = Math.Max(enter, Math.Min(low / travel, high / travel));
            leave = Math.Min(leave, Math.Max(low / travel, high / travel));
        }

        return enter <= leave;
    }
}
