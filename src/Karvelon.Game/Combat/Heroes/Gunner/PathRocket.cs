namespace Karvelon.Game.Combat.Heroes.Gunner;

/// <summary>
/// The rockets' paths. Each loops once and then skims the ground, meeting every enemy there.
/// None goes behind the gunner, whose leap often ends against a gate.
/// </summary>
internal static class PathRocket
{
    /// <summary>The waypoints in a path.</summary>
    public const int Length = 7;

    // So far ahead of the gunner, and so high above the floor.
    private static readonly Vector2[][] Paths =
    [
        [new(4.4f, 6.4f), new(3.4f, 8.2f), new(1.1f, 7), new(1.3f, 3.2f), new(4, 1.5f), new(9, 1.6f), new(14.5f, 0.4f)],
        [new(4, 7), new(2.6f, 8.6f), new(0.9f, 6.4f), new(1.2f, 2.6f), new(4, 1.1f), new(9, 2.2f), new(13.5f, 0.4f)],
        [new(5, 6.2f), new(4, 8), new(1.6f, 7.2f), new(1.7f, 3.6f), new(4.5f, 1.8f), new(9.5f, 1.1f), new(15.5f, 0.4f)],
        [new(4.6f, 6.8f), new(3, 8.8f), new(1, 7.2f), new(1.4f, 2.8f), new(4.5f, 1.3f), new(10, 1.9f), new(16, 0.4f)],
    ];

    public static void Place(int path, float gunnerX, int facing, Span<Vector2> waypoints)
    {
        for (var i = 0; i < Length; i++)
            waypoints[i] = Paths[path][i] with { X = gunnerX + facing * Paths[path][i].X };
    }
}
