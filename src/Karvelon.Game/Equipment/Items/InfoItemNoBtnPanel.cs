/*
 * Describes an item from its table row, a rarity and nothing else, since there is no saved item to
 * read. OpenMe looks the row up by type and index, fills the heading and details, words the rune
 * slot line and only then shows the pop-up.
 */
using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Items;

/// <summary>Describes a piece of equipment that the player does not have yet, such as one that a chest may hold.</summary>
public sealed class InfoItemNoBtnPanel : PropertiesForPopUp
{
    private readonly ItemHeading heading = new();
    private readonly ItemDetails details = new();
    private readonly IconLabel numberSlotRune = new(Icons.Slot(TYPEITEM.RUNE), Styles.Body with { Size = 17 }, 22);

    public InfoItemNoBtnPanel()
    {
        heading.Foot.Add(numberSlotRune);
        Add(new PopUpFrame("Item information") { Content = [heading, details] });
    }

    public void OpenMe(TYPEITEM type, int indexInData, COLORITEM color)
    {
        var row = this.Data.Tables.Items(type)[indexInData];
        heading.Show(row, color);
        details.Show(row);
        numberSlotRune.Active = type.IsEquipment() && color >= COLORITEM.Rare;
        // The last arm also runs for rarities under Rare, but there the line above has already
        // hidden the label.
        numberSlotRune.Label.Term = color switch
        {
            COLORITEM.Legend => "3 slot",
            COLORITEM.Epic => "2 slot",
            COLORITEM.Ultrarare => "Random 1 to 2 slot",
            _ => "1 Slot",
        };
        Show();
    }
}
