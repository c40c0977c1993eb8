using Karvelon.Data;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>Opens a chest once or ten times in the cheapest way there is, and takes its name and its look from that way.</summary>
internal sealed class OpenButton : PriceButton
{
    private ChestOpening opening;

    public OpenButton() : base("Open", Icons.Diamond, "OpenOne") => (Height, Clicked) = (66, () => Chosen?.Invoke(opening));

    public Action<ChestOpening>? Chosen { get; set; }

    public static string KeyIcon(ChestGrade grade) =>
        Icons.Item(TYPEITEM.KEY, grade == ChestGrade.Gold ? ItemKinds.GoldKeyRow : ItemKinds.SilverKeyRow);

    /// <summary>The button's name while it offers an opening, which is how the reports know it.</summary>
    public static string NameOf(ChestOpening opening) => $"Btn{opening.Chest.Grade}" + (opening.Payment, opening.IsTenfold) switch
    {
        (ChestPayment.Free, _) => "OpenFree",
        (ChestPayment.Diamond, false) => "OpenDiamond1",
        (ChestPayment.Diamond, true) => "Open10",
        (_, false) => "OpenKey",
        _ => opening.Chest.IsGold ? "Key10" : "OpenKey10",
    };

    public void Offer(ChestId chest, bool tenfold)
    {
        opening = this.Data.Chests.Offer(chest, tenfold);
        (Name, Caption.Term) = (NameOf(opening), tenfold ? "OpenTen" : "OpenOne");
        (Look, Cost.Icon.Sprite) = opening.Payment switch
        {
            ChestPayment.Free => (ButtonLook.Free, Icons.Glyph("video")),
            ChestPayment.Key => (ButtonLook.Secondary, KeyIcon(chest.Grade)),
            _ => (ButtonLook.Primary, Icons.Diamond),
        };
        Cost.Label.Phrase = opening.Payment == ChestPayment.Free ? Phrase.Of("Free") : $"{this.Data.Chests.Price(opening)}";
    }
}
