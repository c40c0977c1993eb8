/*
 * Shows the sheet for the inventory's chosen item and turns its buttons into actions. It stores no
 * item: Item reads chosenItem from the inventory panel each time, so that must be set before
 * OpenMe. Equipping, unequipping and selling are handed back to the panel, which closes this
 * sheet; enhancing and runes close it here and then open a sub-screen.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>The information on the inventory's chosen item, with all that can be done to it.</summary>
public sealed class InfoItemPanelInventory : Widget, IClosable
{
    private readonly InventoryPanel myInventoryPanel;
    private readonly InfoItemLayout view;

    internal InfoItemPanelInventory(InventoryPanel inventory) : base("ItemInfo")
    {
        (myInventoryPanel, Active) = (inventory, false);
        view = Add(new InfoItemLayout
        {
            Lock = { Clicked = BtnLockItemInventory },
            Equip = { Clicked = BtnEquip },
            UnEquip = { Clicked = inventory.UnEquipItem },
            Sell = { Clicked = BtnSell },
            Enhance = { Clicked = BtnEnhance },
            Rune = { Clicked = BtnRune },
        });
    }

    private SaveItem Item => myInventoryPanel.chosenItem;

    public void OpenMe()
    {
        // Must be set before the last two calls, which read it to mark the chosen cell and to
        // disable buttons.
        Active = true;
        view.DisplayInfoItem(Item, myInventoryPanel.currentHero);
        myInventoryPanel.DisplayMarks();
        myInventoryPanel.CheckBtnActive();
    }

    /// <summary>
    /// The inventory calls this without asking whether the sheet is open; on a closed one it only
    /// refreshes marks and buttons.
    /// </summary>
    public void CloseMe()
    {
        Active = false;
        myInventoryPanel.DisplayMarks();
        myInventoryPanel.CheckBtnActive();
    }

    public void BtnLockItemInventory()
    {
        Item.lockInInventory = !Item.lockInInventory;
        view.DisplayLockOrUnlockItem(Item.lockInInventory);
        myInventoryPanel.DisplayMarks();
    }

    public void BtnEquip()
    {
        if (Outfits.CanWear(Item, myInventoryPanel.currentHero))
            myInventoryPanel.EquipItem();
        else
            this.PopUps.ShowWarningPanel(DataParam.NOTICEHEROCANNOTEQUIP);
    }

    public void BtnSell()
    {
        // The local keeps the item that was asked about, so a later yes sells that one whatever
        // chosenItem has become.
        var item = Item;
        if (item.attachRune)
            this.PopUps.ShowWarningPanel(DataParam.NOTICEITEMATTACHRUNE);
        else
            this.Hub.PopUp<ConfirmPanelInInventory>().AskToSell(item, () => myInventoryPanel.SellItem([item]));
    }

    public void BtnEnhance()
    {
        // The button is already disabled at the top level, but StepAsideForShop's returned action
        // calls this method directly, so the level is tested here too.
        if (Item.Level < this.Data.Items.MaxLevelOf(Item))
            GoTo(TYPEOPENSHOP.ENHANCE, InventoryTab.Stones);
    }

    public void BtnRune() => GoTo(TYPEOPENSHOP.RUNE, InventoryTab.Runes);

    // Each of these screens shows what is new on one tab, so that tab's dot has done its work.
    private void GoTo(TYPEOPENSHOP screen, InventoryTab seen)
    {
        CloseMe();
        myInventoryPanel.OpenSubScreen(screen);
        myInventoryPanel.WarningOf(seen).Active = false;
    }
}
