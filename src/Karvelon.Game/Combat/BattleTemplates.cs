using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat;

/// <summary>What each of the battle's pools holds, and how many copies it starts with.</summary>
public static class BattleTemplates
{
    public static IReadOnlyList<PoolTemplate<UnitPool, UnitParent>> Units { get; } =
    [
        // The heroes' shots and skills

        // Enemies that fight up close

        // Enemies that shoot, and their shots

        // The bosses and their attacks

        // Effects that are configured
    ];

    public static IReadOnlyList<PoolTemplate<EffectPool, Node>> Effects { get; } =
    [
        // The heroes'

        // Dust, sparks and blood

        // The enemies'

        // The bosses'
    ];
}
