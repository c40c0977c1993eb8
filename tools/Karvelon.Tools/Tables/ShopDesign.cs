/*
 * Builds the tables for the shop's tabs, the first purchase, the starter pack and the chests. Tab
 * turns a nested list of packs and their entries into the flat parallel arrays that a shop row
 * stores, and Plain supplies the packs that hold a single thing. The offers name runes and gear by
 * row number, taken from RuneDesign.Row and GearDesign.WeaponRow, so they follow the order of
 * those tables.
 */
using System.Collections.Immutable;
using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Data.Tables.Import;
using static Karvelon.Data.RewardCode;

namespace Karvelon.Tools.Tables;

/// <summary>The shop's packs, the two offers and the chests.</summary>
internal static class ShopDesign
{
    /// <summary>
    /// Indexes into RuneDesign.Classes, which must follow any reordering there.
    /// </summary>
    private const int Fury = 0, Vigour = 1;
    /// <summary>
    /// The index of Moonthorn in GearDesign.Lines. Tables with one piece per line use it directly
    /// as the row, but the weapon table has a row per hero, so the starter pack goes through
    /// WeaponRow.
    /// </summary>
    private const int MoonthornLine = 6;

    /// <summary>
    /// The silver weapon and gear rates add up to 94 and the gold ones to 95, which leaves 6 and 5
    /// for souls. The rune chests' rates add up to 100 and leave nothing, so a changed rate there
    /// must be balanced by another.
    /// </summary>
    public static IEnumerable<TableFile> Files() =>
    [
        TableFile.Of(TableFiles.Shop,
        [
            Tab("monthly",
                new(4.99, 1, new(Diamond, 300, 40), new(Gold, 10_000, 3_000), new(GreateStone, 5, 2), new(SilverKey, 3, 1)),
                new(9.99, 1, new(Diamond, 700, 100), new(Gold, 30_000, 8_000), new(UltrarareStone, 5, 1), new(GoldKey, 3, 1))),
            Tab("diamondpack", Plain(Diamond, (0.99, 80), (4.99, 450), (9.99, 1_000), (19.99, 2_200), (49.99, 6_000), (99.99, 13_000))),
            Tab("goldpack", Plain(Gold, (60, 8_000), (300, 45_000), (1_200, 200_000))),
            Tab("staminapack",
                new(20, 5, new Entry(Stamina, 30)), new(45, 3, new Entry(Stamina, 80)), new(100, 2, new Entry(Stamina, 200))),
            Tab("bundle",
                new(1.99, 3, new(RareStone, 8), new(Gold, 15_000), new(Diamond, 80)),
                new(7.99, 2, new(GoldKey, 3), new(SilverKey, 10), new(Diamond, 300)),
                new(19.99, 1, new(LegendStone, 12), new(GoldKey, 10), new(Gold, 150_000))),
            Tab("friendpack", [.. Plain(Stamina, (20, 30)), .. Plain(Gold, (50, 5_000), (200, 25_000))]),
        ]),
        TableFile.Of(TableFiles.FirstPurchase,
        [
            new InfoFirstPurchase(gold: 20_000, stone: 10, RuneDesign.Row(Vigour, COLORITEM.Legend), sliver_key: 5, item: MoonthornLine),
        ]),
        TableFile.Of(TableFiles.StarterPack,
        [
            new InfoStarterPack(
                gold: 50_000, stone: 10, RuneDesign.Row(Fury, COLORITEM.Legend), sliver_key: 10, gold_key: 3,
                GearDesign.WeaponRow(MoonthornLine, hero: 0), price: 4.99),
        ]),
        // What the weapon and gear chests leave of 100 is their chance of souls.
        TableFile.Of(TableFiles.Chests,
        [
            Chest("SilverWeaponChest", 50, [60, 26, 8, 0, 0, 0]), Chest("GoldWeaponChest", 180, [0, 40, 38, 12, 3, 2]),
            Chest("SilverGearChest", 40, [60, 26, 8, 0, 0, 0]), Chest("GoldGearChest", 150, [0, 40, 38, 12, 3, 2]),
            Chest("SilverRuneChest", 30, [60, 30, 10, 0, 0, 0]), Chest("GoldRuneChest", 120, [0, 38, 38, 17, 5, 2]),
        ]),
    ];

    /// <summary>Ten openings cost the price of nine.</summary>
    private static DataChestReadJson Chest(string name, int price, ImmutableArray<double> rates) =>
        new(name, rates, DataChestReadJson.ChancesOf(rates), [price, 9 * price]);

    /// <summary>Packs of one thing, without a daily limit.</summary>
    private static Pack[] Plain(RewardCode code, params (double Price, int Amount)[] packs) =>
        [.. packs.Select(pack => new Pack(pack.Price, 0, new Entry(code, pack.Amount)))];

    /// <summary>
    /// The flat arrays do not record where a pack's entries end. Within each tab here the packs
    /// have equally many entries, so pack i starts at i times that number: in the bundle tab, with
    /// three each, the second pack starts at index 3.
    /// </summary>
    private static DataShopReadJson Tab(string stem, params Pack[] packs)
    {
        // Numbered from 1, as in monthly1, and used as the buying id too, so moving a pack within
        // its tab changes its id.
        ImmutableArray<string> names = [.. packs.Select((_, index) => $"{stem}{index + 1}")];
        // One list in pack order feeds the three entry arrays below, which keeps code, amount and
        // daily amount at the same index.
        var entries = packs.SelectMany(pack => pack.Entries).ToArray();
        return new(
            names, Id_buy: names, [.. packs.Select(pack => pack.Price)], [.. packs.Select(pack => pack.Limit)],
            [.. entries.Select(entry => entry.Code)], [.. entries.Select(entry => entry.Amount)],
            [.. entries.Select(entry => entry.Daily)]);
    }

    /// <summary>
    /// A Limit of 0 stands for no daily limit, as Plain sets it.
    /// </summary>
    private sealed record Pack(double Price, int Limit, params Entry[] Entries);

    /// <summary>
    /// Daily stays 0 except in the monthly tab, where each entry sets it.
    /// </summary>
    private sealed record Entry(RewardCode Code, int Amount, int Daily = 0);
}
