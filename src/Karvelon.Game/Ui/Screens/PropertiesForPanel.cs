namespace Karvelon.Game.Ui;

/// <summary>A full-screen panel of the menu. It starts hidden, and blocks all that is under it.</summary>
public abstract class PropertiesForPanel : Widget, IClosable
{
    protected PropertiesForPanel() => (Name, Active, Blocks) = (GetType().Name, false, true);

    /// <summary>Called once by the menu when it wakes, before any panel is opened.</summary>
    public virtual void SetUpBegin() { }

    public virtual void CloseMe() => Active = false;
}
