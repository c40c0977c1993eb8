using System.Collections.Immutable;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>An enemy of the idle battle. It strikes with those clips of its rig that are named as attacks.</summary>
/// <param name="Pace">The speed at which its walking feet keep to the floor.</param>
/// <param name="Bulk">How much further than a slim body it juts ahead of its feet.</param>
public sealed record AfkKind(AfkPool Pool, string Rig, float Pace, float Bulk)
{
    public static ImmutableArray<AfkKind> All { get; } =
    [
        new(AfkPool.Brawler, "menu/brawler", Pace: 2.6f, Bulk: 0.2f),
        new(AfkPool.Swordsman, "menu/swordsman", Pace: 3, Bulk: 0),
        new(AfkPool.Spitter, "menu/spitter", Pace: 3.2f, Bulk: 0.6f),
        new(AfkPool.Roller, "enemies/roller", Pace: 3.4f, Bulk: 0.7f),
        new(AfkPool.Brute, "menu/brute", Pace: 2.4f, Bulk: 0.7f),
    ];
}
