namespace Karvelon.Game.Battle.Maps;

/// <summary>Where one wave is fought: between the inner faces of two gates, from the moment that the hero reaches the lock.</summary>
/// <param name="IsBossRoom">The camera stands still over it.</param>
public sealed record ArenaLayout(float Left, float Lock, float Right, bool IsBossRoom = false)
{
    public const string BossPoint = "Boss";

    /// <summary>The height at which flyers cruise: level with a hero's head, so that a swoop can touch and be struck.</summary>
    public const float AirHeight = 2;

    private const int FloorPoints = 9, AirPoints = 5;
    private const float PointInset = 2, BossInset = 4.2f;

    public float Centre => (Left + Right) / 2;

    /// <summary>From left to right, "P1" to "P9" on the floor and "A1" to "A5" in the air; and in a boss room, the boss's own.</summary>
    public IEnumerable<(string Name, Vector2 Position)> SpawnPoints()
    {
        var points = LoadLevelBouder("P", FloorPoints, 0).Concat(LoadLevelBouder("A", AirPoints, AirHeight));
        return IsBossRoom ? points.Append((BossPoint, new Vector2(Right - BossInset, 0))) : points;
    }

    /// <summary>Spaces a row of points evenly.</summary>
    private IEnumerable<(string, Vector2)> LoadLevelBouder(string letter, int count, float height) => Enumerable.Range(0, count)
        .Select(i => ($"{letter}{i + 1}", new Vector2(float.Lerp(Left + PointInset, Right - PointInset, i / (count - 1f)), height)));
}
