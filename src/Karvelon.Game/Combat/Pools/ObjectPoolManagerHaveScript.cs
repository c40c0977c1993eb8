namespace Karvelon.Game.Combat.Pools;

/// <summary>The battle's unit pools.</summary>
public enum UnitPool
{
    Enemy1 = 0,
    Arrow = 1,
    Enemy2 = 2,
    Enemy3 = 3,
    AppearEffect = 4,
    MeleeSkill1 = 5,
    MeleeSkill3 = 6,
    Spit = 7,
    Enemy4 = 8,
    Enemy5 = 9,
    GunnerBullet = 10,
    FloatingNumber = 11,
    GunnerRocket = 12,
    Boss1DelayedStrike = 13,
    Boss1FirstStrike = 14,
    Boss1Stone = 15,
    Boss1SummonStrike = 16,
    Boss1StoneBlast = 17,
    Boss1 = 18,
    Enemy6 = 19,
    Enemy7 = 20,
    FlyerShot = 21,
    FlyerBlast = 22,
    Enemy8 = 23,
    Boss2Strike = 24,
    Boss2Rock = 25,
    Boss2Bullet = 26,
    Boss2 = 27,
}

/// <summary>The pools of units, which are configured after they are taken. It registers itself with its scene.</summary>
public sealed class ObjectPoolManagerHaveScript(IEnumerable<UnitPooler<UnitPool, UnitParent>> templates)
    : PoolManager<UnitPool, UnitParent>("Units", templates)
{
    protected override void OnAttached() => Scene.Services.Set(this);
}
