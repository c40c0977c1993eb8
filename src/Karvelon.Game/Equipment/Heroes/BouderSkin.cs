/*
 * Presents one costume number for whichever hero is on show, so the same card serves hero after
 * hero. ActiveMe moves the card to a hero and fills in its face, name and bonuses, then DisplayBtn
 * picks the button from ownership and price. The owner supplies the Use and Buy actions. Nothing
 * here watches the save, so the owner must call DisplayBtn again after a purchase or a change of
 * costume.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The card of one skin: its face, its bonuses, and a button to buy or wear it. A click on the card tries it on.</summary>
internal sealed class BouderSkin : SoundForButtom
{
    private const float ButtonHeight = 42, PortraitSide = 80;

    private readonly Image iconSkin = new(null, PortraitSide);
    private readonly Label nameText = new(Styles.Strong);
    private readonly Label propertiesText = new(Styles.Note with { Size = 15 }) { Width = Length.Fill, Align = Anchor.Left, Wraps = true };
    private readonly TextButton btnUse = new("Use");
    private readonly PriceButton btnBuyByDiamond = new("Buy", Icons.Diamond);
    private readonly TextButton btnBuyByIAP = new("Buy costume", ButtonLook.Primary, Icons.Menu("shop")) { Name = "Store" };

    /// <summary>
    /// Hero 0 only fills the place until ActiveMe names the real one; the costume number stays for
    /// the card's life.
    /// </summary>
    public BouderSkin(int index) : base(index == SaveHero.NoCostume ? "Default" : $"Costume{index}")
    {
        (Costume, Width, Height) = (new CostumeId(0, index), Length.Fill, Length.Fill);
        Button[] buttons = [btnUse, btnBuyByDiamond, btnBuyByIAP];
        foreach (var button in buttons)
            (button.Width, button.Height) = (Length.Fill, ButtonHeight);
        var middle = new Row { Height = Length.Fill, Gap = 8, With = [iconSkin, propertiesText] };
        Add(new Column { Height = Length.Fill, Padding = new(10, 12), Gap = 6, With = [nameText, middle, .. buttons] });
    }

    public CostumeId Costume { get; private set; }

    public string SkinName => HeroKind.All[Costume.Hero].SkinOf(Costume.Costume);

    public Action Use { set => btnUse.Clicked = value; }

    /// <summary>
    /// Both buying buttons share one handler, which is not told which of them was clicked.
    /// </summary>
    public Action Buy { set => (btnBuyByDiamond.Clicked, btnBuyByIAP.Clicked) = (value, value); }

    /// <summary>Marks the skin that the hero on the stand is in.</summary>
    public bool IsLit { set => Skin = value ? Skins.CardLit : Skins.Card; }

    private bool IsWorn => this.Data.saveHero[Costume.Hero].costumeSelect == Costume.Costume;

    /// <summary>
    /// The light starts on the worn skin; trying on another does not move it until the owner sets
    /// IsLit.
    /// </summary>
    public void ActiveMe(int hero)
    {
        Costume = Costume with { Hero = hero };
        (iconSkin.Sprite, IsLit) = (HeroKind.All[hero].PortraitOf(Costume.Costume), IsWorn);
        DisplayBtn();
        // The hero's own look shows fixed texts and returns before the costume table is read. Its
        // button has already been settled by then.
        if (Costume.Costume == SaveHero.NoCostume)
        {
            (nameText.Term, propertiesText.Term) = ("Own look", "No bonus");
            return;
        }

        var row = this.Data.Costumes.Row(Costume);
        // Zip pairs each text with the value at the same position and stops at the shorter list.
        var bonuses = row.Des.Zip(row.Stats, (text, value) => BonusText.Of(text, value));
        nameText.Term = row.Name;
        // Aggregate has no seed and would throw on an empty sequence, so a costume without bonuses
        // gets one empty line instead.
        propertiesText.Phrase = Markup.Colored(bonuses.DefaultIfEmpty("").Aggregate((lines, line) => lines + "\n" + line), Palette.Gain);
    }

    public void DisplayBtn()
    {
        var owned = this.Data.Costumes.IsOwned(Costume);
        var price = owned ? null : this.Data.Costumes.DiamondPrice(Costume);
        // Exactly one button is left on: Use when owned, the diamond button when unowned with a
        // price, the store button when unowned without one.
        btnUse.Active = owned;
        (btnBuyByDiamond.Active, btnBuyByIAP.Active) = (price is not null, !owned && price is null);
        (btnUse.Caption.Term, btnUse.Look) = IsWorn ? ("Used", ButtonLook.Quiet) : ("Use", ButtonLook.Secondary);
        btnBuyByDiamond.Price = price ?? 0;
    }
}
