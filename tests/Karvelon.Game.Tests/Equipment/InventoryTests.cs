/*
 * Tests the inventory screen: tabs and their badges, sorting, the item information, slot purchases
 * and full stats. The base class starts a game with both heroes and supplies Open, Press, Wear and
 * Worn, which the tests combine with items handed out through game.Give. Most tests create items
 * first, then open the screen, press controls, and compare cells or texts with the save. An open
 * information box blocks much of the screen, so tests close it or finish with it before going on.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Equipment;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Equipment.Items;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;
using static Karvelon.Data.COLORITEM;
using static Karvelon.Data.TYPEITEM;

namespace Karvelon.Game.Tests.Equipment;

public sealed class InventoryTests : InventoryTestBase
{
    /// <summary>
    /// Looks the grid up at each use, so the cells belong to the tab on show.
    /// </summary>
    private IReadOnlyList<InventoryCell> Cells => game.Find<CellGrid<InventoryCell>>("Bag/Items").Cells;

    [Fact]
    public void It_always_opens_on_the_weapons_and_the_leader_in_the_skin_he_wears()
    {
        Open();
        // Leaves the screen on the second hero and the runes, so that opening it again has
        // something to reset.
        game.ClickEach("Hero1", "Tabs/Runes");
        Assert.True(game.Shows("Sable") && game.Shows("Win levels and open chests"));

        game.Tap(Key.Escape);
        (Data.saveHero[0].costumeSelect, Data.saveHero[1].Unlock) = (1, false);
        Open();
        // Hero1 has been locked meanwhile, so this press must leave hero 0 selected.
        game.Click("Hero1");
        Assert.Equal((InventoryTab.Weapons, 0), (game.Inventory.currentTab, game.Inventory.currentHero));
        Assert.Equal("skin_Cyper", game.Find<HeroStand>("InventoryPanel/Stand").Figure.Skin);
    }

    [Fact]
    public void A_new_item_comes_first_and_has_its_dots_until_its_tab_is_seen()
    {
        // Given with the lesser item first, so the expected order cannot come from the order of
        // arrival. Their new marks are cleared to leave one new item.
        var (plain, rare) = (game.Give(HELM, Common), game.Give(BOOT, Rare));
        (plain.newItem, rare.newItem) = (false, false);
        var fresh = game.Give(ARMOR, Common);
        Assert.NotNull(game.Stage.Ui.Find("Home/Inventory/Badge"));
        Open();
        Assert.Equal([InventoryTab.Armor], Enum.GetValues<InventoryTab>().Where(tab => game.Inventory.WarningOf(tab).Active));

        game.Click("Tabs/Armor");
        // The new item leads although it is only Common; the rest follow with the rarer one first.
        Assert.Equal([fresh, rare, plain], Cells.Take(3).Select(cell => cell.myItem));
        // Seeing the tab clears its badge at once, while the cell keeps its dot for this visit.
        Assert.Equal((true, false), (Cells[0].newObj.Active, game.Inventory.WarningOf(InventoryTab.Armor).Active));

        game.ClickEach("Tabs/Weapons", "Tabs/Armor", "InventoryPanel/Back");
        // After leaving and returning the item is no longer new, and the saved list itself has
        // been sorted again, with the Rare one first.
        Assert.Equal([rare, fresh, plain], Data.saveArmorAndHelm);
        Assert.Null(game.Stage.Ui.Find("Home/Inventory/Badge"));
    }

    [Fact]
    public void Looking_at_the_stones_does_not_send_later_ones_to_the_wrong_stack()
    {
        // Legend is granted before Common so that a display which reordered the saved stacks would
        // send the later stones to another one.
        Data.Rewards.Grant([Reward.Stones(Legend, 2)]);
        Open();
        game.ClickEach("Tabs/Stones", "Items/Cell0");
        Assert.True(game.Shows("(2)") && game.Shows("A valuable crystal"));

        Data.Rewards.Grant([Reward.Stones(Common, 7)]);
        // Here Level is the number of stones in the stack; empty stacks are filtered out, and the
        // rest must still stand in saved order.
        Assert.Equal([(Common, 7), (Legend, 2)], Data.saveStoneAndKey.Where(stack => stack.Level > 0).Select(s => (s.colorItem, s.Level)));
    }

    [Fact]
    public void The_last_item_of_an_overfull_inventory_is_within_reach()
    {
        // Three more than the limit. ToList makes Select run for each item, and the last one is
        // kept for the press.
        var last = Enumerable.Range(0, Inventory.MaxSlots + 3).Select(_ => game.Give(RING, Common)).ToList()[^1];
        Open();
        Press(last, "Equip");
        Assert.Same(last, Worn(RING));
    }

    [Fact]
    public void The_information_sets_an_item_against_what_is_worn_and_counts_its_set()
    {
        // The worn helm is the yardstick for the three others: one better, one equal, one worse.
        var (worn, better) = (Wear(HELM, Rare), game.Give(HELM, Rare, level: 5));
        var (same, worse) = (game.Give(HELM, Rare), game.Give(HELM, Common));
        Wear(BOOT, Rare);
        Open();
        // The difference is green with a plus, white at zero, or red with a minus. With 100 worn,
        // an item of 120 reads 120 (+20) and one of 90 reads 90 (-10).
        foreach (var (item, hp, words) in new[]
        {
            (better, $"{better.Hp} <color=#08FF00>(+{better.Hp - worn.Hp})</color>", "Level 5/20"),
            (same, $"{same.Hp} <color=white>(0)</color>", "Not equipped"),
            (worse, $"{worse.Hp} <color=#FF0000>(-{worn.Hp - worse.Hp})</color>", "Common"),
        })
        {
            game.ClickItem(item);
            Assert.Equal(hp, game.Find<StatLine>("ItemInfo/HP").Value.Text);
            Assert.True(game.Shows(words));
        }

        game.Tap(Key.Escape);
        game.ClickItem(worn);
        // The worn item is not compared with itself, so its plain value is shown with a plus.
        Assert.Equal($"+{worn.Hp}", game.Find<StatLine>("ItemInfo/HP").Value.Text);
        Assert.True(game.Shows("Set stats (2 worn)") && game.Shows("Worn by Torvin"));
    }

    [Theory]
    [InlineData(Common, 19, true, false)]
    [InlineData(Rare, 20, false, true)]
    public void Enhancing_needs_a_level_to_gain_and_runes_need_a_socket(COLORITEM rarity, int level, bool enhance, bool runes)
    {
        // Common at 19 can still gain a level but has no socket; Rare at 20 has a socket but
        // nothing left to gain.
        var item = game.Give(ARMOR, rarity, level);
        Open();
        game.ClickItem(item);
        Assert.Equal((enhance, runes), (game.CanClick("ItemInfo/Enhance"), game.CanClick("ItemInfo/Runes")));
    }

    [Fact]
    public void The_information_keeps_its_item_and_holds_back_what_would_disturb_it()
    {
        var (helm, rune) = (game.Give(HELM, Rare), game.Give(RUNE, Rare));
        Open();
        game.ClickItem(helm);
        // With the information open these presses must do nothing: the tab stays on Armor and no
        // sell list appears.
        game.ClickEach("Tabs/Stones", "Bulk sell", "Bag/Fuse");
        Assert.Equal((InventoryTab.Armor, true, false), (game.Inventory.currentTab, IsInfoOpen, game.CanClick("SellList/Sell")));
        string[] heldBack = ["Tabs/Stones", "Bulk sell", "Bag/Fuse", "Auto equip"];
        // Being ignored is not enough; each control must also be unpressable, so the player sees
        // that it is held back.
        Assert.All(heldBack, path => Assert.False(game.CanClick(path), $"{path} looks as if it could be pressed"));

        // The rune is pressed while the helm is on show. Equip must still act on the helm, and the
        // rune stays in the bag.
        game.ClickItem(rune);
        game.Until(() => IsInfoOpen);
        game.Click("ItemInfo/Equip");
        Assert.Equal((helm, rune), (Worn(HELM), Data.saveRune.Single()));
        Assert.All(heldBack[..^1], path => Assert.True(game.CanClick(path), path));
    }

    [Theory]
    [InlineData(50, 100, 55, "Inventory was upgraded successfully")]
    [InlineData(295, 100, 300, "Inventory was upgraded successfully")]
    [InlineData(50, 99, 50, "Not enough diamond")]
    [InlineData(296, 100, 296, "Cannot expand slot any more")]
    public void Five_slots_cost_a_hundred_diamonds_up_to_three_hundred_slots(int slots, int diamonds, int slotsAfter, string notice)
    {
        game.Give(WEAPON, Common);
        Data.player.totalSlotItemInventory = slots;
        Data.Wallet.AddDiamond(diamonds);
        Open();
        game.Click("Add slots");
        // Enter confirms the purchase in place of a press on the button.
        game.Tap(Key.Enter);

        Assert.True(game.Shows(notice) && game.Shows($"Slots 1/{slotsAfter}"));
        // Diamonds go only when slots were gained, so both refusals leave the purse as it was.
        Assert.Equal(slotsAfter > slots ? 0 : diamonds, Data.Wallet.GetDiamond());
        Assert.Equal(slotsAfter, Cells.Count(cell => cell.Placeholder.Sprite is null));
    }

    [Fact]
    public void The_full_stats_are_the_shown_heros_with_the_critical_rate_written_as_everywhere()
    {
        Open();
        // The second hero is chosen before his numbers are set, so values taken from the leader
        // would not match.
        game.Click("Hero1");
        (Data.saveHero[1].critRateHero, Data.saveHero[1].blockDamage) = (22.504, 12.5);
        game.ClickEach("Tabs/Armor", "Hero/Details");
        string[] lines = ["Hero/Critical rate", "Crit Rate:", "Block Damage:"];
        // The critical rate keeps a decimal in both places, 22.504 becoming 22.5%, while 12.5
        // block damage is written as 12%.
        Assert.Equal(["22.5%", "22.5%", "12%"], lines.Select(line => game.Find<StatLine>(line).Value.Text));
    }

    [Fact]
    public void Every_row_of_equipment_can_be_described_before_it_is_owned()
    {
        // Indexed by the number of the rarity, so the entries must follow the order of COLORITEM.
        string[] sockets = ["", "", "1 Slot", "Random 1 to 2 slot", "2 slot", "3 slot"];
        foreach (var row in Enum.GetValues<TYPEITEM>().Where(type => type.IsEquipment()).SelectMany(type => Data.Tables.Items(type)))
        {
            game.Menu.PopUp<InfoItemNoBtnPanel>().OpenMe(row.typeItem, row.indexInData, row.Color);
            Assert.True(game.Shows(sockets[(int)row.Color]));
            // The fragment "lot" matches both "Slot" and "slot", so it tells whether any socket
            // line is shown, which begins at Rare.
            Assert.Equal((row.Color >= Rare, row.Set >= 0), (game.Shows("lot"), game.Shows("(6) ")));
            Assert.Equal(!row.Hp.IsEmpty, game.Stage.Ui.Shown().Any(widget => widget.Name == "HP"));
        }
    }
}
