/*
 * Plays the inventory screen through a driven game to check both ways of selling: one item from
 * its info panel, and many at once through the sell list. Pick opens the inventory, switches on
 * bulk selling and clicks items in the given order; the tests then press the buttons and compare
 * labels and notices with the saved data. The list must be reopened after it is closed, because
 * closing it drops the ticks.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;
using static Karvelon.Data.COLORITEM;
using static Karvelon.Data.TYPEITEM;

namespace Karvelon.Game.Tests.Equipment;

public sealed class SellingTests : InventoryTestBase
{
    private string Listed => game.Find<Label>("SellList/Count").Text;

    [Fact]
    public void A_worn_item_sells_after_a_question_even_with_no_room_and_cancelling_leaves_nothing_behind()
    {
        var (kept, helm) = (game.Give(WEAPON, Common), Wear(HELM, Rare));
        var hp = Data.saveHero[0].hpHero;
        // The weapon already fills the one slot, so the worn helm can only be sold if the sale
        // needs no room for taking it off first.
        Data.player.totalSlotItemInventory = 1;
        Open();
        Press(kept, "Sell");
        game.ClickEach("ConfirmPanelInInventory/Cancel", "ItemInfo/Close");

        Press(helm, "Sell");
        Assert.True(game.Shows($">{helm.Sell}<"));
        game.Click("ConfirmPanelInInventory/Yes");
        // The wallet must hold the helm's price alone, so the cancelled sale of the weapon may
        // have paid nothing.
        Assert.Equal((helm.Sell, hp - helm.Hp), (Data.Wallet.GetGold(), Data.saveHero[0].hpHero));
        Assert.Equal((true, false, kept, 1), (Worn(HELM).IsEmpty, IsInfoOpen, Data.saveWeapon.Single(), Data.Inventory.ToTalItem()));
    }

    [Fact]
    public void A_bulk_sale_across_tabs_pays_once_and_counts_as_one_sale()
    {
        SaveItem[] sold = [game.Give(WEAPON, Rare, level: 3), game.Give(RING, Common), game.Give(RUNE, Greate)];
        var spared = game.Give(BOOT, Common);
        var quest = Data.saveDailyQuest.infoDailyQuest[0];
        // With a single quest that wants 5 sales, progress of 1 after three items shows that the
        // sale was counted once, not per item.
        Data.saveDailyQuest.infoDailyQuest = [quest];
        (quest.index, quest.currentProcess, quest.maxProcess) = (DailyQuest.SellItems, 0, 5);
        // Picking sold[0] twice does not untick it. Four items are listed, the spared boot stands
        // first and leaves through Cell0, and 3 remain. The last click also leaves the Weapons tab
        // open, and pressing Stones must not change that.
        Pick([spared, .. sold, sold[0]]);
        game.ClickEach("SellList/Cell0", "Tabs/Stones");
        Assert.Equal(("3/20", InventoryTab.Weapons, true), (Listed, game.Inventory.currentTab, game.CellOf(sold[0]).IsTicked));

        game.Click("SellList/Sell");
        Assert.Equal((sold.Sum(item => item.Sell), 1, "0/20"), (Data.Wallet.GetGold(), quest.currentProcess, Listed));
        Assert.Equal([spared], [.. Data.saveWeapon, .. Data.saveArmorAndHelm, .. Data.saveRingAndNecklace, .. Data.saveRune]);

        // The list is now empty, so this press may only bring the notice; quest progress and the
        // sale event stay at one.
        game.Click("SellList/Sell");
        Assert.Equal((true, 1), (game.Shows("Select at least 1 item or rune"), quest.currentProcess));
        Assert.Single(game.Events, sent => sent.Value == "inventory_sell_done");
    }

    [Theory]
    [InlineData(Ultrarare, 0)]
    [InlineData(Common, 4)]
    public void A_rare_or_enhanced_item_asks_first_and_cancelling_keeps_the_list(COLORITEM rarity, int level)
    {
        // The plain weapon comes along in both cases, so the second one alone has to raise the
        // question, by its rarity or by its level.
        Pick([game.Give(WEAPON, Common), game.Give(WEAPON, rarity, level)]);
        game.Click("SellList/Sell");
        game.Tap(Key.Escape);
        Assert.Equal(("2/20", 2), (Listed, Data.saveWeapon.Count));

        game.ClickEach("SellList/Sell", "ConfirmPanelInInventory/Yes");
        Assert.Empty(Data.saveWeapon);
    }

    [Fact]
    public void The_list_takes_twenty_and_closing_it_forgets_them()
    {
        // One more than the list holds: the twenty-first is refused with a notice and stays
        // unticked.
        SaveItem[] items = [.. Enumerable.Range(0, 21).Select(_ => game.Give(WEAPON, Common))];
        Pick(items);
        Assert.Equal(("20/20", true, false), (Listed, game.Shows("Sell slot is full"), game.CellOf(items[^1]).IsTicked));

        game.Click("SellList/Close");
        Assert.False(game.CellOf(items[0]).IsTicked);
        game.Click("Bulk sell");
        Assert.Equal("0/20", Listed);
    }

    [Fact]
    public void An_item_with_a_rune_is_refused_either_way_and_a_worn_one_never_joins_the_list()
    {
        var item = game.Give(WEAPON, Rare);
        // Only the flag is set and no rune is socketed, so the refusal has to go by the flag.
        item.attachRune = true;
        Pick([item]);
        Assert.True(game.Shows("This item attach rune cannot sell"));
        Assert.False(game.CanClick("Worn0"));
        // The worn cell cannot be clicked while the list is open, so the item is handed straight
        // to the panel, which must turn it down as well.
        game.Inventory.ClickItem(Worn(WEAPON));
        Assert.Equal("0/20", Listed);

        game.Click("SellList/Close");
        Press(item, "Sell");
        Assert.Empty(game.Menu.PopUps.Open);
    }

    [Fact]
    public void A_locked_item_cannot_be_sold_and_hides_no_cell_but_its_own()
    {
        var (locked, helm) = (game.Give(WEAPON, Rare), game.Give(HELM, Common));
        Open();
        Press(locked, "Lock");
        Assert.Equal((false, true), (game.CanClick("ItemInfo/Sell"), game.CellOf(locked).lockAndUnlock.Active));

        game.ClickEach("ItemInfo/Close", "Bulk sell");
        // Cell0 is the locked weapon here and the helm on the Armor tab. Hiding it for one must
        // not carry over to the other.
        Assert.False(game.CanClick("Items/Cell0"));
        game.ClickEach("Tabs/Armor", "Items/Cell0");
        Assert.True(game.CellOf(helm).IsTicked);

        game.ClickEach("Tabs/Weapons", "SellList/Close");
        Press(locked, "Lock");
        Assert.Equal((true, false), (game.CanClick("ItemInfo/Sell"), game.CellOf(locked).lockAndUnlock.Active));
    }

    private void Pick(SaveItem[] items)
    {
        Open();
        game.Click("Bulk sell");
        foreach (var item in items)
            game.ClickItem(item);
    }
}
