namespace Karvelon.Game.Ui;

/// <summary>
/// A pop-up: made once, then shown and hidden. While it shows it lies in front of its siblings and blocks all that is under it;
/// in its first moments it takes no press, which was meant for what was there before.
/// Each kind has an <c>OpenMe</c> of its own, which fills it in and calls <see cref="Show"/>.
/// </summary>
public abstract class PropertiesForPopUp : Widget, IClosable
{
    protected PropertiesForPopUp() => (Name, Active, Blocks, WaitsToBeSeen) = (GetType().Name, false, true, true);

    public virtual void CloseMe() => Active = false;

    protected void Show()
    {
        BringToFront();
        Active = true;
    }
}
