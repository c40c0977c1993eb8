using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>A shot that flies straight, hurts the hero it meets, and ends at the floor or a gate. Its picture points right.</summary>
public abstract class EnemyShot : Hazard
{
    // One that flies over the gates meets nothing.
    private const float LongestFlight = 6;

    protected EnemyShot(string name, Vector2 size) : base(name) =>
        Add(new Collider(name) { Layer = Layers.EnemyShot, IsTrigger = true, Size = size });

    /// <summary>It flies on through a hero.</summary>
    protected virtual bool Pierces => false;

    /// <summary>What it leaves where it ends.</summary>
    protected virtual EffectPool? Impact => EffectPool.ShotImpact;

    /// <summary>Sends off a shot that has just been placed and switched on.</summary>
    public void BulletEnemy(float damage, Vector2 velocity)
    {
        BulletEnemy(damage);
        (Body.Velocity, Rotation) = (velocity, Maths.Angle(velocity));
        LeaveAfter(LongestFlight);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var metHero = Hurt(other);
        if (metHero && Pierces)
            return;

        if (Impact is { } impact)
            Effects.SpawnUnit(impact, Position);
        FalseObj();
    }
}
