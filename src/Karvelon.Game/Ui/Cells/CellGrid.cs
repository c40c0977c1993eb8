namespace Karvelon.Game.Ui;

/// <summary>A scrolling grid or list that makes cells as it needs them, and says so when it is empty. Cell n is named "Celln".</summary>
public class CellGrid<TCell> : ScrollList where TCell : Widget
{
    private readonly List<TCell> cells = [];
    private readonly Func<TCell> makeCell;
    private readonly Axes axis;

    /// <summary>Cells are squares unless given a height; one column of them is a list.</summary>
    public CellGrid(string name, Func<TCell> makeCell, int columns, float cellHeight = 0) : this(name, makeCell, Axes.Vertical) =>
        (Grid.Columns, Grid.CellSize) = (columns, new Vector2(0, cellHeight));

    /// <summary>Cells of one size: as many columns as fit or, sideways, a single row.</summary>
    public CellGrid(string name, Func<TCell> makeCell, Vector2 cellSize, Axes axis = Axes.Vertical) : this(name, makeCell, axis) =>
        Grid.CellSize = cellSize;

    private CellGrid(string name, Func<TCell> makeCell, Axes axis) : base(name, axis)
    {
        (this.makeCell, this.axis) = (makeCell, axis);
        Grid = Add(new Grid { Gap = 8 });
        EmptyText = Add(new Label(Styles.Note with { Size = 18 }, "Nothing here yet") { Anchor = Anchor.Centre, Wraps = true });
    }

    public Grid Grid { get; }

    public Label EmptyText { get; }

    /// <summary>The cells in use, in order.</summary>
    public IReadOnlyList<TCell> Cells { get; private set; } = [];

    public void Show<TItem>(IReadOnlyList<TItem> items, Action<TCell, TItem> fill) =>
        Show(items.Count, (cell, index) => fill(cell, items[index]));

    /// <summary>Shows so many cells and fills each. The scroll position is kept.</summary>
    public void Show(int count, Action<TCell, int> fill)
    {
        while (cells.Count < count)
            cells.Add(Grid.Add(Make(cells.Count)));

        Cells = cells.GetRange(0, count);
        EmptyText.Active = count == 0;
        if (axis == Axes.Horizontal)
            Grid.Columns = Math.Max(count, 1);

        foreach (var (index, cell) in cells.Index())
        {
            cell.Active = index < count;
            if (index < count)
                fill(cell, index);
        }
    }

    private TCell Make(int index)
    {
        var cell = makeCell();
        (cell.Name, cell.Width, cell.Height) = ($"Cell{index}", Length.Fill, Length.Fill);
        if (cell is UIBouder bouder)
            bouder.index = index;
        return cell;
    }
}
