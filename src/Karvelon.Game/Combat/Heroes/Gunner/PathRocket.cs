namespace Karvelon.Game.Combat.Heroes.Gunner;

/// <summary>The rockets' paths: each loops over the gunner's head, then skims the ground before her, so that it meets every enemy there once.</summary>
internal static class PathRocket
{
    /// <summary>The waypoints in a path.</summary>
    public const int Length = 7;

    // So far ahead of the gunner, and so high above the floor.
    private static readonly Vector2[][] Paths =
    [
        [new(3, 6.6f), new(1.6f, 8.6f), new(-1, 7), new(-0.4f, 3), new(3.5f, 1.5f), new(9, 1.6f), new(14.5f, 0.4f)],
        [new(2.6f, 7.4f), new(0.4f, 9), new(-1.8f, 6.4f), new(-0.6f, 2.4f), new(3.5f, 1.1f), new(9, 2.2f), new(13.5f, 0.4f)],
        [new(3.6f, 6.2f), new(2.4f, 8.2f), new(-0.2f, 7.4f), new(0.2f, 3.6f), new(4, 2), new(9.5f, 1.1f), new(15.5f, 0.4f)],
        [new(3.2f, 7), new(1, 9.2f), new(-1.4f, 7.2f), new(0, 2.8f), new(4, 1.3f), new(10, 1.9f), new(16, 0.4f)],
    ];

    public static void Place(int path, float gunnerX, int facing, Span<Vector2> waypoints)
    {
        for (var i = 0; i < Length; i++)
            waypoints[i] = Paths[path][i] with { X = gunnerX + facing * Paths[path][i].X };
    }
}
