using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>An item held up in rays of its rarity, over its name and what it is: its rarity or, for a rune, its bonus.</summary>
internal sealed class ItemShowcase : Column
{
    private readonly Shine shine = new(300, Palette.Gold);
    private readonly UIBouder cell = new(116) { Anchor = Anchor.Centre };
    private readonly Label nameText = new(Styles.Title with { Size = 25 });
    private readonly Label description = new(Styles.Body with { Size = 20 }) { Wraps = true };

    public ItemShowcase() => (Gap, With) = (4, [new Widget { Height = 170, With = [shine, cell] }, nameText, description]);

    public void Show(SaveItem item)
    {
        var color = Palette.Of(item.colorItem);
        cell.Show(Icons.Of(item), item.colorItem);
        (shine.Color, nameText.Color, nameText.Term) = (color, color, item.Name);
        description.Phrase =
            item.typeItem == TYPEITEM.RUNE ? BonusText.Of(item.properties[0]) : Phrase.Of(DataParam.nameColor[(int)item.colorItem]);
    }
}
