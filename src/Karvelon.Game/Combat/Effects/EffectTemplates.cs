namespace Karvelon.Game.Combat.Effects;

/// <summary>The effects that only play and go. Sparks and impacts are centred on their position; the others stand on it.</summary>
public static class EffectTemplates
{
    public static Node JumpDust() => Clip("effects/dust", "jump", 0.45f);

    public static Node FootDust() => Clip("effects/dust", "step", 0.4f);

    public static Node Sparks() => Clip("effects/hits", "star", 0.4f, Particles.Sparks);

    public static Node OtherSparks() => Clip("effects/hits", "slash", 0.4f, Particles.Sparks);

    public static Node ShotImpact() => Clip("effects/hits", "splash", 0.6f, Particles.Splash);

    public static Node HeroSwap() => Clip("effects/swap", "flash", 0.7f);

    /// <summary>One clip of a rig, with or without particles, that switches itself off after so many seconds.</summary>
    public static Node Clip(string rig, string clip, float seconds, ParticleStyle? particles = null)
    {
        var effect = new Node(clip) { new Skeleton(rig) { StartClip = clip, Order = DrawOrder.Effect }, new FalseObjectManager(seconds) };
        if (particles is not null)
            effect.Add(new ParticleEmitter(particles) { Order = DrawOrder.Effect });
        return effect;
    }
}
