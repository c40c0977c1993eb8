using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Bosses;

/// <summary>Something that a boss brings out of the floor. Its clip gives the warning, switches its box and ends it.</summary>
public abstract class GroundStrike : UnitParent
{
    private float damageBl;

    protected GroundStrike(string rig, string clip) : base(clip)
    {
        Skeleton = Add(new Skeleton(rig) { StartClip = clip, Handlers = this, Order = DrawOrder.Shot });
        Skeleton.Completed += _ => FalseObj();
        Add(Skeleton.Box("boxAttack", Layers.EnemyAttack));

        // It never moves, but only a body hears of its boxes' contacts.
        Add(new Body { GravityScale = 0 });
    }

    public Skeleton Skeleton { get; }

    protected virtual bool Throws => false;

    /// <summary>Gives a strike that has just been placed and switched on its damage.</summary>
    public void Arm(float damage) => damageBl = damage;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Scene.Services.Get<Party>().OwnerOfHurtBox(other) is not { } hero)
            return;

        if (Throws)
            hero.HeroCollision(Reaction.Throw, this, Knock.Left);
        hero.HeroCollision(Reaction.Hit, this, Knock.Left);
        hero.SetHpHero(damageBl);
    }
}
