/*
 * Runs the inventory: it holds the current tab, hero and chosen item, which its overlays read back
 * from it. A click goes through ClickItem to the sell list, a small info table or the item sheet.
 * Changes to the items are made through Data and then drawn by Redraw, while DisplayMarks and
 * CheckBtnActive are lighter refreshes for when an overlay opens or closes. Sub-screens come in
 * through the constructor and are found by their Origin or by being active.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>What the player holds, beside what a hero wears. It hosts the item information, the sell list and the workshop.</summary>
public sealed class InventoryPanel : PropertiesForPanel, IShopOrigin
{
    private readonly InventoryLayout view;
    private readonly InfoItemPanelInventory infoItemInventoryPanel;
    private readonly SellListPanel sellListPanel;
    private readonly InventorySubScreen[] subScreens;

    public InventoryPanel(params InventorySubScreen[] subScreens)
    {
        this.subScreens = subScreens;
        // This panel is handed over before view is assigned, so the two constructors may keep the
        // reference but must not call anything that draws.
        infoItemInventoryPanel = new InfoItemPanelInventory(this);
        sellListPanel = new SellListPanel(this);
        view = Add(new InventoryLayout(ClickItem, [infoItemInventoryPanel, sellListPanel, .. subScreens])
        {
            Hero =
            {
                Heroes = { Chosen = BtnChangeDisplayHero },
                FullInfo = { Clicked = BtnFullInfoHero },
                AutoEquip = { Clicked = BtnAutoEquip },
            },
            Bag =
            {
                Tabs = { Chosen = tab => BtnChangeTab((InventoryTab)tab) },
                AddSlot = { Clicked = BtnAddSlot },
                Sell = { Clicked = BtnBulkSell },
                Fuse = { Clicked = BtnFuse },
            },
        });
    }

    public InventoryTab currentTab { get; private set; }

    public int currentHero { get; private set; }

    /// <summary>What the item information, the enhance screen and the rune screen act on. If it is worn, the shown hero wears it.</summary>
    public SaveItem chosenItem { get; private set; } = new();

    public TYPEOPENSHOP Origin => SubScreen?.Origin ?? TYPEOPENSHOP.INVENTORY;

    public bool IsBusy => SubScreen is { IsBusy: true };

    private InventorySubScreen? SubScreen => subScreens.FirstOrDefault(screen => screen.Active);

    /// <summary>
    /// True while the sell list or the item sheet is open. It holds back auto equip, bulk sale,
    /// fusing and the Stones tab.
    /// </summary>
    private bool CanNotChangeTab => sellListPanel.Active || infoItemInventoryPanel.Active;

    public void OpenMe() => Open(this.Data.player.currentHero[0], InventoryTab.Weapons);

    public override void CloseMe()
    {
        // A busy sub-screen refuses to close, so the whole method stops before anything else is
        // closed around it.
        if (IsBusy)
            return;

        infoItemInventoryPanel.CloseMe();
        sellListPanel.CloseMe();
        SubScreen?.CloseMe();
        base.CloseMe();
        this.Hub.Badges.CheckWarningInventory();
        this.Hub.Badges.CheckWarningDailyQuestAndAchievment();
    }

    /// <summary>
    /// Returns the action that brings the inventory up to date afterwards. From the enhance screen
    /// or the Stones tab the inventory closes, and the action opens it again; from anywhere else it
    /// stays open, and the action only redraws.
    /// </summary>
    public Action StepAsideForShop()
    {
        // Read before CloseMe, because Origin falls back to INVENTORY once the sub-screen has
        // closed.
        var (hero, tab, enhancing) = (currentHero, currentTab, Origin == TYPEOPENSHOP.ENHANCE);
        if (!enhancing && tab != InventoryTab.Stones)
            return ShowPurchases;

        CloseMe();
        return () =>
        {
            // After enhancing, the tab follows the item: a worn helm clicked while Weapons was
            // showing comes back on Armor. BtnEnhance then reopens the enhance screen, unless the
            // item is at its top level.
            Open(hero, enhancing ? chosenItem.typeItem.Tab() : tab);
            if (enhancing)
                infoItemInventoryPanel.BtnEnhance();
        };
    }

    /// <summary>The dot that says a tab holds something new.</summary>
    public Badge WarningOf(InventoryTab tab) => view.Bag.Tabs[(int)tab].Badge;

    /// <summary>Sorts and redraws the tab, the hero and the buttons: due after any change to the items.</summary>
    public void Redraw()
    {
        var items = this.Data.Inventory.Sort(currentTab.Kind());
        view.Bag.DisplayAllItemInInventory(currentTab, items);
        // Cleared only after the cells are filled, so the flags are still set during this drawing
        // and gone by the next.
        items.ForEach(item => item.newItem = false);
        WarningOf(currentTab).Active = false;
        view.Hero.Show(currentHero);
        DisplayMarks();
        CheckBtnActive();
    }

    public void BtnChangeTab(InventoryTab tab)
    {
        // Choosing the current tab again does nothing, so the grid keeps its scroll position.
        // While the sheet or the sell list is open only Stones is refused; the other tabs can
        // still be changed.
        if (tab != currentTab && !(tab == InventoryTab.Stones && CanNotChangeTab))
            ShowTab(tab);
    }

    public void BtnChangeDisplayHero(int hero)
    {
        if (hero == currentHero || !this.Data.saveHero[hero].Unlock)
            return;

        // Its buttons, and its comparison, were meant for the other hero.
        infoItemInventoryPanel.CloseMe();
        currentHero = hero;
        // Show reads the stored figures, so they are recalculated before it is called.
        this.Data.Stats.CalculatePropertiesHero(hero);
        view.Hero.Show(hero);
    }

    /// <summary>
    /// The sell list is tested first: while it is open, each clicked item goes to it, runes and
    /// worn items included. Only equipment becomes chosenItem, which is therefore unchanged by a
    /// click on a rune or stone.
    /// </summary>
    public void ClickItem(SaveItem item)
    {
        if (sellListPanel.Active)
            sellListPanel.AddItemForPrepareSell(item);
        else if (!item.typeItem.IsEquipment())
            this.PopUps.ShowSmallInfoTable(SmallInfo.Of(item));
        else
        {
            chosenItem = item;
            infoItemInventoryPanel.OpenMe();
        }
    }

    public void EquipItem()
    {
        ChangeOutfit(() => this.Data.Outfits.EquipItem(chosenItem, currentHero));
        Celebrate([chosenItem]);
    }

    public void UnEquipItem()
    {
        // What is taken off goes back to the bag, so a full bag refuses before anything changes.
        if (this.Data.Inventory.CheckFullSlotItem())
        {
            this.PopUps.ShowWarningPanel(DataParam.NOTICEINVENTORYFULL);
            return;
        }

        ChangeOutfit(() => this.Data.Outfits.UnEquipItem(chosenItem));
        this.Sound.PlaySound(chosenItem.typeItem.Tab() switch
        {
            InventoryTab.Weapons => soundGame.kv_ui_unequip_weapon,
            InventoryTab.Armor => soundGame.kv_ui_unequip_armor,
            _ => soundGame.kv_ui_equip_armor,
        });
    }

    public void BtnAutoEquip()
    {
        if (CanNotChangeTab)
            return;

        // AutoEquip returns the items it put on, which is why Celebrate is called inside the
        // change. An empty list gives neither sound nor flare.
        ChangeOutfit(() => Celebrate(this.Data.Outfits.AutoEquip(currentHero)));
        // Redraw has cleared only the current tab's dot. This puts out the other equipment tabs'
        // dots too, but their items keep newItem until shown, so DisplayWarnings can light them
        // again.
        foreach (var tab in Enum.GetValues<InventoryTab>().Where(tab => tab.HoldsEquipment()))
            WarningOf(tab).Active = false;

        this.Events.INVENTORY("inventory_click_auto_equip");
    }

    /// <summary>
    /// The items are sold first, so that Redraw sorts and counts what is left.
    /// </summary>
    public void SellItem(IReadOnlyList<SaveItem> items)
    {
        this.Data.Inventory.SellItems(items);
        infoItemInventoryPanel.CloseMe();
        Redraw();
        this.Sound.PlaySound(soundGame.kv_ui_menu_sell);
        this.Events.INVENTORY_FEATURE("inventory_sell_done");
    }

    public void BtnBulkSell()
    {
        if (CanNotChangeTab)
            return;

        sellListPanel.OpenMe();
        view.Bag.Items.ScrollToStart();
        this.Events.INVENTORY("inventory_click_bulk_sell");
    }

    public void BtnFuse()
    {
        if (CanNotChangeTab)
            return;

        OpenSubScreen(TYPEOPENSHOP.FUSE);
        this.Events.INVENTORY("inventory_click_fuse");
    }

    public void BtnAddSlot()
    {
        if (!this.Data.Inventory.CanAddSlots)
        {
            this.PopUps.ShowWarningPanel(DataParam.NOTICECANNOTADDSLOT);
            return;
        }

        this.Hub.PopUp<AddSlotPanel>().OpenMe();
        this.Events.INVENTORY("inventory_click_add_slot");
    }

    public void BtnFullInfoHero() => this.Hub.PopUp<FullInfoHeroPanel>().OpenMe(currentHero);

    /// <summary>
    /// Single throws unless exactly one sub-screen has this origin, so those given to the
    /// constructor must each have their own.
    /// </summary>
    internal void OpenSubScreen(TYPEOPENSHOP origin) => subScreens.Single(screen => screen.Origin == origin).OpenMe();

    /// <summary>
    /// Works out each button's state from the current tab and from what is open, not from its
    /// previous state, so it can be called again at any time. Callers must change Active or
    /// currentTab first.
    /// </summary>
    internal void CheckBtnActive()
    {
        var (bag, selling) = (view.Bag, sellListPanel.Active);
        view.Halves.Active = SubScreen is null;
        view.Hero.AutoEquip.Active = !selling && currentTab.HoldsEquipment();
        (bag.AddSlot.Active, bag.AddSlot.Interactable) = (currentTab.HoldsEquipment(), !selling);
        bag.Sell.Active = bag.Fuse.Active = !selling && currentTab != InventoryTab.Stones;

        // What the open item or list refuses without a word looks dull meanwhile.
        view.Hero.AutoEquip.Interactable = bag.Sell.Interactable = bag.Fuse.Interactable = !CanNotChangeTab;
        bag.Tabs[(int)InventoryTab.Stones].Interactable = !CanNotChangeTab;
    }

    /// <summary>Brings the cells' marks up to date without sorting, which would move items from under the pointer.</summary>
    internal void DisplayMarks()
    {
        foreach (var cell in view.Bag.Items.Cells.Concat(view.Hero.Worn))
        {
            var item = cell.myItem;
            // While the sell list is open, locked items are hidden, both in the bag and among the
            // worn slots. The next call after it closes brings them back.
            cell.Active = !(sellListPanel.Active && item.lockInInventory);
            (cell.IsChosen, cell.IsTicked) = (infoItemInventoryPanel.Active && item == chosenItem, sellListPanel.Holds(item));
            cell.DisplayLockAndUnlockItem();
        }
    }

    private void Open(int hero, InventoryTab tab)
    {
        currentHero = hero;
        Active = true;
        // Lights the dots of all tabs from the newItem flags; ShowTab then clears the flags and
        // the dot of the tab it opens.
        DisplayWarnings();
        ShowTab(tab);
    }

    private void ShowTab(InventoryTab tab)
    {
        currentTab = tab;
        Redraw();
        view.Bag.Items.ScrollToStart();
    }

    // A first purchase brings a gift of equipment.
    private void ShowPurchases()
    {
        DisplayWarnings();
        Redraw();
    }

    private void DisplayWarnings()
    {
        foreach (var tab in Enum.GetValues<InventoryTab>())
            WarningOf(tab).Active = this.Data.Inventory.ListOf(tab.Kind()).Any(item => item.newItem);
    }

    /// <summary>
    /// The old figures must be taken before the change runs, or there would be nothing to compare
    /// the new ones with. The sheet closes next, because its Equip or Unequip button no longer
    /// suits the item, and the comparison is shown last, over the redrawn hero.
    /// </summary>
    private void ChangeOutfit(Action change)
    {
        var old = this.Data.Stats.CalculateOldBasePropertiesHero(currentHero);
        change();
        infoItemInventoryPanel.CloseMe();
        Redraw();
        this.Hub.DisplayListTextCompare(this.Data.Stats.AddForListCompare(currentHero, old));
    }

    /// <summary>
    /// Items are reduced to weapon or not: a weapon, a helm and a ring give true, false, false, and
    /// Distinct leaves two sounds.
    /// </summary>
    private void Celebrate(IReadOnlyList<SaveItem> putOn)
    {
        // Each sound once: five at a time would only be louder.
        foreach (var isWeapon in putOn.Select(item => item.typeItem == TYPEITEM.WEAPON).Distinct())
            this.Sound.PlaySound(isWeapon ? soundGame.kv_ui_equip_weapon : soundGame.kv_ui_equip_armor);

        if (putOn.Count > 0)
            view.Hero.Stand.Flare();
    }
}
