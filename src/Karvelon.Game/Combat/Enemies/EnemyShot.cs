using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>A shot that flies straight, hurts the hero it meets, and ends at the floor or a gate. Its picture points right.</summary>
public abstract class EnemyShot : UnitParent
{
    // One that flies over the gates meets nothing.
    private const float LongestFlight = 6;

    private readonly Body body;
    private float damageBl;

    protected EnemyShot(string name, Vector2 size) : base(name)
    {
        body = Add(new Body { GravityScale = 0 });
        Add(new Collider(name) { Layer = Layers.EnemyShot, IsTrigger = true, Size = size });
    }

    /// <summary>It flies on through a hero.</summary>
    protected virtual bool Pierces => false;

    /// <summary>What it leaves where it ends.</summary>
    protected virtual EffectPool? Impact => EffectPool.ShotImpact;

    protected virtual Knock Knock => Knock.Away;

    /// <summary>Sends off a shot that has just been placed and switched on.</summary>
    public void BulletEnemy(float damage, Vector2 velocity)
    {
        (damageBl, body.Velocity, Rotation) = (damage, velocity, Maths.Angle(velocity));
        LeaveAfter(LongestFlight);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Scene.Services.Get<Party>().OwnerOfHurtBox(other) is { } hero)
        {
            hero.HeroCollision(Reaction.Hit, this, Knock);
            hero.SetHpHero(damageBl);
            if (Pierces)
                return;
        }

        if (Impact is { } impact)
            Effects.SpawnUnit(impact, Position);
        FalseObj();
    }
}
