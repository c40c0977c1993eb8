using Karvelon.Data.Profile;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>What the workshop's screens have in common: the work on the left, and on the right a grid of what can go into it.</summary>
internal abstract class WorkshopLayout : Entrance
{
    private const int Columns = 6;

    private readonly int cellsInView;
    private readonly CellGrid<InventoryCell> candidates;

    /// <param name="rows">How many rows of the grid are in view. Empty cells fill them out.</param>
    protected WorkshopLayout(Action<SaveItem> clickCandidate, int rows)
    {
        (Height, From, cellsInView) = (Length.Fill, 0.98f, rows * Columns);
        candidates = new CellGrid<InventoryCell>("Candidates", () => new InventoryCell(clickCandidate), Columns);
        var close = new IconButton("Close", Icons.Glyph("close"), ButtonLook.Quiet)
        {
            Keys = [Key.Escape],
            Clicked = () => FindAbove<IClosable>()?.CloseMe(),
        };
        StockSide = new Panel { Gap = 10, With = [new Row { Gap = 10, With = [Emblem, Title, close] }, candidates] };
        Add(new Row { Height = Length.Fill, Gap = 20, With = [WorkSide, StockSide] });
    }

    protected Panel WorkSide { get; } = new() { Width = HeroSide.PanelWidth, Gap = 10 };

    protected Panel StockSide { get; }

    private Image Emblem { get; } = new(null, 44);

    private Label Title { get; } = new(Styles.Title with { Size = 25 }) { Width = Length.Fill, Align = Anchor.Left };

    /// <summary>Names the screen, and starts its grid from the top.</summary>
    public void Begin(string emblem, string titleTerm, string emptyTerm)
    {
        (Emblem.Sprite, Title.Term, candidates.EmptyText.Term) = (Icons.Menu(emblem), titleTerm, emptyTerm);
        ScrollToStart();
    }

    public void ScrollToStart() => candidates.ScrollToStart();

    protected void ShowCandidates(IReadOnlyList<SaveItem> items, Action<InventoryCell>? mark = null) =>
        candidates.Show(items.Count == 0 ? 0 : Math.Max(items.Count, cellsInView), (cell, index) =>
        {
            cell.Show(items.ElementAtOrDefault(index));
            mark?.Invoke(cell);
        });
}
