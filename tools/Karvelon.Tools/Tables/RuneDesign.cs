/*
 * Builds the tables for runes, rune supports and the slots that supports go into. Other tables
 * refer to these by row number, so Row and SkillSupportOf must agree with the order in which Files
 * writes the rows. Runes are written class by class and by rarity within a class, while supports
 * are written with the hero ones first and the skill ones after them. The rows themselves come
 * from Rune and SupportRow, which work out values and prices from the rarity.
 */
using System.Collections.Immutable;
using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Data.Tables.Import;
using static Karvelon.Data.DataParam;

namespace Karvelon.Tools.Tables;

/// <summary>The runes that go into gear's sockets, and the rune supports that go into a hero's slots.</summary>
internal static class RuneDesign
{
    private const int MaxSupportLevel = 10;

    /// <summary>
    /// Indexed by rarity. The length is also the stride in Row, so there must be one grade for each
    /// COLORITEM value.
    /// </summary>
    private static readonly ImmutableArray<string> Grades = ["Faint", "Carved", "Gleaming", "Radiant", "Ancient", "Eternal"];

    /// <summary>
    /// The index is the rune class, stored in the item and used in Row. ShopDesign keeps its own
    /// constants for the first two, so a reordering must be carried over there.
    /// </summary>
    public static readonly ImmutableArray<(string Name, Bonus Bonus)> Classes =
    [
        ("Fury", new(INCREASE_XX_DAMAGE, 4, 6)),
        ("Vigour", new(INCREASE_XX_HP, 40, 60)),
        ("Warding", new(INCREASE_XX_DEFENSIVE, 8, 12)),
        ("Precision", new(INCREASE_XXPERCENT_CRITICAL_RATE, 2, 3.5)),
        ("Ruin", new(INCREASE_XXPERCENT_CRITICAL_DAMAGE, 4, 7)),
    ];

    /// <summary>One for each map, in the order in which they are won; twelve fill both heroes' slots.</summary>
    private static readonly ImmutableArray<DataRuneSupportReadJson> Supports =
    [
        Support("Wolf", COLORITEM.Rare, RuneSupportKind.Damage, 4),
        Support("Boar", COLORITEM.Rare, RuneSupportKind.Hp, 50),
        Support("Tortoise", COLORITEM.Rare, RuneSupportKind.Defense, 12),
        Support("Hawk", COLORITEM.Rare, RuneSupportKind.CritRate, 3),
        Support("Tiger", COLORITEM.Epic, RuneSupportKind.Damage, 20),
        Support("Bear", COLORITEM.Epic, RuneSupportKind.Hp, 200),
        Support("Scarab", COLORITEM.Epic, RuneSupportKind.Defense, 36),
        Support("Viper", COLORITEM.Epic, RuneSupportKind.CritRate, 5),
        Support("Dragon", COLORITEM.Legend, RuneSupportKind.Damage, 65),
        Support("Phoenix", COLORITEM.Legend, RuneSupportKind.Hp, 600),
        Support("Colossus", COLORITEM.Legend, RuneSupportKind.Defense, 90),
        Support("Griffin", COLORITEM.Legend, RuneSupportKind.CritRate, 8),
    ];

    /// <summary>Keepsakes for the skill slots, one for each. Nothing in a battle reads them.</summary>
    private static readonly ImmutableArray<DataRuneSupportReadJson> SkillSupports =
    [
        .. new[] { "Ember", "Frost", "Storm", "Moon" }.Select((name, kind) =>
            SupportRow(name + "Charm", "CharmDescription", (RuneSupportKind)kind, COLORITEM.Greate, RuneSupportClass.Skill, 1)),
    ];

    /// <summary>The row of the skill support that a map hands out, if it does: every third one, from the second.</summary>
    public static int? SkillSupportOf(int line) => line % 3 == 1 ? Supports.Length + line / 3 : null;

    /// <summary>
    /// Holds while COLORITEM runs from 0 without gaps, because Enum.GetValues returns its values in
    /// that order. Class 1 at rarity 3 is row 1 * 6 + 3 = 9.
    /// </summary>
    public static int Row(int runeClass, COLORITEM rarity) => runeClass * Grades.Length + (int)rarity;

    /// <summary>
    /// Concat puts the skill supports right after the twelve hero ones, where SkillSupportOf
    /// expects them: maps 1, 4, 7 and 10 give rows 12 to 15. In the slot rows, levels and diamonds
    /// are paired by position.
    /// </summary>
    public static IEnumerable<TableFile> Files() =>
    [
        TableFile.Of(
            TableFiles.Items[(int)TYPEITEM.RUNE],
            Classes.SelectMany((_, runeClass) => Enum.GetValues<COLORITEM>().Select(rarity => Rune(runeClass, rarity)))),
        TableFile.Of(TableFiles.RuneSupports, Supports.Concat(SkillSupports)),
        TableFile.Of<DataSlotRuneSupportReadJson>(TableFiles.RuneSupportSlots,
        [
            new(Level_unlock: [10, 20, 30], Diamond_unlock: [100, 200, 400]),
            new(Level_unlock: [10, 18, 26, 34, 42], Diamond_unlock: [100, 200, 400, 600, 900]),
        ]),
    ];

    private static DataItemReadJson Rune(int runeClass, COLORITEM rarity)
    {
        var (name, bonus) = Classes[runeClass];
        return new()
        {
            Name = $"{Grades[(int)rarity]}{name}Rune",
            Color = rarity,
            Class = runeClass,
            Sell = [Curve.Tidy(100 * Math.Pow(2.2, (int)rarity))],
            Properties_1 = [bonus.Text],
            Value_properties_1 = bonus.Range((int)rarity * GearDesign.LinesPerRarity),
        };
    }

    private static DataRuneSupportReadJson Support(string beast, COLORITEM rarity, RuneSupportKind kind, int value)
    {
        // The last arm takes every kind that is not named above it, so a new kind needs its own
        // arm or it will be described as critical rate.
        var description = kind switch
        {
            RuneSupportKind.Damage => INCREASE_XX_DAMAGE,
            RuneSupportKind.Hp => INCREASE_XX_HP,
            RuneSupportKind.Defense => INCREASE_XX_DEFENSIVE,
            _ => INCREASE_XXPERCENT_CRITICAL_RATE,
        };
        return SupportRow(beast + "Sigil", description, kind, rarity, RuneSupportClass.Hero, value);
    }

    /// <summary>
    /// Each level adds a fifth of the base value in whole-number division, but at least 1. A base
    /// of 4 would add 0 and so adds 1, going from 4 to 14 at level 10; a base of 12 adds 2 and ends
    /// at 32. The second series grows 1.8 times per rarity and 1.25 times per level, then is
    /// tidied: rarity 2 at level 0 is 486, which becomes 490.
    /// </summary>
    private static DataRuneSupportReadJson SupportRow(
        string name, string description, RuneSupportKind kind, COLORITEM rarity, RuneSupportClass slots, int value) => new(
        name, description, kind, rarity, slots,
        Curve.Fine(MaxSupportLevel, level => value + level * Math.Max(1, value / 5)),
        Curve.Whole(MaxSupportLevel, level => Curve.Tidy(150 * Math.Pow(1.8, (int)rarity) * Math.Pow(1.25, level))));
}
