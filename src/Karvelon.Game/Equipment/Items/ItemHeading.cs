using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Tables;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Items;

/// <summary>An item's picture in a glow of its rarity, beside its name, rarity, kind and level.</summary>
public sealed class ItemHeading : Row
{
    private const float CellSize = 96;

    private readonly Image glow = new(Skins.Glow, CellSize) { Blend = Blend.Additive, Scale = new Vector2(2) };
    private readonly UIBouder cell = new(CellSize);
    private readonly Label nameItemText = new(Styles.Heading with { Size = 24 }) { Width = Length.Fill, Align = Anchor.Left };
    private readonly Label colorItemText = new(Styles.Caption with { Size = 17 }) { Width = Length.Fill, Align = Anchor.Left };
    private readonly Label levelItemText = new(Styles.Strong with { Size = 17 }) { Name = "Level" };

    public ItemHeading() : base("Heading")
    {
        Gap = 16;
        Foot = new Row { Height = 28, Gap = 8, Align = Anchor.Left, With = [levelItemText] };
        Add(new Widget { Size = new(CellSize), With = [glow, cell] });
        Add(new Column { Gap = 4, With = [nameItemText, colorItemText, Foot] });
    }

    /// <summary>The line with the level, which has room for more.</summary>
    public Row Foot { get; }

    public void Show(SaveItem item)
    {
        Show(this.Data.Items.RowOf(item), item.colorItem);
        levelItemText.Active = item.typeItem.IsEquipment();
        levelItemText.SetTerm("Level xx", $"{item.Level}/{this.Data.Items.MaxLevelOf(item)}");
    }

    /// <summary>For an item that is only a row of the tables, and so has no level.</summary>
    public void Show(DataItemReadJson row, COLORITEM rarity)
    {
        var kind = row.typeItem == TYPEITEM.WEAPON
            ? Phrase.Of("Weapon of xx", this.Data.Tables.heroData.dataHero[row.Class].Name)
            : Phrase.Of($"Slot {row.typeItem}");
        cell.Show(Icons.Item(row.typeItem, row.indexInData), rarity);
        (glow.Tint, nameItemText.Term, levelItemText.Active) = (Palette.Of(rarity).Faded(0.5f), row.Name, false);
        colorItemText.Phrase = Markup.Colored(Phrase.Of(DataParam.nameColor[(int)rarity]), Palette.Of(rarity)) + "  ·  " + kind;
    }
}
