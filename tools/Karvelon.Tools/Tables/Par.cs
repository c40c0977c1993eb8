using Karvelon.Data;

namespace Karvelon.Tools.Tables;

/// <summary>
/// The player whom the campaign is tuned for, on reaching a stage: one who wins each level once, wears what it gives and feeds
/// it the stones. Enemy stats, experience and stone rewards are all worked out from here.
/// </summary>
internal readonly record struct Par(int Stage)
{
    public const int Stages = LevelId.Chapters * LevelId.LevelsPerChapter;
    public const int StagesPerUnitLevel = 2;

    private const double BlowsPerSecond = 3;

    /// <summary>The level of the enemies that suit this stage.</summary>
    public int UnitLevel => Stage / StagesPerUnitLevel + 1;

    /// <summary>The hero level, and the account level too.</summary>
    public double Level => HeroDesign.MaxLevel * Math.Pow(Progress, 0.85);

    public double ItemLevel => GearDesign.MaxLevel * Math.Pow(Progress, 0.8);

    /// <summary>Each map hands out one line of gear piece by piece, so half of it is worn half way through.</summary>
    public double GearLine => Math.Max(0, (double)Stage / LevelId.LevelsPerMap - 0.5);

    public double Hp => (HeroDesign.Hp(Level) + Worn * Gear(GearDesign.OutfitHp)) * ExtraToughness;

    public double Def => (HeroDesign.Def(Level) + Worn * Gear(GearDesign.OutfitDef)) * ExtraToughness;

    /// <summary>An ordinary blow before the enemy's defence.</summary>
    public double Blow => (HeroDesign.Damage(Level) + Gear(GearDesign.WeaponDamage + Worn * 2 * GearDesign.JewelDamage)) * ExtraDamage;

    /// <summary>A second of unbroken attack with every open skill used when ready, before the enemy's defence.</summary>
    public double DamagePerSecond => Blow * (BlowsPerSecond + SkillDesign.BlowsPerSecond(Level, SkillDesign.MaxLevel * Progress));

    private double Progress => (double)Stage / Stages;

    /// <summary>How much of the outfit beside the weapon has been found.</summary>
    private double Worn => Math.Min(1, (double)Stage / LevelId.LevelsPerMap);

    // What the gear's bonus properties, sets and critical hits add. Runes, rune supports and evolution put a player ahead of par.
    private double ExtraDamage => 1 + 0.55 * Progress;

    private double ExtraToughness => 1 + 0.25 * Progress;

    /// <summary>The share of a hit that gets through a defence.</summary>
    public static double Through(double def) => 1000 / (def * 1.9 + 1000);

    private double Gear(double plain) => plain * GearDesign.Strength(GearLine, ItemLevel);
}
