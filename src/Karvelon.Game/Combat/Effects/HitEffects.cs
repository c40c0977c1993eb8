using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Effects;

/// <summary>What a hit leaves on whoever takes it.</summary>
public static class HitEffects
{
    /// <summary>One hit in three draws blood.</summary>
    public static void InssBloodCollision(this ObjectPoolerManager effects, Node unit)
    {
        var dice = unit.Stage.Cosmetic;
        if (dice.Range(0, 3) == 0)
            effects.SpawnUnit(EffectPool.Blood, unit.Position + new Vector2(dice.Range(-0.6f, 0.6f), 0));
    }

    /// <summary>One of the two sparks.</summary>
    public static void Spark(this ObjectPoolerManager effects, Vector2 position, Vector2? scale = null) =>
        effects.SpawnUnit(effects.Stage.Cosmetic.Range(0, 2) == 0 ? EffectPool.Sparks : EffectPool.OtherSparks, position, scale);
}
