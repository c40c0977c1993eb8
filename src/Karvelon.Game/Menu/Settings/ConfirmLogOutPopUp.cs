/*
 * Holds the caller's log-out action while the warning is up and runs it only on Log out; Cancel
 * just closes.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Settings;

/// <summary>Asks before a log-out wipes the profile from this device.</summary>
public sealed class ConfirmLogOutPopUp : PropertiesForPopUp
{
    private Action? logOut;

    public ConfirmLogOutPopUp() => Add(new PopUpFrame("Log out")
    {
        Content =
        [
            new Label(Styles.Body with { Size = 20 }, "logoutwarning") { Wraps = true },
            PopUpFrame.Buttons(
                new TextButton("Cancel") { Clicked = CloseMe },
                new TextButton("Log out", ButtonLook.Danger) { Clicked = Confirm }),
        ],
    });

    public void OpenMe(Action logOut)
    {
        this.logOut = logOut;
        Show();
    }

    private void Confirm()
    {
        // Closes first, because the action may leave the scene that this pop-up belongs to.
        CloseMe();
        logOut?.Invoke();
    }
}
