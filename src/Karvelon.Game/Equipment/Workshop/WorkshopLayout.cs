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
    private readonly Image emptySign = new(null, 120) { Anchor = Anchor.Centre, Y = -36, Opacity = 0.35f };

    /// <param name="rows">How many rows of the grid are in view. Empty cells fill them out.</param>
    protected WorkshopLayout(Action<SaveItem> clickCandidate, int rows)
    {
        (Height, From, cellsInView) = (Length.Fill, 0.98f, rows * Columns);
        candidates = new CellGrid<InventoryCell>("Candidates", () => new InventoryCell(clickCandidate), Columns);
        candidates.EmptyText.Y = 64;
        var heading = new Row { Gap = 10, With = [Emblem, Title, IconButton.Close()] };
        StockSide = new Panel { Gap = 10, With = [heading, new Widget { With = [emptySign, candidates] }] };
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
        emptySign.Sprite = Emblem.Sprite;
        ScrollToStart();
    }

    public void ScrollToStart() => candidates.ScrollToStart();

    protected void ShowCandidates(IReadOnlyList<SaveItem> items, Action<InventoryCell>? mark = null)
    {
        emptySign.Active = items.Count == 0;
        candidates.Show(items.Count == 0 ? 0 : Math.Max(items.Count, cellsInView), (cell, index) =>
        {
            cell.Show(items.ElementAtOrDefault(index));
            mark?.Invoke(cell);
        });
    }
}
