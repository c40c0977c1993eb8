/*
 * Takes stock of everything the player owns and checks that the difference between two such
 * records has exactly one lawful cause. The constructor gathers held, worn and socketed items,
 * tests that they agree with their own flags, and copies the numbers that change in place. Since
 * is called on the later record with the earlier one; it lets Explain find the cause and the gold
 * that goes with it, then balances the whole purse against that.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using static Karvelon.Data.TYPEITEM;

namespace Karvelon.Game.Tests.Equipment;

/// <summary>What a change to the player's belongings can be put down to.</summary>
public enum Cause
{
    None,
    Sale,
    Enhancement,
    Fusion,
    RuneAttached,
    RuneRemoved,
    Slots,
}

/// <summary>Everything that the player owns at one moment, to be set against a later one.</summary>
public sealed class Stocktaking
{
    private readonly DataController data;
    /// <summary>
    /// Level and experience are copied out because the items themselves change in place; read
    /// later, the earlier record would show the new values.
    /// </summary>
    private readonly Dictionary<SaveItem, (int Level, int Exp)> items;
    private readonly List<SaveItem> socketed;
    /// <summary>
    /// How many are left in each stack, in the row order of saveStoneAndKey, so two records are
    /// compared by index.
    /// </summary>
    private readonly List<int> stacks;
    private readonly (double Gold, double Diamonds, int Souls, int Slots) purse;

    /// <summary>Fails if an item is in two places, or is marked as being where it is not.</summary>
    public Stocktaking(DataController data)
    {
        List<SaveItem> held = [.. data.Inventory.HeldEquipment, .. data.saveRune];
        List<SaveItem> worn = [.. data.saveHero.SelectMany(hero => hero.equipItems).Where(item => !item.IsEmpty)];
        socketed = [.. held.Concat(worn).SelectMany(item => item.Runes)];
        List<SaveItem> all = [.. held, .. worn, .. socketed];
        Assert.Distinct(all);
        Assert.DoesNotContain(all, item => item.selected != worn.Contains(item) || item.attachRune != item.Runes.Any());

        (this.data, items) = (data, all.ToDictionary(item => item, item => (item.Level, item.currentExp)));
        stacks = data.saveStoneAndKey.ConvertAll(stack => stack.Level);
        purse = (data.Wallet.GetGold(), data.Wallet.GetDiamond(), data.Wallet.GetSoul(), data.player.totalSlotItemInventory);
        Assert.True(stacks.Min() >= 0);
    }

    /// <summary>Names the one thing that has happened since, and fails unless that accounts for every item and coin.</summary>
    public Cause Since(Stocktaking before)
    {
        var gone = before.items.Keys.Except(items.Keys).ToList();
        // Lists a stack once for each stone used: from 5 down to 3 gives two entries. A stack that
        // has grown gives a negative count, on which Repeat throws.
        var stones = data.saveStoneAndKey.SelectMany((stack, row) => Enumerable.Repeat(stack, before.stacks[row] - stacks[row])).ToList();
        var slots = purse.Slots - before.purse.Slots;
        var (cause, gold) = Explain(before, gone, stones);

        Assert.DoesNotContain(gone, item => item.lockInInventory || item.attachRune);
        Assert.True(cause == Cause.Enhancement || stones.Count == 0);
        // New slots are paid for in whole purchases, so twice SlotsPerPurchase must have cost
        // twice SlotsPrice.
        var diamonds = slots / Inventory.SlotsPerPurchase * Inventory.SlotsPrice;
        Assert.Equal((before.purse.Gold + gold, before.purse.Diamonds - diamonds, before.purse.Souls, purse.Slots), purse);
        return slots > 0 ? Cause.Slots : cause;
    }

    /// <summary>
    /// The order of the questions matters. Fusion and enhancement also make items vanish, so both
    /// are ruled out before a loss is read as a sale. Gold is returned as a signed change.
    /// </summary>
    private (Cause Cause, int Gold) Explain(Stocktaking before, List<SaveItem> gone, List<SaveItem> stones)
    {
        if (items.Keys.Except(before.items.Keys).SingleOrDefault() is { } product)
        {
            // Two materials, or three for a rune, each exactly one rarity below the product.
            Assert.Equal(Enumerable.Repeat(product.colorItem - 1, product.typeItem == RUNE ? 3 : 2), gone.Select(item => item.colorItem));
            return (Cause.Fusion, -data.Tables.priceFuse[(int)gone[0].colorItem]);
        }

        // No item is new at this point, so the earlier record has an entry for each one looked up.
        if (items.Keys.SingleOrDefault(item => items[item] != before.items[item]) is { } target)
        {
            List<SaveItem> fodder = [.. gone, .. stones];
            // At the top level the experience gained is not compared with what was fed.
            if (target.Level < data.Items.MaxLevelOf(target))
                Assert.Equal(fodder.Sum(item => item.Exp_feed), ExpOf(target) - before.ExpOf(target));
            return (Cause.Enhancement, -fodder.Sum(item => item.Enhance));
        }

        if (gone.Count > 0)
            return (Cause.Sale, gone.Sum(item => item.Sell));
        if (before.socketed.Except(socketed).SingleOrDefault() is { } rune)
            return (Cause.RuneRemoved, -Sockets.RemovalPrice(rune));
        return (socketed.Count > before.socketed.Count ? Cause.RuneAttached : Cause.None, 0);
    }

    /// <summary>
    /// Total experience since level 0: at level 2 with 30 towards the next, it is Exp[0] + Exp[1] +
    /// 30.
    /// </summary>
    private int ExpOf(SaveItem item) => data.Items.RowOf(item).Exp.Take(items[item].Level).Sum() + items[item].Exp;
}
