using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>A cell of the inventory's grid, worn slots or sell list: it also shows its item's lock and sockets.</summary>
public sealed class InventoryCell : PropertiesForBouderDisplayItem
{
    public InventoryCell(Action<SaveItem> clicked, float size = 88) : base(size) => Clicked = () => clicked(myItem);

    protected override bool Responds => IsFilled;

    public override void ActiveMyItem()
    {
        base.ActiveMyItem();
        DisplaySockets();
        DisplayLockAndUnlockItem();
        IsShaded = myItem.typeItem.IsStacked() && myItem.Level == 0;
    }

    public void DisplayLockAndUnlockItem() => lockAndUnlock.Active = myItem.lockInInventory;
}
