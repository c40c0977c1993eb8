/*
 * Builds a fixed row of Sockets.Most sockets once, then reuses them for each item. Show hides the
 * whole section if the item has no sockets, and otherwise resets each socket before filling it, so
 * nothing of the last item's runes remains.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Items;

/// <summary>An item's rune sockets side by side, each filled one with what its rune gives. With none, it hides.</summary>
public sealed class SocketList : Column
{
    private readonly (Row Line, UIBouder Cell, Label Text)[] sockets;

    public SocketList() : base("Sockets")
    {
        Gap = 4;
        Add(BonusList.Heading(new Label(Styles.Caption with { Color = Palette.Gold }, "Runes")));
        var grid = Add(new Grid { Columns = Sockets.Most, CellSize = new(0, 48), Gap = 6 });
        sockets = [.. Enumerable.Range(0, Sockets.Most).Select(_ => AddSocket(grid))];
    }

    public void Show(IReadOnlyList<SaveItem> runes)
    {
        Active = runes.Count > 0;
        // A line shows for each entry in the list, filled or not: a list of two with one empty
        // rune shows two lines, one of them without text. Entries beyond Sockets.Most are not
        // shown.
        foreach (var (index, (line, cell, text)) in sockets.Index())
        {
            (line.Active, text.Text) = (index < runes.Count, "");
            cell.Clear();
            // The pattern fails both for null, past the end of the list, and for an empty rune, so
            // either leaves the cell cleared.
            if (runes.ElementAtOrDefault(index) is not { IsEmpty: false } rune)
                continue;

            cell.Show(Icons.Of(rune), rune.colorItem);
            // A filled rune must have at least one property, and only the first is shown.
            text.Phrase = BonusText.Of(rune.properties[0]);
        }
    }

    private static (Row, UIBouder, Label) AddSocket(Grid grid)
    {
        var cell = new UIBouder(44) { Placeholder = { Sprite = Icons.Slot(TYPEITEM.RUNE) } };
        var text = new Label(Styles.Body with { Size = 14 }) { Width = Length.Fill, Align = Anchor.Left, Wraps = true };
        var line = new Row { Height = Length.Fill, Skin = Skins.Inset, Padding = 2, Gap = 6, Align = Anchor.Left, With = [cell, text] };
        return (grid.Add(line), cell, text);
    }
}
