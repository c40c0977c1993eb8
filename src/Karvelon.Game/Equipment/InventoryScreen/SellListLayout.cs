/*
 * Draws the bulk-sell sheet: a grid of cells built once, a count, the total gold and the Sell
 * button. The layout keeps no items of its own; its owner passes the current list to Show after a
 * change, and Show works out the cells and both figures again from that list. A click on a cell
 * goes to the callback given to the constructor, while the owner sets what Sell does.
 */
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>The sell list's cells, with their count and what they will fetch.</summary>
internal sealed class SellListLayout : Sheet
{
    private readonly InventoryCell[] cells;
    private readonly Label totalItemText = new(Styles.Caption with { Size = 20 }) { Name = "Count" };
    private readonly IconLabel gold = new(Icons.Gold, Styles.Figure, 32) { Name = "Gold" };

    public SellListLayout(int capacity, Action<SaveItem> clickItem)
    {
        cells = [.. Enumerable.Range(0, capacity).Select(index => new InventoryCell(clickItem, 96) { Name = $"Cell{index}" })];
        var title = new Label(Styles.Title with { Size = 25 }, "Bulk sell") { Margin = new(Left: 6) };
        var takings = new Column { Align = Anchor.Left, Margin = new(Left: 6), With = [new Label(Styles.Caption, "You receive"), gold] };
        With =
        [
            new Row { Gap = 14, With = [title, totalItemText, new Widget { Height = 0 }, CloseButton] },
            new Label(Styles.Note, "Pick what to sell") { Width = Length.Fill, Align = Anchor.Left, Margin = new(6, -8, 0, 0) },
            new Grid { Height = Length.Fill, Columns = 5, CellSize = new(96), Gap = 8, Align = Anchor.Centre, With = cells },
            new Row { With = [takings, Sell] },
        ];
    }

    public TextButton Sell { get; } = new("Sell", ButtonLook.Primary) { Size = new(220, 52) };

    public void Show(IReadOnlyList<SaveItem> items)
    {
        // Cells past the end of the list are shown null, so a shorter list also replaces what the
        // last one left: with 3 items, cells 3 onwards get null.
        foreach (var (index, cell) in cells.Index())
            cell.Show(items.ElementAtOrDefault(index));

        totalItemText.Text = $"{items.Count}/{cells.Length}";
        gold.Label.SetNumber(items.Sum(item => item.Sell));
    }
}
