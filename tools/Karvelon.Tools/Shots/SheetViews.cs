/*
 * Lays the sprites of each SVG sheet out on a grid of square cells, as views that draw themselves
 * and need no game state.
 */
using Karvelon.Tools.Play;

namespace Karvelon.Tools.Shots;

/// <summary>Every sprite sheet, its symbols side by side.</summary>
public sealed class SheetViews : IViewSource
{
    private const int Columns = 8;
    private const int Cell = 160;
    private const int Margin = 8;

    public IEnumerable<View> Views =>
        from name in Playtest.Content.Assets.List("art", ".svg")
        let sheet = Playtest.Content.Assets.Sheet(name)
        select new View($"art/{name}", _ => { })
        {
            // Twenty sprites give 20 / 8 + 1 = 3 rows, 480 pixels; even an empty sheet keeps one
            // row.
            Size = (Columns * Cell, (sheet.Sprites.Count / Columns + 1) * Cell),
            Paint = (_, painter) => Paint(sheet, painter),
        };

    private static void Paint(SpriteSheet sheet, Painter painter)
    {
        painter.Fill(new Rect(Vector2.Zero, painter.ViewSize), Color.Rgb(0x4A5586));
        foreach (var (index, sprite) in sheet.Sprites.Index())
        {
            var size = sprite.Bounds.Size;
            // The longer side is fitted to 152 pixels, but the scale stops at the sheet's density,
            // so small sprites are not blown up.
            var scale = Math.Min(sheet.Density, (Cell - Margin) / Math.Max(size.X, size.Y));
            painter.Draw(sprite, Rect.Around(new Vector2(index % Columns + 0.5f, index / Columns + 0.5f) * Cell, size * scale), Ink.Plain);
        }
    }
}
