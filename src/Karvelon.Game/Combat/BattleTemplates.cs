/*
 * Lists the pools of a fight as a key, a starting count and a factory for one copy. Arena hands
 * Units to ObjectPoolManagerHaveScript and Effects to ObjectPoolerManager. The lists are static
 * and built once, but they hold factories rather than objects, so a later Arena can use the same
 * lists and still get copies of its own. That holds only while a factory returns a new object at
 * each call.
 */
using Karvelon.Game.Combat.Bosses;
using Karvelon.Game.Combat.Effects;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Heroes.Gunner;
using Karvelon.Game.Combat.Heroes.Melee;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat;

/// <summary>What each of the battle's pools holds, and how many copies it starts with.</summary>
public static class BattleTemplates
{
    /// <summary>
    /// Templates here are UnitParents, and the counts add up to 129 copies for an Arena, from 1 for
    /// a boss to 24 for the floating numbers. One class may serve several pools when its arguments
    /// tell them apart: AttackStrike_bossmap1 fills three, each with its own attack type, so a copy
    /// must go back to the pool it came from.
    /// </summary>
    public static IReadOnlyList<UnitPooler<UnitPool, UnitParent>> Units { get; } =
    [
        // The heroes' shots and skills
        new(UnitPool.MeleeSkill1, 1, () => new EffectSkill_Hero1("heroes/melee-skill1", "cut")),
        new(UnitPool.MeleeSkill3, 1, () => new EffectSkill_Hero1("heroes/melee-skill3", "storm")),
        new(UnitPool.GunnerBullet, 16, () => new BulletHero2()),
        new(UnitPool.GunnerRocket, 4, () => new Rocket_hero2()),

        // Enemies that fight up close
        new(UnitPool.Enemy1, 4, () => new Enemy1()),
        new(UnitPool.Enemy3, 4, () => new Enemy3()),
        new(UnitPool.Enemy5, 2, () => new Enemy5()),
        new(UnitPool.Enemy6, 2, () => new Enemy6()),
        new(UnitPool.Enemy8, 2, () => new Enemy8()),

        // Enemies that shoot, and their shots
        new(UnitPool.Enemy2, 3, () => new Enemy2()),
        new(UnitPool.Arrow, 8, () => new BulletEne2()),
        new(UnitPool.Enemy4, 3, () => new Enemy4()),
        new(UnitPool.Spit, 4, () => new BulletEne4()),
        new(UnitPool.Enemy7, 3, () => new Enemy7()),
        new(UnitPool.FlyerShot, 3, () => new BulletEne7()),
        new(UnitPool.FlyerBlast, 2, () => new ExplosionEnemy()),

        // The bosses and their attacks
        new(UnitPool.Boss1, 1, () => new Boss_Map1()),
        new(UnitPool.Boss1FirstStrike, 1, () => new AttackStrike_bossmap1(TypeAttackBossMap1.attack1)),
        new(UnitPool.Boss1DelayedStrike, 5, () => new AttackStrike_bossmap1(TypeAttackBossMap1.attack2_1)),
        new(UnitPool.Boss1SummonStrike, 1, () => new AttackStrike_bossmap1(TypeAttackBossMap1.attack2_2)),
        new(UnitPool.Boss1Stone, 3, () => new Bullet_bossmap1()),
        new(UnitPool.Boss1StoneBlast, 3, () => new Explosion1()),
        new(UnitPool.Boss2, 1, () => new Boss_Map2()),
        new(UnitPool.Boss2Strike, 1, () => new AttackStrike_bossmap2(TypeAttackBossMap2.attack1_1)),
        new(UnitPool.Boss2Rock, 3, () => new AttackStrike_bossmap2(TypeAttackBossMap2.attack1_2)),
        new(UnitPool.Boss2Bullet, 20, () => new Bullet_bossmap2()),

        // Effects that are configured
        new(UnitPool.AppearEffect, 4, () => new AppearEffect()),
        new(UnitPool.FloatingNumber, 24, () => new ShowTextLable()),
    ];

    /// <summary>
    /// Templates here need only be Nodes, and the counts add up to 45 copies. Entries such as
    /// EffectTemplates.JumpDust pass the method itself without calling it, just as the lambdas do;
    /// Clip needs a lambda because it takes arguments.
    /// </summary>
    public static IReadOnlyList<UnitPooler<EffectPool, Node>> Effects { get; } =
    [
        // The heroes'
        new(EffectPool.GunnerSkill4, 1, () => EffectTemplates.Clip("heroes/gunner-skill4", "blast", 1.5f)),

        // Dust, sparks and blood
        new(EffectPool.JumpDust, 2, EffectTemplates.JumpDust),
        new(EffectPool.FootDust, 6, EffectTemplates.FootDust),
        new(EffectPool.Sparks, 6, EffectTemplates.Sparks),
        new(EffectPool.OtherSparks, 6, EffectTemplates.OtherSparks),
        new(EffectPool.Blood, 6, () => new BloodBurst()),
        new(EffectPool.Splat, 8, () => new BloodDisplay()),
        new(EffectPool.HeroSwap, 1, EffectTemplates.HeroSwap),

        // The enemies'
        new(EffectPool.ShotImpact, 4, EffectTemplates.ShotImpact),

        // The bosses'
        new(EffectPool.Boss1DeathFlash, 1, BossEffects.DeathFlash),
        new(EffectPool.Boss2Explosion, 4, BossEffects.BoltExplosion),
    ];
}
