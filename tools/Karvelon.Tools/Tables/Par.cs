using Karvelon.Data;

namespace Karvelon.Tools.Tables;

/// <summary>
/// The player whom the campaign is tuned for, on reaching a stage: one who wins each level once, wears what it gives, hands
/// the old pieces down to the gunner and feeds them all the stones. Enemy stats, experience and stone rewards are all worked out from here.
/// </summary>
internal readonly record struct Par(int Stage)
{
    public const int Stages = LevelId.Chapters * LevelId.LevelsPerChapter;
    public const int StagesPerUnitLevel = 2;

    private const double BlowsPerSecond = 3;

    /// <summary>From here on gear is enhanced to the full, so what is outgrown can be fused.</summary>
    private const int FinishedGearStage = 90;

    private const int FirstEvolutionStage = 20, StagesPerEvolution = 35;

    /// <summary>The level of the enemies that suit this stage.</summary>
    public int UnitLevel => Stage / StagesPerUnitLevel + 1;

    /// <summary>The hero level, and the account level too.</summary>
    public double Level => HeroDesign.MaxLevel * Math.Pow(Progress, 0.85);

    public double ItemLevel => GearDesign.MaxLevel * Math.Pow(Math.Min(1, (double)Stage / FinishedGearStage), 0.85);

    public int Stars => 1 + (Stage + StagesPerEvolution - FirstEvolutionStage) / StagesPerEvolution;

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

    // What the gear's bonus properties, sets, critical hits, runes, rune supports and evolution add, as `play campaign` finds it.
    private double ExtraDamage => 1.05 + 0.7 * Progress;

    private double ExtraToughness => 1.07 + 0.15 * Progress;

    /// <summary>The share of a hit that gets through a defence.</summary>
    public static double Through(double def) => 1000 / (def * 1.9 + 1000);

    private double Gear(double plain) => plain * GearDesign.Strength(GearLine, ItemLevel);
}
