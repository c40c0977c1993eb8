namespace Karvelon.Game.Ui;

/// <summary>
/// A pop-up: made once, then shown and hidden. While it shows it lies in front of its siblings and blocks all that is under it.
/// Each kind has an <c>OpenMe</c> of its own, which fills it in and calls <see cref="Show"/>.
/// </summary>
public abstract class PropertiesForPopUp : Widget, IClosable
{
    protected PropertiesForPopUp() => (Name, Active, Blocks) = (GetType().Name, false, true);

    public virtual void CloseMe() => Active = false;

    protected void Show()
    {
        BringToFront();
        Active = true;
    }
}
