/*
 * Shows the finished product in a pop-up and, once that has closed, runs the callback that its
 * opener passed in.
 */
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>Shows what a fusion has made.</summary>
public sealed class FuseConfirmPanel : PropertiesForPopUp
{
    private readonly ItemShowcase showcase = new();
    private Action? closed;

    public FuseConfirmPanel() => Add(new PopUpFrame("Fusion complete", 500)
    {
        Content = [showcase, new TextButton("OK", ButtonLook.Primary) { Keys = [Key.Enter, Key.Space], Clicked = CloseMe }],
    });

    public void OpenMe(SaveItem product, Action closed)
    {
        this.closed = closed;
        showcase.Show(product);
        Show();
    }

    public override void CloseMe()
    {
        // The pop-up closes first, so the callback already finds it gone.
        base.CloseMe();
        closed?.Invoke();
    }
}
