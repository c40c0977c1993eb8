using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>The blast that a flyer dies in.</summary>
public sealed class ExplosionEnemy : UnitParent
{
    private float damageBl;

    public ExplosionEnemy() : base("Blast")
    {
        var skeleton = Add(new Skeleton("enemies/flyer-fire") { StartClip = "blast", Order = DrawOrder.Effect });
        skeleton.Completed += _ => FalseObj();
        Add(new Body { GravityScale = 0 });
        Add(skeleton.Box("boxAtk", Layers.EnemyAttack));
    }

    public void BulletEnemy(float damage)
    {
        damageBl = damage;
        Scene.Camera.Shake(Shakes.Light);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Scene.Services.Get<Party>().OwnerOfHurtBox(other) is not { } hero)
            return;

        hero.HeroCollision(Reaction.Hit, this, Knock.Away);
        hero.SetHpHero(damageBl);
    }
}
