using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>Something that a foe sends out, and that carries its damage to any hero it meets: a shot, a blast, a strike.</summary>
public abstract class Hazard : UnitParent
{
    private float damageBl;

    // Even one that never moves needs a body: only a body hears of its boxes' contacts.
    protected Hazard(string name) : base(name) => Body = Add(new Body { GravityScale = 0 });

    protected Body Body { get; }

    protected virtual Knock Knock => Knock.Away;

    /// <summary>It takes the hero off the floor first, so that its hit knocks them far.</summary>
    protected virtual bool Throws => false;

    /// <summary>Gives one that has just been placed and switched on its damage.</summary>
    public void BulletEnemy(float damage) => damageBl = damage;

    protected override void OnTriggerEnter(Collider other) => Hurt(other);

    /// <summary>Hurts the hero whose box this is. False if it is no hero's.</summary>
    protected bool Hurt(Collider other)
    {
        if (Scene.Services.Get<Party>().OwnerOfHurtBox(other) is not { } hero)
            return false;

        if (Throws)
            hero.HeroCollision(Reaction.Throw, this, Knock);
        hero.HeroCollision(Reaction.Hit, this, Knock);
        hero.SetHpHero(damageBl);
        return true;
    }
}
