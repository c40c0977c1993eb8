using System.Collections.Immutable;
using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Data.Tables.Import;
using static Karvelon.Data.DataParam;

namespace Karvelon.Tools.Tables;

/// <summary>The equipment: twelve lines, two to a rarity, each with a blade, a gun and a piece for every other slot.</summary>
internal static class GearDesign
{
    public const int MaxLevel = 20;
    public const int LinesPerRarity = 2;

    // What the first line gives at level 0. Helm, armour and boots share the outfit's HP and defence.
    public const double WeaponDamage = 26, JewelDamage = 15, OutfitHp = 450, OutfitDef = 45;

    /// <summary>The share of the experience put into a piece that comes back when it is fed to another.</summary>
    public const double FeedReturn = 0.8;

    private const string Damage = INCREASE_XXPERCENT_DAMAGE, Hp = INCREASE_XXPERCENT_HP, Def = INCREASE_XXPERCENT_DEFENSIVE;
    private const string CritRate = INCREASE_XXPERCENT_CRITICAL_RATE, CritDamage = INCREASE_XXPERCENT_CRITICAL_DAMAGE;
    private const string LifeSteal = LIFE_STEAL_XXPERCENT_DAMAGE_DEAL, SkillDamage = INCREASE_XXPERCENT_SKILL_DAMAGE;
    private const string Reduction = DECREASE_XXPERCENT_DAMAGE_DEAL_FROM_ENEMIES, Block = XXPERCENT_CHANCE_TO_BLOCK_30PERCENT_DAMAGE;

    /// <summary>The lines, weakest first. Those with bonuses are the sets: for two, four and six pieces worn.</summary>
    public static readonly ImmutableArray<Line> Lines =
    [
        new("Wayfarer"), new("Militia"), new("Hunter"), new("Ironguard"),
        new("Duskwatch", (Def, 8), (Hp, 6), (Damage, 6)),
        new("Tidecaller", (Hp, 6), (Block, 15), (SkillDamage, 40)),
        new("Moonthorn", (CritRate, 9), (LifeSteal, 90), (Damage, 10)),
        new("Stormrider", (Damage, 6), (CritRate, 15), (CritDamage, 40)),
        new("Frostfang", (Def, 14), (Block, 25), (Reduction, 12)),
        new("Bloodoath", (Damage, 8), (CritRate, 18), (LifeSteal, 240)),
        new("Emberlord", (Hp, 12), (Reduction, 10), (Damage, 16)),
        new("Dawnstar", (Damage, 12), (Hp, 15), (SkillDamage, 150)),
    ];

    /// <summary>The bonuses that weapons and jewels can roll, group by group, as the first line rolls them.</summary>
    private static readonly ImmutableArray<ImmutableArray<Bonus>> Offence =
    [
        [new(INCREASE_XX_DAMAGE, 2, 4), new(INCREASE_XX_HP, 15, 30)],
        [new(Damage, 1, 2), new(CritRate, 1.5, 3), new(CritDamage, 3, 6)],
        [new(INCREASE_XX_DAMAGE, 4, 7), new(SkillDamage, 6, 12), new(LifeSteal, 15, 30)],
        [new(Damage, 1.5, 3), new(CritRate, 2.5, 5), new(CritDamage, 5, 10)],
    ];

    private static readonly ImmutableArray<ImmutableArray<Bonus>> Defence =
    [
        [new(INCREASE_XX_HP, 20, 40), new(INCREASE_XX_DEFENSIVE, 4, 8)],
        [new(Hp, 1, 2), new(Def, 1.5, 3), new(Block, 2, 4)],
        [new(INCREASE_XX_HP, 35, 60), new(INCREASE_XX_DEFENSIVE, 7, 12), new(Reduction, 0.8, 1.5)],
        [new(Hp, 1.5, 3), new(Def, 2.5, 5), new(Reduction, 1, 2.2)],
    ];

    private static readonly ImmutableArray<int> BonusUnlockLevels = [2, 7, 12, 17];
    private static readonly ImmutableArray<int> BonusesByRarity = [1, 1, 2, 3, 4, 4];

    /// <summary>How many times stronger than the first line at level 0 a piece is.</summary>
    public static double Strength(double line, double level) => Math.Pow(1.22, line) * (1 + 0.13 * level);

    /// <summary>The experience that brings a piece from level 0 to <paramref name="level"/>.</summary>
    public static double ExpTo(int line, double level) => Curve.Total(level, step => Exp(line, step));

