using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>The archer's arrow, which goes right through a hero.</summary>
public sealed class BulletEne2 : EnemyShot
{
    public const float Speed = 25;

    public BulletEne2() : base("Arrow", new Vector2(0.6f, 0.2f)) =>
        Add(new SpriteRenderer("enemies/archer/flight") { Order = DrawOrder.Shot });

    protected override bool Pierces => true;

    protected override EffectPool? Impact => null;
}
