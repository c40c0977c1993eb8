/*
 * Puts either a check button or a tick beside the name field, and opens the Change button only
 * once the shared name rule has passed. Typing locks Change at once; ending an edit on a name
 * other than the saved one brings the check button back, and a passed check swaps it for the tick.
 * Change then takes the field's text without a second check, so that lock is what keeps an
 * unchecked name out.
 */
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Prompts;

/// <summary>Renames the player. A new name has to be checked before it can be taken, and any edit asks for the check again.</summary>
public sealed class ChangeNamePanel : NameEntry
{
    private readonly NameLayout view;
    private readonly TextButton btnDoubleCheck;
    private readonly Image confirmed = new(Icons.Glyph("check"), 32) { Name = "Confirmed", Tint = Palette.Gain, Margin = 10 };
    private Action? changed;

    public ChangeNamePanel()
    {
        btnDoubleCheck = new TextButton("Check name") { Size = new(150, 52), Clicked = BtnDoubleCheck };
        view = Add(new NameLayout("Change name", "changenameinvitation", "Change", btnDoubleCheck, confirmed)
        {
            Field = { Changed = _ => ChangeEdit(), EditEnded = EndEditInputField },
            Accept = { Clicked = BtnChange },
        });
    }

    public void OpenMe(Action changed)
    {
        (this.changed, view.Field.Text) = (changed, this.Data.player.UserName);
        Display(awaitsCheck: false, canChange: false);
        Show();
    }

    /// <summary>
    /// The check button and the tick are opposites. Opening uses (false, false): a tick with Change
    /// locked. An edited name gives (true, false), and a passed check (false, true).
    /// </summary>
    private void Display(bool awaitsCheck, bool canChange) =>
        (btnDoubleCheck.Active, confirmed.Active, view.Accept.Interactable) = (awaitsCheck, !awaitsCheck, canChange);

    private void ChangeEdit() => view.Accept.Interactable = false;

    private void EndEditInputField(string name)
    {
        if (name != this.Data.player.UserName)
            Display(awaitsCheck: true, canChange: false);
    }

    private void BtnDoubleCheck()
    {
        if (Check(view.Field.Text))
            Display(awaitsCheck: false, canChange: true);
    }

    private void BtnChange()
    {
        // The name is saved before the callback runs, so a caller that redraws from the profile
        // reads the new one.
        Adopt(view.Field.Text);
        changed?.Invoke();
    }
}
