/*
 * Covers how items are made from table rows, how their power, sockets and set values come about,
 * and how they are filed, counted and sorted. Tests of exact numbers replace the first weapon row
 * with Blade through WithBlade or WithRow and create that row directly. The others work on `data`,
 * a first launch over the shipped tables, which xUnit creates afresh for each case.
 */
using CsCheck;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Data.Tables;
using static Karvelon.Data.DataParam;

namespace Karvelon.Data.Tests.Rules;

public sealed class ItemTests
{
    /// <summary>
    /// Damage, Sell and Exp are indexed by item level. Level_unlock has one entry per property
    /// slot, so Properties_1 is open at level 0 and Properties_3 at level 1. A value pair is the
    /// lowest and highest roll.
    /// </summary>
    private static readonly DataItemReadJson Blade = new()
    {
        Name = "Blade",
        Color = COLORITEM.Rare,
        Set = 1,
        Damage = [10, 20],
        Sell = [5, 6],
        Exp = [100, 200],
        Level_unlock = [0, 9, 1, 9],
        Properties_1 = [INCREASE_XX_HP],
        Value_properties_1 = [2.5, 2.5],
        Properties_3 = [INCREASE_XXPERCENT_DAMAGE],
        Value_properties_3 = [2.46, 2.54],
        Set_properties = [INCREASE_XX_HP, WHEN_HP_DROP_DAMAGE_INCREASE, INCREASE_XX_DAMAGE],
        Value_set = [2.5, 0, 3.5, 1.5, 2, 3, 4, 5],
    };

    private readonly DataController data = new Device().Data;

    [Theory]
    [InlineData(COLORITEM.Greate, new[] { 0 })]
    [InlineData(COLORITEM.Rare, new[] { 1 })]
    [InlineData(COLORITEM.Ultrarare, new[] { 1, 2 })]
    [InlineData(COLORITEM.Epic, new[] { 2 })]
    [InlineData(COLORITEM.Legend, new[] { 3 })]
    public void Rarity_decides_the_sockets_of_equipment_and_runes_have_none(COLORITEM rarity, int[] counts)
    {
        // Thirty makes are reduced to their distinct socket counts, so that both outcomes of
        // Ultrarare, one and two sockets, are seen.
        Assert.Equal(counts, Enumerable.Range(0, 30).Select(_ => data.Make(TYPEITEM.BOOT, rarity).Slot_rune.Count).Distinct().Order());
        Assert.Empty(data.Make(TYPEITEM.RUNE, rarity).Slot_rune);
    }

    [Fact]
    public void Power_follows_the_level_the_unlocked_properties_and_the_runes()
    {
        var items = WithBlade().Items;
        var blade = items.CreateItem(TYPEITEM.WEAPON, 0, 0);
        // A flat bonus is rounded to a whole number, half to even, so 2.5 becomes 2. A percentage
        // keeps one decimal: anything from 2.46 to 2.54 becomes 2.5.
        Assert.Equal([(2, true), (2.5, false)], blade.properties.Select(property => (property.Value, property.Unlock)));
        // Damage 10 counts 90 and the 2 HP count 4. The locked percentage adds nothing yet.
        Assert.Equal(90 + 4, blade.powerItem);

        // The level is set by hand first, because UpgradeItem refreshes the item from the entries
        // of the level it already has.
        blade.Level = 1;
        blade.Slot_rune[0] = new() { Name = "Rune", properties = [new() { nameProperties = INCREASE_XX_HP, valueProperties = [40] }] };
        items.UpgradeItem(blade);

        // At level 1, damage 20 counts 180, the opened 2.5% adds 142.5 and the rune's 40 HP add
        // 80.
        Assert.Equal((20, 6, 200, 180 + 4 + 142.5 + 80), (blade.Damage, blade.Sell, blade.Exp, blade.powerItem));
    }

