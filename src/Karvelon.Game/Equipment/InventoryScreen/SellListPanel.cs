/*
 * Keeps the items picked for a bulk sale, and passes that list to its layout and, on selling, to
 * the inventory panel. Items come in through AddItemForPrepareSell and leave on a cell click, on a
 * sale or when the panel closes. After a change to the list while open, DisplayAllItemPrepareSell
 * redraws the sheet and the inventory's marks together, so the two views agree.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>The list of what is to be sold in bulk. Its items stay in the inventory until the sale.</summary>
public sealed class SellListPanel : Widget, IClosable
{
    public const int Capacity = 20;

    private readonly List<SaveItem> sellPrepareList = [];
    private readonly InventoryPanel myInventoryPanel;
    private readonly SellListLayout view;

    internal SellListPanel(InventoryPanel inventory) : base("SellList")
    {
        (myInventoryPanel, Active) = (inventory, false);
        view = Add(new SellListLayout(Capacity, RemoveItemForPrepareSell) { Sell = { Clicked = BtnSell } });
    }

    public bool Holds(SaveItem item) => sellPrepareList.Contains(item);

    public void OpenMe()
    {
        Active = true;
        view.Show(sellPrepareList);
        myInventoryPanel.Redraw();
    }

    public void CloseMe()
    {
        Active = false;
        // Emptied before the marks are redrawn, because Holds answers from this list.
        sellPrepareList.Clear();
        myInventoryPanel.DisplayMarks();
        myInventoryPanel.CheckBtnActive();
    }

    public void AddItemForPrepareSell(SaveItem item)
    {
        // Only one notice can apply, and an attached rune takes precedence over a full list.
        var refusal = item.attachRune ? DataParam.NOTICEITEMATTACHRUNE
            : sellPrepareList.Count >= Capacity ? DataParam.NOTICESELLFULL
            : null;
        // The order matters: a selected item is turned away without a notice, while an item
        // already held still gets the notice if the list is full.
        if (item.selected || this.PopUps.Refuses(refusal) || Holds(item))
            return;

        sellPrepareList.Add(item);
        DisplayAllItemPrepareSell();
    }

    public void RemoveItemForPrepareSell(SaveItem item)
    {
        sellPrepareList.Remove(item);
        DisplayAllItemPrepareSell();
        this.Sound.PlaySound(soundGame.kv_ui_bulksell_item);
    }

    public void BtnSell()
    {
        if (sellPrepareList.Count == 0)
            this.PopUps.ShowWarningPanel(DataParam.NOTICESELECTATLEASTSELL);
        else if (sellPrepareList.Any(item => item.IsPrecious))
            this.Hub.PopUp<ConfirmPanelInInventory>().AskToSellMany(SellAll);
        else
            SellAll();
    }

    private void SellAll()
    {
        // The live list itself is handed over, so it may be cleared only after SellItem returns.
        myInventoryPanel.SellItem(sellPrepareList);
        sellPrepareList.Clear();
        DisplayAllItemPrepareSell();
    }

    private void DisplayAllItemPrepareSell()
    {
        view.Show(sellPrepareList);
        myInventoryPanel.DisplayMarks();
    }
}
