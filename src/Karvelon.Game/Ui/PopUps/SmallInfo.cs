using Karvelon.Data;
using Karvelon.Data.Profile;

namespace Karvelon.Game.Ui;

/// <summary>What the small tooltip says about a thing.</summary>
public sealed record SmallInfo(string Icon, COLORITEM Rarity, Phrase Name, Phrase Description, Phrase Use)
{
    /// <summary>The rarity's, unless set.</summary>
    public Color NameColor { get; init; } = Palette.Of(Rarity);

    /// <summary>For an owned rune, stone or key.</summary>
    public static SmallInfo Of(SaveItem item)
    {
        var (icon, name) = (Icons.Of(item), Phrase.Of(item.Name));
        if (item.typeItem == TYPEITEM.RUNE)
            return new SmallInfo(icon, item.colorItem, name, BonusText.Of(item.properties[0]), Phrase.Of("Used to attach to equipment"));

        var use = item.typeItem == TYPEITEM.KEY ? "A key used to unlock chest" : "A valuable crystal used to enhance equipment and weapons";
        var level = Phrase.Of("Level xx", (int)item.colorItem + 1);
        return new SmallInfo(icon, item.colorItem, name + $" ({item.Level})", level, Phrase.Of(use));
    }
}
