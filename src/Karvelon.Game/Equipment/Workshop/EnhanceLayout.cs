/*
 * Draws the enhancing screen from an Enhancement, which holds the target, the fodder and the
 * figures; the layout only reads it. DisplayAgainAllEhanceList is the one way to refresh, and
 * redraws the item, details, candidates, chosen fodder and progress together, so the parts cannot
 * show different states. Clicks go out through the two constructor callbacks, and the owner sets
 * what the Enhance button does.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Equipment.Items;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>The smithy over what its item would become, beside the fodder on offer and the fodder chosen.</summary>
internal sealed class EnhanceLayout : WorkshopLayout
{
    private readonly Label nameText = new(Styles.Heading) { Width = Length.Fill, Align = Anchor.Left };
    private readonly Label levelText = new(Styles.Strong with { Size = 20 }) { Name = "Level" };
    private readonly Bar progress = new(Palette.Experience) { Name = "Progress" };
    private readonly ItemDetails details = new();
    private readonly Label fodderCount = new(Styles.Caption with { Color = Palette.Gold });
    private readonly InventoryCell[] fodderCells;

    public EnhanceLayout(Action<SaveItem> clickCandidate, Action<SaveItem> clickFodder) : base(clickCandidate, rows: 4)
    {
        // One cell for each slot the rules allow, so the cell count also serves as the maximum in
        // the materials caption.
        fodderCells =
            [.. Enumerable.Range(0, Enhancement.FodderSlots).Select(index => new InventoryCell(clickFodder, 56) { Name = $"Cell{index}" })];
        var hint = new Label(Styles.Note, "Fodder is used up") { Align = Anchor.Left, Wraps = true };

        WorkSide.Add(Forge);
        WorkSide.Add(new Row { Height = 28, Gap = 8, With = [nameText, levelText, nextLevelText] });
        WorkSide.Add(progress);
        WorkSide.Add(details);
        StockSide.Add(new Row("Fodder") { Skin = Skins.Inset, Padding = new(0, 5), Gap = 4, Align = Anchor.Centre, With = fodderCells });
        StockSide.Add(new Row { Gap = 16, With = [new Column { Align = Anchor.Left, Gap = 2, With = [fodderCount, hint] }, Enhance] });
    }

    public Forge Forge { get; } = new();

    /// <summary>
    /// Open to the owner, which floats its level-change text over this label.
    /// </summary>
    public Label nextLevelText { get; } = new(Styles.Heading with { Color = Palette.Gain }) { Name = "Gain" };

    public PriceButton Enhance { get; } = new("Enhance", Icons.Gold, "Enhance") { Size = new(220, 56) };

    public void DisplayAgainAllEhanceList(Enhancement enhancement)
    {
        var target = enhancement.Target;
        Forge.Item.Show(Icons.Of(target), target.colorItem);
        (nameText.Term, nameText.Color) = (target.Name, Palette.Of(target.colorItem));
        // The details compare the item now with the level the chosen fodder would bring it to;
        // when that is no higher, they show plain values.
        details.ShowRise(target, enhancement.levelCanUp);
        ShowCandidates(enhancement.allenhanceList);
        DisplayBouderPrepare(enhancement.enhancePrepareList);
        DisplayProcessBar(enhancement);
    }

    private void DisplayBouderPrepare(IReadOnlyList<SaveItem> fodder)
    {
        // Slots beyond the chosen fodder are shown null, so taking one piece away moves the later
        // ones up and updates the last cell too.
        foreach (var (index, cell) in fodderCells.Index())
            cell.Show(fodder.ElementAtOrDefault(index));
        fodderCount.SetTerm("Materials xx/yy", fodder.Count, fodderCells.Length);
    }

    /// <summary>
    /// Sets everything that depends on whether the target is at its maximum: the gain is hidden,
    /// the caption reads Max and the button stops being interactable.
    /// </summary>
    private void DisplayProcessBar(Enhancement enhancement)
    {
        var finished = enhancement.IsAtMaximum;
        // Gives the target's actual level, not the one it would reach; that difference is in the
        // gain label.
        levelText.SetTerm("Level xx", $"{enhancement.Target.Level}/{enhancement.MaxLevel}");
        (nextLevelText.Text, nextLevelText.Active) = ($"+{enhancement.LevelsGained}", !finished);
        // A gain of +0 stays visible but quiet, so the label keeps its place while the fodder is
        // too little for a level.
        nextLevelText.Color = enhancement.LevelsGained > 0 ? Palette.Gain : Palette.Quiet;
        // The bar takes the progress as a fraction, and the caption multiplies it by 100: 0.25
        // becomes 25 percent.
        progress.Value = enhancement.Progress;
        progress.Caption.Phrase = finished ? Phrase.Of("Max") : Phrase.Number(enhancement.Progress * 100, 1) + "%";
        (Enhance.Price, Enhance.Interactable) = (enhancement.totalGold, !finished);
    }
}
