using Karvelon.Data;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>
/// A screen that takes the place of the inventory's two halves, under its top bar: while it is open, they are hidden and take no input.
/// </summary>
public abstract class InventorySubScreen : Widget, IClosable
{
    protected InventorySubScreen() => (Name, Active, Blocks) = (GetType().Name, false, true);

    /// <summary>Which screen it is: the inventory opens it by this, and tells the shop.</summary>
    public abstract TYPEOPENSHOP Origin { get; }

    /// <summary>An effect is playing: neither this screen nor the inventory will close, and the shop will not open.</summary>
    public abstract bool IsBusy { get; }

    protected InventoryPanel myInventoryPanel => FindAbove<InventoryPanel>()!;

    public void OpenMe()
    {
        Active = true;
        myInventoryPanel.CheckBtnActive();
        OnOpened();
    }

    public void CloseMe()
    {
        if (!Active || IsBusy)
            return;

        Active = false;
        myInventoryPanel.Redraw();
    }

    /// <summary>Fills the screen in afresh, from the inventory's chosen item or its tab.</summary>
    protected abstract void OnOpened();
}
