/*
 * Keeps the caller's callback from OpenMe until the player answers: Attach or Enter runs it and
 * then closes, while Cancel only closes.
 */
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>Shows a rune and asks whether to set it. Closing it changes nothing.</summary>
public sealed class ConfirmAttachRunePanel : PropertiesForPopUp
{
    private readonly ItemShowcase showcase = new();
    private Action? confirmed;

    public ConfirmAttachRunePanel()
    {
        var cancel = new TextButton("Cancel") { Clicked = CloseMe };
        var yes = new TextButton("Attach", ButtonLook.Primary) { Keys = [Key.Enter], Clicked = BtnYesAttackRune };
        Add(new PopUpFrame("Attach rune", 500) { Content = [showcase, PopUpFrame.Buttons(cancel, yes)] });
    }

    public void OpenMe(SaveItem rune, Action yes)
    {
        // Replaced before the panel shows, because closing does not clear it and the last rune's
        // callback would otherwise still be there.
        confirmed = yes;
        showcase.Show(rune);
        Show();
    }

    private void BtnYesAttackRune()
    {
        confirmed?.Invoke();
        CloseMe();
    }
}
