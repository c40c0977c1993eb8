/*
 * Judges what the shop, the chests and the two offers sell, and records each broken rule in the
 * shared Findings. Check walks the four tables and hands each row to a helper, with the row's
 * position deciding what kind of tab or chest it is. The offers are looked up in the item tables,
 * which TableRules has judged before these rules run. Chest rates are tested in steps, since the
 * later tests can only be worked out from sound rates.
 */
using Karvelon.Data.Tables.Import;

namespace Karvelon.Data.Tables.Checks;

/// <summary>The rules of the shop, the two offers and the chests.</summary>
internal sealed class ShopRules(GameTables tables, Findings findings)
{
    private const int MonthlyPacks = 2, MonthlyEntries = 4, BundleEntries = 3, Chests = 6, FirstRuneChest = 4;

    public void Check()
    {
        var tabs = findings.Rows(TableFiles.Shop, tables.shopData.dataShop, Enum.GetValues<ShopTab>().Length);
        foreach (var (index, (tab, at)) in tabs.Index())
            CheckTab((ShopTab)index, tab, at);
        // Chests alternate silver and gold, so odd rows are gold, and rows 4 and 5 are the rune
        // chests.
        foreach (var (index, (chest, at)) in findings.Rows(TableFiles.Chests, tables.chestData.dataChest, Chests).Index())
            CheckChest(chest, at, gold: index % 2 == 1, runes: index >= FirstRuneChest);
        foreach (var (gift, at) in findings.Rows(TableFiles.FirstPurchase, tables.firstPurchaseData.infoFirstPurchase, 1))
            CheckOffer(gift.rune, TYPEITEM.ARMOR, gift.item, at);
        foreach (var (pack, at) in findings.Rows(TableFiles.StarterPack, tables.starterPackData.infoStarterPack, 1))
            CheckOffer(pack.rune, TYPEITEM.WEAPON, pack.item, at);
    }

    private static void CheckTab(ShopTab kind, DataShopReadJson tab, Place at)
    {
        var packs = tab.Name.Length;
        // A pack's entries lie side by side in flat arrays, so their length is packs times
        // entries: two monthly packs need 8 values, and two bundles need 6.
        var each = kind switch { ShopTab.Monthly => MonthlyEntries, ShopTab.Bundle => BundleEntries, _ => 1 };
        at.Require(
            Shapes.OneLength(packs, tab.Id_buy.Length, tab.Price.Length, tab.Limited_buy.Length),
            "every pack must have a Name, an Id_buy, a Price and a Limited_buy");
        at.Require(
            Shapes.OneLength(packs * each, tab.Value.Length, tab.Type_items.Length),
            $"Value and Type_items must hold {each} for every pack");
        at.Require(tab.Price.All(price => price > 0) && tab.Value.All(value => value > 0), "prices and values must be above 0");
        // Only the monthly tab is held to this; a Daily_value of any length passes on the others.
        at.Require(
            kind != ShopTab.Monthly || (packs == MonthlyPacks && tab.Daily_value.Length == packs * each),
            "there must be two monthly packs, with a Daily_value for every entry");
        foreach (var code in tab.Type_items)
        {
            // Friend points buy only gold or stamina. Every other tab may pay any defined code but
            // souls.
            var payable = kind == ShopTab.FriendPoint
                ? code is RewardCode.Gold or RewardCode.Stamina
                : Enum.IsDefined(code) && code != RewardCode.Soul;
            at.Require(payable, $"this tab cannot pay reward code {(int)code}");
        }
    }

    private static void CheckChest(DataChestReadJson chest, Place at, bool gold, bool runes)
    {
        var rates = chest.Rate_items;
        // The pattern asks for exactly two prices, both above 0.
        at.Require(chest.Price is [> 0, > 0], "Price must hold the prices of one opening and of ten");

        // What the rates leave of 100 is the chance of souls, which a rune chest never pays.
        var souls = 100 - rates.Sum();
        var whole = rates.Length == ItemKinds.Rarities && rates.All(rate => rate >= 0 && double.IsInteger(rate));
        var (addsUp, total) = runes ? (souls == 0, "100") : (souls >= 0, "at most 100");
        // Stops here on bad rates, because the lines below index the array by rarity, and
        // ChancesOf needs a rate above 0 to take a point from when the sum reaches 100.
        if (!at.Require(whole && addsUp, $"must have six whole-number rates that add up to {total}"))
            return;

        // A Common rate of 50 must be shown as 51. If the rates fill 100 and the last one above 0
        // is 5, it must be shown as 4; if they leave room for souls, the souls lose the point and
        // no other shown rate changes. Exact comparison of doubles works because all the rates are
        // whole.
        var real = DataChestReadJson.ChancesOf(rates);
        at.Require(real.SequenceEqual(chest.Rate_items_Fake), $"the shown rates must equal the real ones: {string.Join(", ", real)}");

        // A roll on a boundary goes to the lower outcome, which costs the last one a point.
        at.Require(rates.Append(souls).Last(rate => rate > 0) >= 2, "the last outcome must have a rate of at least 2");
        var promised = gold ? COLORITEM.Ultrarare : COLORITEM.Rare;
        // Testing the raw rate is enough: if the promised rarity is the last outcome, the rule
        // above already leaves it at least one point.
        at.Require(rates[(int)promised] > 0, $"{promised}, which ten openings promise, must have a rate above 0");
    }

    /// <summary>
    /// A row outside the table, negative or too high, gives null, which equals no colour, so it is
    /// recorded as a problem instead of throwing.
    /// </summary>
    private void CheckOffer(int rune, TYPEITEM type, int item, Place at)
    {
        at.Require(tables.Items(TYPEITEM.RUNE).ElementAtOrDefault(rune)?.Color == COLORITEM.Legend, "rune must be a Legend rune's row");
        at.Require(tables.Items(type).ElementAtOrDefault(item)?.Color == COLORITEM.Ultrarare, $"item must be an Ultrarare {type} row");
    }
}
