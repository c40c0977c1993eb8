/*
 * Puts a yes-or-no question to the player and runs the caller's action on yes. Each Ask method
 * words its question and hands it with the action to the private OpenMe, which keeps the action
 * until BtnYes runs it. One panel serves all the questions, so each opening replaces the last
 * title, text and action.
 */
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>Asks before a sale, an enhancement or a rune's removal. Closing it changes nothing.</summary>
public sealed class ConfirmPanelInInventory : PropertiesForPopUp
{
    private readonly PopUpFrame frame;
    private readonly UIBouder cell = new();
    private readonly Label desciptionText = new(Styles.Body with { Size = 20 }) { Width = Length.Fill, Wraps = true };
    private Action? confirmed;

    public ConfirmPanelInInventory()
    {
        var cancel = new TextButton("Cancel") { Clicked = CloseMe };
        var yes = new TextButton("Yes", ButtonLook.Primary) { Keys = [Key.Enter], Clicked = BtnYes };
        frame = Add(new PopUpFrame("Confirm") { Content = [cell, desciptionText, PopUpFrame.Buttons(cancel, yes)] });
    }

    public void AskToSell(SaveItem item, Action yes)
    {
        var name = Markup.Colored(Phrase.Of(item.Name), Palette.Of(item.colorItem));
        OpenMe(item.Name, Phrase.Of("Are you sure you want to sell", name, Price(item.Sell)), yes);
        cell.Show(Icons.Of(item), item.colorItem);
        // OpenMe hides the cell for every question, so it must be switched on after that call.
        cell.Active = true;
    }

    public void AskToSellMany(Action yes) => OpenMe("Confirm", Phrase.Of("Are you sure to sell"), yes);

    public void AskToEnhance(Action yes) => OpenMe("Confirm", Phrase.Of("Are you sure to enhance"), yes);

    public void AskToRemoveRune(int gold, Action yes) => OpenMe("Remove rune", Phrase.Of("Cost of removal is", Price(gold)), yes);

    public void BtnYes()
    {
        // Closing comes first, so that if the action asks another question through this panel,
        // that question is not closed at once.
        CloseMe();
        confirmed?.Invoke();
    }

    private static string Price(int gold) => Markup.Colored(gold, Palette.Highlight);

    private void OpenMe(string titleTerm, Phrase question, Action yes)
    {
        confirmed = yes;
        (frame.Title.Term, desciptionText.Phrase, cell.Active) = (titleTerm, question, false);
        Show();
    }
}
