using Karvelon.Data;
using Karvelon.Data.Profile;

namespace Karvelon.Game.Ui;

/// <summary>
/// A cell that shows an owned item: its level or count, and whether it is new. The other marks are the screen's to switch.
/// </summary>
public class PropertiesForBouderDisplayItem : UIBouder
{
    private readonly Label plus;

    public PropertiesForBouderDisplayItem(float size = 88) : base(size)
    {
        plus = new Label(Amount.Style) { Text = "+" };
        numberText = new Label(Amount.Style);
        bouderNumber = bouderItem.Add(new Row { Anchor = Anchor.BottomLeft, Margin = new(6, 3), With = [plus, numberText] });
        newObj = bouderItem.Add(Tag("NEW", Color.Rgb(0xe0392f), Color.White, Anchor.TopLeft));
        maxObj = bouderItem.Add(Tag("MAX", Palette.Highlight, Palette.Night, Anchor.BottomRight));
        lockAndUnlock = bouderItem.Add(new Image(Icons.Glyph("lock"), 22)
        {
            Anchor = Anchor.TopRight,
            Margin = 4,
            Tint = Palette.Highlight,
            Active = false,
        });
        bouderParentRune = bouderItem.Add(new Column { Anchor = Anchor.Left, Width = 14, Margin = 4 });
    }

    public SaveItem myItem { get; set; } = new();

    public Label numberText { get; }

    public Widget bouderNumber { get; }

    public Widget newObj { get; }

    public Widget maxObj { get; }

    public Widget lockAndUnlock { get; }

    /// <summary>Holds the marks of <see cref="DisplaySockets"/>.</summary>
    public Widget bouderParentRune { get; }

    protected override bool Responds => true;

    /// <summary>Shows an item, or an empty cell for a placeholder or null.</summary>
    public void Show(SaveItem? item)
    {
        myItem = item ?? new SaveItem();
        if (myItem.IsEmpty)
            DisableMyItem();
        else
            ActiveMyItem();
    }

    public virtual void ActiveMyItem()
    {
        var stacked = myItem.typeItem.IsStacked();
        Show(Icons.Of(myItem), myItem.colorItem);
        numberText.SetNumber(myItem.Level);
        (bouderNumber.Active, plus.Active, newObj.Active) = (stacked || myItem.Level != 0, !stacked, myItem.newItem);
    }

    public virtual void DisableMyItem() => Clear();

    /// <summary>Marks the item's sockets down the cell's side, each filled one in its rune's colour.</summary>
    public void DisplaySockets()
    {
        while (bouderParentRune.Children is [.., var old])
            old.Destroy();
        foreach (var rune in myItem.Slot_rune)
            bouderParentRune.Add(SocketMark(rune));
    }

    private static Image SocketMark(SaveItem rune) =>
        rune.IsEmpty ? new("ui/marks/socket", 14) : new("ui/marks/gem", 14) { Tint = Palette.Of(rune.colorItem) };

    private static Label Tag(string term, Color plate, Color ink, Anchor corner) => new(Styles.Strong with { Size = 14, Color = ink }, term)
    {
        Anchor = corner,
        Height = 17,
        Margin = 2,
        Padding = new(5, 0),
        Skin = Skins.Plate,
        Tint = plate,
        Active = false,
    };
}
