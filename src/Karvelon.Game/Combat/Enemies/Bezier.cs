namespace Karvelon.Game.Combat.Enemies;

/// <summary>Cubic curves, and the waypoints that a flyer follows along them.</summary>
public static class Bezier
{
    /// <summary>Waypoints on each curve.</summary>
    public const int SEGMENT_COUNT = 10;

    public static Vector2 CalculateCubicBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>Adds the waypoints of a chain of curves that share their ends. The very start is not one of them.</summary>
    public static void Trace(ReadOnlySpan<Vector2> controlPoints, Queue<Vector2> waypoints)
    {
        for (var rest = controlPoints; rest.Length >= 4; rest = rest[3..])
        {
            for (var segment = 1; segment <= SEGMENT_COUNT; segment++)
                waypoints.Enqueue(CalculateCubicBezierPoint((float)segment / SEGMENT_COUNT, rest[0], rest[1], rest[2], rest[3]));
        }
    }

    /// <summary>Moves a node towards the first waypoint, which is done with once the node is at it, above it or below it.</summary>
    public static void Follow(Node node, Queue<Vector2> waypoints, float reach)
    {
        if (!waypoints.TryPeek(out var next))
            return;

        node.Position = Maths.MoveTowards(node.Position, next, reach);
        if (node.X == next.X)
            waypoints.Dequeue();
    }
}
