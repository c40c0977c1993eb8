namespace Karvelon.Game.Combat.Pools;

/// <summary>The battle's effect pools.</summary>
public enum EffectPool
{
    JumpDust = 0,
    FootDust = 1,
    Sparks = 2,
    Blood = 3,
    Splat = 4,
    ShotImpact = 5,
    GunnerSkill4 = 6,
    Boss1DeathFlash = 7,
    HeroSwap = 8,
    Boss2Explosion = 9,
    OtherSparks = 10,
}

/// <summary>The pools of effects, which need only a place and switch themselves off. It registers itself with its scene.</summary>
public sealed class ObjectPoolerManager(IEnumerable<UnitPooler<EffectPool, Node>> templates)
    : PoolManager<EffectPool, Node>("Effects", templates)
{
    protected override void OnAttached() => Scene.Services.Set(this);
}
