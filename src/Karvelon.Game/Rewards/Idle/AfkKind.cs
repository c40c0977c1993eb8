using System.Collections.Immutable;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>The idle battle's unit pools.</summary>
public enum AfkPool
{
    Brawler = 1,
    Bullet = 5,
}

/// <summary>An enemy of the idle battle: a battle's rig, and those of its clips that it uses on the spot.</summary>
/// <param name="Pace">The speed at which the feet of <paramref name="Run"/> keep to the floor.</param>
public sealed record AfkKind(AfkPool Pool, string Rig, string Run, float Pace, ImmutableArray<string> Attacks)
{
    public static ImmutableArray<AfkKind> All { get; } =
    [
        new(AfkPool.Brawler, "enemies/brawler", "walk", 2.6f, ["swipe", "hammer", "throw"]),
    ];
}
