using Karvelon.Game.Combat.Effects;

namespace Karvelon.Game.Combat.Bosses;

/// <summary>The bosses' own effects and particles.</summary>
public static class BossEffects
{
    /// <summary>Rises from the stretch of floor that the wyrm's claws are about to rake.</summary>
    public static readonly ParticleStyle ClawEmbers = Particles.RisingEmbers with { Burst = 46, Area = new(4, 0.3f), Life = (1, 2) };

    public static readonly ParticleStyle StoneTrail = new("enemies/boss-attacks/cinder")
    {
        Rate = 110,
        LeaveBehind = true,
        Area = new(0.35f, 0.35f),
        Life = (0.2f, 0.4f),
        Speed = (0, 1.2f),
        Size = (0.8f, 1.4f),
        Growth = 0.15f,
        Gravity = -5,
        FadeOut = 0.4f,
    };

    public static Node DeathFlash() => EffectTemplates.Clip("enemies/wyrm-blast", "flash", 0.7f);

    public static Node BoltExplosion() => EffectTemplates.Clip("enemies/idol-bolt", "burst", 0.4f);
}
