/*
 * Draws the shipped icons and checks them against the game's tables. One test builds an icon name
 * for each table row and looks it up; the other goes the opposite way, from the sheets, and judges
 * the pixels of each icon.
 */
using Karvelon.Data.Tables;
using SkiaSharp;

namespace Karvelon.Game.Tests.Art;

/// <summary>Keeps the icon sheets in step with the tables, and fit to be seen.</summary>
public sealed class IconTests
{
    private const int Size = 96;

    private static readonly Assets Shipped = new(Assets.ShippedRoot);

    [Fact]
    public void Every_item_rune_support_and_skill_has_its_icon()
    {
        var tables = GameTables.Load(Path.Combine(Shipped.Root, "tables"));
        // The place in this list is the item type's index in the tables, so the order matters.
        string[] itemSheets = ["weapons", "helms", "armors", "boots", "necklaces", "rings", "runes", "stones"];
        string[] heroes = ["melee", "gunner"];
        string[] icons =
        [
            .. tables.itemData.SelectMany((table, type) => table.dataItem.Select((_, row) => $"{itemSheets[type]}/r{row}")),
            .. tables.runeSupportData.dataRune.Select((_, row) => $"supports/r{row}"),
            .. tables.skillData.SelectMany((table, hero) => table.dataSkill.Select((_, row) => $"skills/{heroes[hero]}-{row + 1}")),
        ];

        // The lookup is itself the check: the test fails if Sprite throws.
        Assert.All(icons, icon => Shipped.Sprite($"icons/{icon}"));
    }

    [Fact]
    public void Every_icon_shows_on_a_dark_cell_and_no_two_of_a_sheet_are_alike()
    {
        using var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(canvas);
        painter.Begin(new Vector2(Size), 1);

        foreach (var sheet in Shipped.List("art/icons", ".svg"))
        {
            var seen = new HashSet<string>();
            foreach (var icon in Shipped.Sheet($"icons/{sheet}").Sprites)
            {
                // One bitmap serves all icons, so traces of the last one must go before the next
                // is judged.
                canvas.Clear(SKColors.Black);
                painter.Draw(icon, new Rect(0, 0, Size, Size), Ink.Plain);
                // Drawing must reach the bitmap before its pixels are read.
                painter.Flush();

                // A pixel counts as lit by its brightest channel, so a pure blue icon passes. More
                // than 368 of the 9216 pixels are needed.
                var lit = bitmap.Pixels.Count(pixel => Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) > 64);
                Assert.True(lit > Size * Size / 25, $"{icon} is blank or too dark");
                // The set is new for each sheet, so two sheets may share a picture.
                Assert.True(seen.Add(Convert.ToBase64String(bitmap.Bytes)), $"{icon} repeats another icon");
            }
        }
    }
}
