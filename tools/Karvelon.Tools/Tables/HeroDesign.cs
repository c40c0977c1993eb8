/*
 * Builds the tables for heroes, evolution, costumes, account levels and names, and holds the
 * growth formulas behind them. Par calls Damage, Hp and Def with a level that is seldom whole, so
 * these three take a double and leave the rounding to Hero, while the experience formulas take
 * whole levels and round through Curve.Tidy. Because Par reads the same formulas, a change to a
 * hero's growth also moves the player whom the campaign is tuned for.
 */
using System.Collections.Immutable;
using Karvelon.Data.Tables;
using Karvelon.Data.Tables.Import;
using static Karvelon.Data.DataParam;

namespace Karvelon.Tools.Tables;

/// <summary>The heroes' growth, evolution and costumes, and the account's levels.</summary>
internal static class HeroDesign
{
    /// <summary>
    /// Also scales Par.Level, so a change shifts the par player at every stage after 0. Each hero's
    /// arrays run from level 0 to this one and so hold 61 values.
    /// </summary>
    public const int MaxLevel = 60;

    private const int MaxAccountLevel = 100;
    /// <summary>
    /// The third value of a costume row. Rows marked SoldInPack carry 0 where the others carry 900.
    /// </summary>
    private const int SoldForDiamonds = 0, SoldInPack = 1;

    /// <summary>
    /// Ordered from one star to five. The souls in a row pay for the step to the next, so the last
    /// row has 0, and the whole climb takes 20 + 50 + 110 + 220 = 400.
    /// </summary>
    public static readonly ImmutableArray<EvolveDataReadJson> Evolution =
    [
        Star(percent: 0, critRate: 0, critDamage: 0, soulsToNext: 20),
        Star(percent: 15, critRate: 3, critDamage: 5, soulsToNext: 50),
        Star(percent: 35, critRate: 6, critDamage: 12, soulsToNext: 110),
        Star(percent: 60, critRate: 10, critDamage: 20, soulsToNext: 220),
        Star(percent: 100, critRate: 15, critDamage: 30, soulsToNext: 0),
    ];

    // At first it is gear that carries a hero. Levels tell later on, so that evolution, which multiplies them, stays worth its souls.
    public static double Damage(double level) => 18 + 0.4 * level + Math.Pow(level, 3) / 700;

    /// <summary>
    /// The cube takes over late: level 10 gives about 284, level 60 about 3,506, of which the cubic
    /// term is 3,086.
    /// </summary>
    public static double Hp(double level) => 240 + 3 * level + Math.Pow(level, 3) / 70;

    public static double Def(double level) => 10 + level;

    public static double HeroExp(int level) => Curve.Tidy(200 + 150 * level + 8 * level * level);

    /// <summary>
    /// Tidy returns a whole number, so the cast to int in Files loses nothing. Level 1 gives 412,
    /// which reads as 410.
    /// </summary>
    public static double AccountExp(int level) => Curve.Tidy(200 + 200 * level + 12 * level * level);

    public static IEnumerable<TableFile> Files() =>
    [
        TableFile.Of(TableFiles.Heroes,
        [
            Hero("Torvin", critRate: 15, critDamage: 150, damage: 1, toughness: 1),
            Hero("Sable", critRate: 24, critDamage: 165, damage: 0.95, toughness: 0.85),
        ]),
        TableFile.Of(TableFiles.Evolution, Evolution),
        TableFile.Of<CostumeDataReadJson>(TableFiles.Costumes,
        [
            new("CrimsonOutlaw", 0, SoldForDiamonds, 900,
                [INCREASE_XX_DAMAGE, INCREASE_XX_HP, INCREASE_XXPERCENT_CRITICAL_RATE], [20, 200, 6]),
            new("NeonPhantom", 0, SoldInPack, 0,
                [INCREASE_XXPERCENT_DAMAGE, INCREASE_XXPERCENT_HP, INCREASE_XXPERCENT_CRITICAL_DAMAGE], [8, 8, 20]),
            new("ChromeRevenant", 1, SoldForDiamonds, 900,
                [INCREASE_XX_DAMAGE, INCREASE_XX_HP, INCREASE_XXPERCENT_CRITICAL_DAMAGE], [20, 200, 15]),
            new("TrenchVeteran", 1, SoldInPack, 0,
                [INCREASE_XXPERCENT_DAMAGE, INCREASE_XXPERCENT_HP, INCREASE_XXPERCENT_CRITICAL_RATE], [8, 8, 9]),
        ]),
        TableFile.Of(
            TableFiles.AccountLevels,
            Enumerable.Range(0, MaxAccountLevel + 1).Select(level => new InfoPlayer((int)AccountExp(level), Stamina: 30 + level / 2))),
        TableFile.Document(TableFiles.Names, new NameData(
        [
            "Ashwalker", "Brannoc", "Cinderwren", "Duskfang", "Eldra", "Fennick", "Greymantle", "Halcyon", "Ironwren", "Jorvane",
            "Kestrel", "Lanternjack", "Marrow", "Nightjar", "Orrin", "Pyrelight", "Quillon", "Rookwood", "Starling", "Thornback",
            "Umberlyn", "Vesper", "Wolfsbane", "Yarrow", "Zephyrine", "Emberlark", "Frostmere", "Gloamer", "Hollowell", "Ravelin",
        ])),
    ];

    /// <summary>
    /// One percentage fills the first three values of the row alike.
    /// </summary>
    private static EvolveDataReadJson Star(int percent, int critRate, int critDamage, int soulsToNext) =>
        new(percent, percent, percent, critRate, critDamage, soulsToNext);

    /// <summary>
    /// The factors apply before rounding, and Curve.Rising then forces a gain of at least 1 per
    /// level. This matters where a formula climbs more slowly: Sable's defence grows by 0.85 a
    /// level, so it starts at 8 and reaches 68 at level 60, where rounding alone would give 60.
    /// </summary>
    private static DataHeroReadJson Hero(string name, int critRate, int critDamage, double damage, double toughness) => new(
        name, critRate, critDamage, Atk_speed: 1, Move_speed: 5,
        Curve.Rising(MaxLevel, level => damage * Damage(level)),
        Curve.Rising(MaxLevel, level => toughness * Hp(level)),
        Curve.Rising(MaxLevel, level => toughness * Def(level)),
        Combat_power: Curve.Whole(MaxLevel, level => 100 + 50 * level),
        Curve.Whole(MaxLevel, HeroExp));
}
