/*
 * Draws the state of a Fusion and holds none of its own. DisplayAgainAllFuseList is called after
 * each change and sets the circle, the candidates and the lower strip together, so they agree. The
 * strip holds both the hint and the offer, and one of them is active at a time, by Fusion.IsReady.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>The fusing circle over a hint or, once it is full, what it will give and cost; beside it, the candidates.</summary>
internal sealed class FuseLayout : WorkshopLayout
{
    private readonly Label hint = new(Styles.Note with { Size = 18 }) { Width = Length.Fill, Wraps = true };
    private readonly Label nextItemText = new(Styles.Heading) { Align = Anchor.Left, Wraps = true };
    private readonly Row offer;

    public FuseLayout(Action<SaveItem> clickCandidate, Action<SaveItem> clickMaterial) : base(clickCandidate, rows: 5)
    {
        var outcome = new Column { Align = Anchor.Left, Gap = 2, With = [new Label(Styles.Caption, "You receive"), nextItemText] };
        offer = new Row { Gap = 16, With = [outcome, Fuse] };
        Circle = WorkSide.Add(new FuseCircle(clickMaterial));
        WorkSide.Add(new Column { Height = 90, Align = Anchor.Centre, With = [hint, offer] });
    }

    public FuseCircle Circle { get; }

    public PriceButton Fuse { get; } = new("Fuse", Icons.Gold, "Fuse") { Size = new(220, 56) };

    public void DisplayAgainAllFuseList(Fusion fusion)
    {
        Circle.Show(fusion);
        // The mark also runs on the empty cells that fill out the grid, so Fits is asked about
        // those too.
        ShowCandidates(fusion.allFuseList, cell => (cell.maxObj.Active, cell.IsShaded) = (!fusion.OfRunes, !fusion.Fits(cell.myItem)));
        hint.Term = fusion.OfRunes ? "Fuse runes hint" : "Fuse items hint";
        (hint.Active, offer.Active) = (!fusion.IsReady, fusion.IsReady);
        // The product's rarity and the price are read only from a ready fusion; until then the
        // hidden offer keeps its last text.
        if (!fusion.IsReady)
            return;

        var rarity = DataParam.nameColor[(int)fusion.ProductRarity];
        nextItemText.Phrase = fusion.OfRunes ? Phrase.Of("A xx rune", Phrase.Of(rarity)) : Phrase.Of($"Random {rarity} Item");
        (nextItemText.Color, Fuse.Price) = (Palette.Of(fusion.ProductRarity), fusion.Price);
    }
}
