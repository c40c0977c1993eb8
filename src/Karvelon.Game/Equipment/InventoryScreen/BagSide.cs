/*
 * Lays out the bag half and fills it from a list of items that the caller has already sorted.
 * DisplayAllItemInInventory does the drawing: it sizes the grid, fills each cell by its index and
 * then updates the slot counter. The tabs and buttons get no handlers here; the inventory panel
 * assigns them.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>The inventory's right half: the tabs, the grid of what is held, and the buttons that act on it.</summary>
internal sealed class BagSide : Panel
{
    public const float PanelWidth = 652;

    private const int Columns = 6;
    private const int RowsInView = 4;

    private readonly Label slotText = new(Styles.Caption) { Name = "Slots", Align = Anchor.Left };
    private readonly Bar room = new(Palette.Gold) { Height = 10 };
    private readonly Image emptySign = new(null, 120) { Anchor = Anchor.Centre, Y = -36, Tint = Palette.Line };

    public BagSide(Action<SaveItem> clickItem) : base("Bag")
    {
        (Width, Gap) = (PanelWidth, 10);
        Items = new("Items", () => new InventoryCell(clickItem), Columns);
        (Items.EmptyText.Term, Items.EmptyText.Y) = ("Win levels and open chests to find more", 60);
        With =
        [
            Tabs,
            new Widget { With = [emptySign, Items] },
            new Row { Height = 22, Padding = new(4, 0), Gap = 16, Align = Anchor.Left, With = [slotText, room] },
            new Row { Gap = 12, With = [AddSlot, Sell, Fuse] },
        ];
    }

    public TabBar Tabs { get; } = new(Enum.GetNames<InventoryTab>());
    public CellGrid<InventoryCell> Items { get; }
    public TextButton AddSlot { get; } = new("Add slots", icon: Icons.Glyph("plus")) { Width = Length.Fill };
    public TextButton Sell { get; } = new("Bulk sell", icon: Icons.Gold) { Width = Length.Fill };
    public TextButton Fuse { get; } = new("Fuse", icon: Icons.Menu("fuse")) { Width = Length.Fill };

    /// <summary>Shows a tab's items, then its free slots, then a few of those still to be bought.</summary>
    public void DisplayAllItemInInventory(InventoryTab tab, IReadOnlyList<SaveItem> items)
    {
        var capacity = this.Data.player.totalSlotItemInventory;
        // Equipment tabs show the slots owned plus one batch still for sale, never beyond
        // MaxSlots. The other tabs fill at least one view of 6 * 4 = 24 cells.
        var slots = tab.HoldsEquipment() ? Math.Min(capacity + Inventory.SlotsPerPurchase, Inventory.MaxSlots) : Columns * RowsInView;
        // Rounds up to whole rows: 20 items and 32 slots give (32 + 5) / 6 = 6 rows, so 36 cells.
        // An empty tab gets no rows at all, which leaves the space to the empty sign.
        var rows = items.Count == 0 ? 0 : (Math.Max(items.Count, slots) + Columns - 1) / Columns;
        Tabs.Selected = (int)tab;
        emptySign.Sprite = items.Count == 0 ? Icons.Slot(tab.Kind()) : null;
        Items.Show(rows * Columns, (cell, index) =>
        {
            // Past the end of the list this passes null, which makes the cell a free slot.
            cell.Show(items.ElementAtOrDefault(index));
            cell.Placeholder.Sprite = tab.HoldsEquipment() && index >= capacity ? Icons.Glyph("lock") : null;
        });
        DisplayTotalSlot(this.Data.Inventory.ToTalItem(), capacity);
    }

    /// <summary>
    /// The cast comes before the division, because in whole numbers 30 / 40 would be 0 and leave
    /// the bar empty.
    /// </summary>
    private void DisplayTotalSlot(int held, int capacity)
    {
        slotText.SetTerm("Slots xx/yy", held, capacity);
        (slotText.Color, room.Value) = (held >= capacity ? Palette.Loss : null, (float)held / capacity);
    }
}
