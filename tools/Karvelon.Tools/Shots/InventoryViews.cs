/*
 * Builds the inventory's views from a new, a stocked or a full profile. OpenFull dresses the first
 * hero, sets runes in the weapon, fills the bag and opens the screen; Full and FillSellList start
 * from it. Most scripts end in Press, which clicks what is left to click and then waits, so that
 * passing messages do not cover the picture.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Equipment.Items;
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>The inventory, from a new player's to a full one, and all that opens over it.</summary>
public sealed class InventoryViews : IViewSource
{
    public IEnumerable<View> Views =>
    [
        new("inventory/empty", game => Press(game.StartInMenu(), "Home/Inventory", "Tabs/Jewels")),
        new("inventory/new-player", game => Press(game.StartInMenu(), "Home/Inventory", "Worn0")),
        new("inventory/stocked", game => Press(game.StartInMenu(stocked: true), "Home/Inventory", "Auto equip", "Tabs/Armor")),
        Full("inventory/full", "Tabs/Armor"),
        Full("inventory/gunner", "Hero1", "Auto equip"),
        new("inventory/runes", game =>
        {
            // Waits half a second in place of the 3 that Press would add.
            OpenFull(game).ClickEach("Tabs/Runes", "Items/Cell0");
            game.Advance(0.5f);
        }),
        new("inventory/locked-slots", game =>
        {
            Press(game.StartInMenu(stocked: true), "Home/Inventory");
            // Brings the far cell into sight; the Press that follows has no buttons and only
            // waits.
            game.Find<Widget>("Items/Cell59").ScrollIntoView();
            Press(game);
        }),
        new("inventory/costume", game =>
        {
            // Chosen before the menu starts, so the inventory opens with the costume already on.
            game.Data.saveHero[0].costumeSelect = 1;
            Press(game.StartInMenu(), "Home/Inventory");
        }),
        Full("inventory/stones", "Tabs/Stones"),
        Full("inventory/held", "Tabs/Armor", "Items/Cell9"),
        Full("inventory/worn", "Worn0"),
        Full("inventory/sell", "Worn1", "ItemInfo/Sell"),
        Full("inventory/stats", "Hero/Details"),
        Full("inventory/bulk-empty", "Bulk sell"),
        new("inventory/bulk", FillSellList),
        new("inventory/bulk-confirm", game =>
        {
            FillSellList(game);
            Press(game, "SellList/Sell");
        }),
        new("inventory/slots", game => Press(game.StartInMenu(stocked: true), "Home/Inventory", "Add slots")),
        Row("inventory/row-common", TYPEITEM.HELM, COLORITEM.Common),
        Row("inventory/row-legend", TYPEITEM.WEAPON, COLORITEM.Legend),
    ];

    private static View Full(string name, params string[] buttons) => new(name, game => Press(OpenFull(game), buttons));

    private static View Row(string name, TYPEITEM type, COLORITEM rarity) => new(name, game =>
    {
        // Opens the item's pop-up straight over the menu, with the first row of that type and
        // rarity, so there must be at least one.
        game.StartInMenu().Menu.PopUp<InfoItemNoBtnPanel>().OpenMe(type, game.Data.Items.RowsOf(type, rarity)[0].indexInData, rarity);
        Press(game);
    });

    private static Playtest OpenFull(Playtest game)
    {
        var data = game.StartInMenu(stocked: true).Data;
        // Gives and equips one item of each equipment kind. Kinds up to BOOT are Legend and later
        // ones Ultrarare, and the last number falls as the kind's value rises: a kind of value 2
        // gets 10.
        foreach (var slot in Enum.GetValues<TYPEITEM>().Where(kind => kind.IsEquipment()))
            data.Outfits.EquipItem(game.Give(slot, slot <= TYPEITEM.BOOT ? COLORITEM.Legend : COLORITEM.Ultrarare, 12 - (int)slot), 0);

        // The weapon must be worn by now, since the runes go into the slots of the one that the
        // hero wears.
        var weapon = data.Outfits.WornBy(0, TYPEITEM.WEAPON);
        (weapon.Slot_rune[0], weapon.Slot_rune[1], weapon.attachRune) = (TakeRune(data, 29), TakeRune(data, 2), true);
        // Comes after the dressing, so a bag with no room left cannot get in the way of the items
        // to be worn.
        game.FillInventory();
        game.Click("Home/Inventory");
        return game;
    }

    /// <summary>
    /// Takes the new rune out of the saved list, so that it is held by the weapon's slot alone and
    /// does not also show among the loose runes.
    /// </summary>
    private static SaveItem TakeRune(DataController data, int row)
    {
        var rune = data.Items.CreateItem(TYPEITEM.RUNE, 0, row);
        data.saveRune.Remove(rune);
        return rune;
    }

    private static void FillSellList(Playtest game)
    {
        OpenFull(game).Click("Bulk sell");
        // Locked weapons are passed over, and fewer than 13 others simply means fewer clicks. Each
        // item is clicked through its own cell, so the order on the screen does not matter.
        foreach (var item in game.Data.saveWeapon.Where(item => !item.lockInInventory).Take(13))
            game.Click(game.CellOf(item));

        Press(game);
    }

    /// <summary>
    /// With no buttons given it is a plain wait of 3 seconds.
    /// </summary>
    private static void Press(Playtest game, params string[] buttons)
    {
        game.ClickEach(buttons);
        game.Advance(3);
    }
}
