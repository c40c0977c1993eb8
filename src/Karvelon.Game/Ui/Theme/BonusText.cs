using Karvelon.Data;
using Karvelon.Data.Profile;

namespace Karvelon.Game.Ui;

/// <summary>Puts a bonus of an item, a set or a rune into words.</summary>
public static class BonusText
{
    public static Phrase Of(PropertiesItem bonus) => Of(bonus.nameProperties, bonus.Value);

    public static Phrase Of(string property, double value) => Phrase.Of(DataParam.RemoveSpecialCharacters(property), value);
}