    /// <summary>A hero's weapon of a line. The first two lines trade places, because row 2 must be the starter.</summary>
    public static int WeaponRow(int line, int hero) => WeaponPlace(line) * TableFiles.HeroCount + hero;

    public static IEnumerable<TableFile> Files() =>
    [
        TableFile.Of(
            TableFiles.Items[(int)TYPEITEM.WEAPON],
            Enumerable.Range(0, Lines.Length).OrderBy(WeaponPlace)
                .SelectMany(line => new[] { Weapon(line, "Blade", 0), Weapon(line, "Gun", 1) })),
        Table(TYPEITEM.HELM, line => Armour(line, "Helm", hp: 0.3, def: 0.3)),
        Table(TYPEITEM.ARMOR, line => Armour(line, "Armor", hp: 0.45, def: 0.4)),
        Table(TYPEITEM.BOOT, line => Armour(line, "Boots", hp: 0.25, def: 0.3)),
        Table(TYPEITEM.NECKLAKE, line => Jewel(line, "Necklace") with { Critical_damage = Levels(level => 5 + 2 * line + level) }),
        Table(TYPEITEM.RING, line => Jewel(line, "Ring") with { Critical_rate = Levels(level => 3 + line + level / 2) }),
        TableFile.Of(TableFiles.FusePrices, [2_000, 5_000, 12_000, 25_000, 50_000]),
    ];

    private static int WeaponPlace(int line) => line < LinesPerRarity ? 1 - line : line;

    private static double Exp(int line, int level) => Curve.Tidy((40 + 20 * level + 3 * level * level) * Math.Pow(1.12, line));

    private static ImmutableArray<int> Levels(Func<int, double> at) => Curve.Whole(MaxLevel, at);

    private static ImmutableArray<int> Stat(int line, double plain) => Levels(level => plain * Strength(line, level));

    private static TableFile Table(TYPEITEM type, Func<int, DataItemReadJson> piece) =>
        TableFile.Of(TableFiles.Items[(int)type], Enumerable.Range(0, Lines.Length).Select(piece));

    private static DataItemReadJson Weapon(int line, string name, int hero) =>
        Piece(line, name, Offence) with { Class = hero, Damage = Stat(line, WeaponDamage) };

    private static DataItemReadJson Jewel(int line, string name) => Piece(line, name, Offence) with { Damage = Stat(line, JewelDamage) };

    private static DataItemReadJson Armour(int line, string name, double hp, double def) =>
        Piece(line, name, Defence) with { Hp = Stat(line, OutfitHp * hp), Def = Stat(line, OutfitDef * def) };

    private static DataItemReadJson Piece(int line, string name, ImmutableArray<ImmutableArray<Bonus>> pool)
    {
        var rarity = line / LinesPerRarity;
        var set = Lines[line].SetBonuses;
        var worth = Curve.Tidy(60 * Math.Pow(1.4, line));
        var groups = pool.Select((group, index) => index < BonusesByRarity[rarity] ? group : []).ToArray();
        return new()
        {
            Name = Lines[line].Name + name,
            Color = (COLORITEM)rarity,
            Set = set.IsEmpty ? DataItemReadJson.NoSet : Lines.Take(line).Count(earlier => !earlier.SetBonuses.IsEmpty),
            Set_properties = [.. set.Select(bonus => bonus.Text)],
            Value_set = [.. set.Select(bonus => (double)bonus.Value)],
            Enhance = worth,
            Sell = Levels(level => Curve.Tidy(2 * worth + 0.3 * ExpTo(line, level))),
            Exp = Levels(level => Exp(line, level)),
            Exp_feed = Levels(level => worth + FeedReturn * ExpTo(line, level)),
            Level_unlock = BonusUnlockLevels,
            Properties_1 = Texts(groups[0]),
            Value_properties_1 = Ranges(groups[0], line),
            Properties_2 = Texts(groups[1]),
            Value_properties_2 = Ranges(groups[1], line),
            Properties_3 = Texts(groups[2]),
            Value_properties_3 = Ranges(groups[2], line),
            Properties_4 = Texts(groups[3]),
            Value_properties_4 = Ranges(groups[3], line),
        };
    }

    private static ImmutableArray<string> Texts(ImmutableArray<Bonus> group) => [.. group.Select(bonus => bonus.Text)];

    private static ImmutableArray<double> Ranges(ImmutableArray<Bonus> group, int line) =>
        [.. group.SelectMany(bonus => bonus.Range(line))];

    /// <summary>A line of gear; its name starts the term of each piece.</summary>
    public sealed record Line(string Name, params ImmutableArray<(string Text, int Value)> SetBonuses);
}
