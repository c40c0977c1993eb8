using System.Collections.Immutable;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>The idle battle's unit pools.</summary>
public enum AfkPool
{
    Brawler = 1,
    Swordsman = 2,
    Spitter = 3,
    Roller = 4,
    Bullet = 5,
    Brute = 6,
}

/// <summary>An enemy of the idle battle: a battle's rig, and those of its attacks that it can make on the spot.</summary>
/// <param name="Pace">The speed at which its walking feet keep to the floor.</param>
/// <param name="Bulk">How much further than a slim body it juts ahead of its feet.</param>
public sealed record AfkKind(AfkPool Pool, string Rig, float Pace, float Bulk, ImmutableArray<string> Attacks)
{
    public static ImmutableArray<AfkKind> All { get; } =
    [
        new(AfkPool.Brawler, "enemies/brawler", Pace: 2.6f, Bulk: 0.2f, ["swipe", "hammer", "throw"]),
        new(AfkPool.Swordsman, "enemies/swordsman", Pace: 3, Bulk: 0, ["cut", "rise"]),
        new(AfkPool.Spitter, "enemies/spitter", Pace: 3.2f, Bulk: 0.6f, ["bite"]),
        new(AfkPool.Roller, "enemies/roller", Pace: 3.4f, Bulk: 0.7f, ["attack"]),
        new(AfkPool.Brute, "enemies/brute", Pace: 2.4f, Bulk: 0.7f, ["punch", "slam"]),
    ];
}
