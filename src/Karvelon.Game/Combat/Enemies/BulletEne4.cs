using Karvelon.Game.Combat.Effects;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>The spitter's gob of venom, which bursts on the first thing it meets.</summary>
public sealed class BulletEne4 : EnemyShot
{
    public const float Speed = 20;

    private static readonly ParticleStyle Drips =
        Particles.Splash with { Burst = 0, Rate = 40, LeaveBehind = true, Life = (0.15f, 0.3f), Speed = (0, 2), Size = (0.4f, 0.8f) };

    public BulletEne4() : base("Spit", new Vector2(0.5f))
    {
        Add(new ParticleEmitter(Drips) { Order = DrawOrder.Shot });
        Add(new SpriteRenderer("enemies/spitter/spit") { Order = DrawOrder.Shot });
    }
}