    // Both ends round half to even, 0.5 to 0 and 3.5 to 4: a draw that stopped short of the top would give 3.
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 4)]
    public void A_property_roll_reaches_both_ends_of_its_range(int lean, double value)
    {
        var device = WithRow(Blade with { Value_properties_1 = [0.5, 3.5] });
        device.Dice.Lean = lean;
        Assert.Equal(value, device.Data.Items.CreateItem(TYPEITEM.WEAPON, 0, 0).properties[0].Value);
    }

    [Fact]
    public void Found_items_round_their_set_values_and_fused_ones_do_not()
    {
        var items = WithBlade().Items;
        // The first three entries of Value_set belong to the three bonuses in order.
        // WHEN_HP_DROP_DAMAGE_INCREASE takes the last five instead of its 0, and those are not
        // rounded even on a found item.
        Assert.Equal([[2], [1.5, 2, 3, 4, 5], [4]], SetValues(items.CreateItem(TYPEITEM.WEAPON, 0, 0)));
        Assert.Equal([[2.5], [1.5, 2, 3, 4, 5], [3.5]], SetValues(items.CreateNewItemAfterFuse(TYPEITEM.WEAPON, 0)));

        static List<double>[] SetValues(SaveItem item) => [.. item.propertiesSet.Select(bonus => bonus.valueProperties)];
    }

    [Theory]
    [InlineData(TYPEITEM.NECKLAKE, COLORITEM.Epic, Achievement.EpicEquipment, Achievement.FuseEquipment)]
    [InlineData(TYPEITEM.WEAPON, COLORITEM.Legend, Achievement.LegendEquipment, Achievement.FuseEquipment)]
    [InlineData(TYPEITEM.RUNE, COLORITEM.Epic, Achievement.EpicRunes, Achievement.FuseRunes)]
    [InlineData(TYPEITEM.RUNE, COLORITEM.Legend, Achievement.LegendRunes, Achievement.FuseRunes)]
    public void Rare_finds_and_fusions_are_filed_and_counted(TYPEITEM type, COLORITEM rarity, Achievement found, Achievement fused)
    {
        var first = data.Make(type, rarity);
        // Fusing into the first item's own row gives the same rarity, so both items count towards
        // `found`.
        var second = data.Items.CreateNewItemAfterFuse(type, first.IndexInData);

        Assert.Equal([first, second], data.Inventory.ListOf(type));
        // Two finds and one fusion make 3 over the whole achievement list, which shows that no
        // other achievement moved.
        Assert.Equal((2, 1, 3), (data.Progress(found), data.Progress(fused), data.saveAchievment.Sum(each => each.currentProcess)));
    }

    [Theory]
    [InlineData(RewardCode.CommonStone, 0)]
    [InlineData(RewardCode.GreateStone, 1)]
    [InlineData(RewardCode.LegendStone, 5)]
    [InlineData(RewardCode.SilverKey, 6)]
    [InlineData(RewardCode.GoldKey, 7)]
    public void Stones_and_keys_stack_on_their_row_and_take_no_room(RewardCode code, int row)
    {
        // For stones and keys Level holds the number owned, so grants of 5 and 2 leave 7 on one
        // row instead of adding entries.
        data.Rewards.Grant(Reward.Of(code, 5), Reward.Of(code, 2));

        Assert.Equal(Enumerable.Range(0, 8).Select(each => each == row ? 7 : 0), data.saveStoneAndKey.Select(stack => stack.Level));
        Assert.Equal(data.Tables.Items(TYPEITEM.STONE)[row].Enhance, data.saveStoneAndKey[row].Enhance);
        // Rows 6 and 7 are the keys, and they alone raise the free chest badge.
        Assert.Equal((true, row >= 6), (data.Badges.newStone, data.Badges.freeChest));
        Assert.Equal((0, 0), (data.Inventory.ToTalItem(), data.saveAchievment.Sum(each => each.currentProcess)));
    }

    [Fact]
    public void Grants_may_overfill_the_inventory_and_only_unworn_equipment_fills_it()
    {
        // The 49 rings leave one place of 50. The runes and the rune support take none, so the
        // inventory is not yet full.
        data.Rewards.Grant(Reward.Item(TYPEITEM.RING, 0, 49), Reward.Item(TYPEITEM.RUNE, 0, 5), Reward.RuneSupport(0));
        Assert.False(data.Inventory.CheckFullSlotItem());
        // This is the fiftieth piece: the developer button now refuses a weapon, while Make still
        // adds one and brings the total to 51.
        data.Make(TYPEITEM.HELM, COLORITEM.Common);
        Assert.Equal(NOTICEINVENTORYFULL, data.Developer.BtnTest(TestButton.Weapon));
        data.Make(TYPEITEM.WEAPON, COLORITEM.Common);
        Assert.Null(data.Developer.BtnTest(TestButton.RuneSupport));

        Assert.Equal(51, data.Inventory.ToTalItem());
        Assert.Equal([0, 1], data.saveRuneSupport.Select(support => support.indexInData));
    }

    [Fact]
    public void The_strongest_is_the_first_of_equals_and_sorting_puts_new_before_rare()
    {
        SaveItem[] held =
        [
            new() { colorItem = COLORITEM.Epic, powerItem = 5 },
            new() { colorItem = COLORITEM.Common, powerItem = 9, newItem = true },
            new() { colorItem = COLORITEM.Legend, powerItem = 9 },
            new() { colorItem = COLORITEM.Rare, powerItem = 99, newItem = true, Class = 1 },
        ];
        data.saveWeapon.AddRange(held);

        // The item of power 99 is passed over because its Class is 1, not 0. Of the two with power
        // 9 the earlier one wins.
        Assert.Same(held[1], data.Inventory.FoundItem(TYPEITEM.WEAPON, 0));
        // With nothing to choose from, the result is an empty item and not null.
        Assert.True(data.Inventory.FoundItem(TYPEITEM.HELM, 0).IsEmpty);
        // New items come first, and within each group the higher rarity leads, so a new Common
        // stands before an old Legend.
        Assert.Equal([held[3], held[1], held[2], held[0]], Inventory.SortList(held));
    }

    private static DataController WithBlade() => WithRow(Blade).Data;

    private static Device WithRow(DataItemReadJson weapon)
    {
        // `with` and SetItem build changed copies, so the shipped tables stay as they are for
        // other tests.
        var tables = Device.Shipped;
        var weapons = new ItemData(tables.Items(TYPEITEM.WEAPON).SetItem(0, weapon));
        return new Device(tables with { itemData = tables.itemData.SetItem(0, weapons) });
    }
}
