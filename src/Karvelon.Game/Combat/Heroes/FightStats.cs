using System.Collections.Immutable;
using Karvelon.Data.Profile;

namespace Karvelon.Game.Combat.Heroes;

/// <summary>One hit's worth: what the enemy loses, and what the hero gets back.</summary>
public readonly record struct HitPrice(float Damage, bool IsCritical = false, float Healing = 0);

/// <summary>The numbers that a hero takes into a battle, and the damage formulas. Rates and chances are in percent.</summary>
public sealed record FightStats
{
    private const float BlockedShare = 0.7f;

    public float damage_Hero { get; init; }
    public float hp_Hero { get; init; }
    public float def_Hero { get; init; }
    public float critrate_Hero { get; init; }
    public float critdamage_Hero { get; init; }
    public float lifeSteal { get; init; }

    /// <summary>The chance to block.</summary>
    public float blockDamage { get; init; }

    /// <summary>How much is taken off every hit on the hero.</summary>
    public float damageDeal { get; init; }

    /// <summary>Each skill's whole damage, in percent of <see cref="damage_Hero"/>.</summary>
    public ImmutableArray<float> damageSkill { get; init; } = [];

    public static FightStats Of(SaveHero hero, SaveSkill skills, double skillBonus) => new()
    {
        damage_Hero = (float)hero.damageHero,
        hp_Hero = (float)hero.hpHero,
        def_Hero = (float)hero.defHero,
        critrate_Hero = (float)hero.critRateHero,
        critdamage_Hero = (float)hero.critDamageHero,
        lifeSteal = (float)hero.lifeStealHero,
        blockDamage = (float)hero.blockDamage,
        damageDeal = (float)hero.decreaDamageEnemy,
        damageSkill = [.. skills.infoSaveSkill.Select(skill => (float)skill.Damage + (float)skillBonus)],
    };

    /// <summary>What is left of a blow after a defence.</summary>
    public static float Through(float defence, float damage) => damage * 1000 / (defence * 1.9f + 1000);

    /// <summary>A third of the crit rate is the chance of a critical hit, and only those steal life.</summary>
    /// <param name="roll">From 0 to 99.</param>
    public HitPrice Ordinary(float defence, float divisor, int roll)
    {
        var damage = Through(defence, damage_Hero / divisor);
        return roll < critrate_Hero / 3 ? new(damage * critdamage_Hero / 100, true, damage * lifeSteal / 3000) : new(damage);
    }

    public HitPrice Skill(DamageKind skill, float defence, int hits) =>
        new(Through(defence, damage_Hero) * damageSkill[skill - DamageKind.Skill1] / 100 / hits);

    /// <summary>What the hero loses to a hit that is already through its defence. However much is blocked, a hit never heals.</summary>
    /// <param name="roll">From 0 to 99.</param>
    public float Loss(float hit, int roll) => Math.Max(0, hit * (roll < blockDamage ? BlockedShare : 1) - hit * damageDeal / 100);
}
