/*
 * Dresses the base dropdown: the constructor styles the closed field, and the two overrides supply
 * the open list and its entries.
 */
namespace Karvelon.Game.Ui;

/// <summary>The theme's dropdown. Its entries are translated, and named after their terms.</summary>
public sealed class DropDownListController : Dropdown
{
    /// <summary>
    /// The right margin of 24 keeps the text clear of the 18-wide arrow.
    /// </summary>
    public DropDownListController(string name) : base(name, new Label(Styles.Strong) { Anchor = Anchor.Left, Margin = new(Right: 24) })
    {
        (Size, Skin, Padding) = (new Vector2(240, 44), Skins.Field, new Edges(16, 0));
        Add(new Image("ui/marks/down", 18) { Anchor = Anchor.Right, Tint = Palette.Gold });
    }

    protected override Column MakeList() => new() { Skin = Skins.Card, Padding = 6, Gap = 3 };

    /// <summary>
    /// The selected entry differs only in its tint and its text colour.
    /// </summary>
    protected override Button MakeEntry(string term, bool selected) => new()
    {
        Height = 38,
        Skin = Skins.Plate,
        Tint = selected ? Palette.Line : Color.Rgb(0x1a1f38),
        Padding = new(10, 0),
        With = [new Label(Styles.Strong, term) { Anchor = Anchor.Left, Color = selected ? Palette.Highlight : null }],
    };
}
