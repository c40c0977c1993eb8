using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Shopping;

/// <summary>A costume that the player does not own yet, worn by its hero, with money and stones thrown in.</summary>
public sealed class CostumePackPopUp : PropertiesForPopUp
{
    private const double Price = 14.99;

    private readonly OfferLayout view;

    public CostumePackPopUp() => view = Add(new OfferLayout(
        "Costume pack",
        "costumepackpitch",
        new PriceButton("Buy", null) { Size = new(240, 54), Cost = { Label = { Phrase = Prices.InMoney(Price) } }, Clicked = BtnBuy }));

    public void OpenMe()
    {
        if (this.Data.Offers.OfferedCostume is { } costume)
            Display(costume);
        Show();
    }

    public void BtnBuy()
    {
        CloseMe();
        this.Hub.ShowPopUpReward(this.Data.Offers.RewardCostumePack());
    }

    protected override void Awake() => view.DisplayCells(Offers.CostumePack);

    private void Display(CostumeId costume)
    {
        var (row, kind) = (this.Data.Tables.costumeData[costume.Hero].costumeData[costume.Costume], HeroKind.All[costume.Hero]);
        (view.PrizeName.Term, view.PrizeName.Color) = (row.Name, Palette.Of(costume.Costume == 0 ? COLORITEM.Greate : COLORITEM.Rare));
        view.Bonuses.DestroyChildren();
        foreach (var (bonus, value) in row.Des.Zip(row.Stats))
            view.Bonuses.Add(new Label(Styles.Body)).SetTerm(DataParam.RemoveSpecialCharacters(bonus), $"<color=#08FF00>{value}</color>");

        var hero = new Skeleton(kind.Rig) { StartClip = "idle", Skin = kind.Skins[costume.Costume + 1] };
        view.Showcase.DestroyChildren();

        // The weapon is held well ahead of the body, so the feet stand left of the middle.
        view.Showcase.Add(new WorldView(new Node { hero }) { Origin = Anchor.Bottom, Zoom = 1.2f, Padding = new(Right: 70, Bottom: 14) });
    }
}
