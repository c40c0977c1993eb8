namespace Karvelon.Engine.Ui;

/// <summary>Sets its shown children in rows of equal cells. It is as wide as its parent and as tall as its rows.</summary>
public class Grid : Widget
{
    public Grid(string name = "") : base(name) => Height = Length.Auto;

    /// <summary>
    /// The room for each child. A width of 0 divides the grid's among its <see cref="Columns"/>; a height of 0 makes squares.
    /// </summary>
    public Vector2 CellSize { get; set; }

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    public float Gap { get; set; }

    /// <summary>Where the block of cells sits when it leaves room over.</summary>
    public Anchor Align { get; set; } = Anchor.Top;

    /// <summary>Centres a row that is not full, which otherwise starts at the left.</summary>
    public bool CentresLastRow { get; set; }

    private protected override Vector2 Arrange(Vector2 room, Axes hug)
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += Children[i] is Widget { Active: true } ? 1 : 0;

        var columns = Columns > 0 ? Columns : (int)Math.Clamp((room.X + Gap) / (CellSize.X + Gap) + 0.001f, 1, 1000);
        var width = CellSize.X > 0 ? CellSize.X : (room.X + Gap) / columns - Gap;
        var cell = new Vector2(width, CellSize.Y > 0 ? CellSize.Y : width);
        var pitch = cell + new Vector2(Gap);
        var needed = Vector2.Max(new Vector2(columns, (count + columns - 1) / columns) * pitch - new Vector2(Gap), Vector2.Zero);
        if (hug != Axes.None)
            return needed;

        var corner = Padding.Min + (room - needed) * Align.Fraction();
        for (int i = 0, place = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Active: true } child)
                continue;

            var (row, column) = Math.DivRem(place++, columns);
            var indent = CentresLastRow ? Math.Max((row + 1) * columns - count, 0) / 2f : 0;
            child.Place(corner + new Vector2(column + indent, row) * pitch + (cell - child.Measure(cell, Axes.None)) / 2);
        }

        return needed;
    }
}
