using Karvelon.Data.Profile;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Services;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>The conduct that enhancing, fusing and the setting of runes share.</summary>
public abstract class WorkshopScreen : InventorySubScreen
{
    /// <summary>Makes a handler that ignores presses while the effect plays.</summary>
    protected Action WhenIdle(Action press) => () =>
    {
        if (!IsBusy)
            press();
    };

    /// <inheritdoc cref="WhenIdle(Action)"/>
    protected Action<SaveItem> WhenIdle(Action<SaveItem> press) => item => WhenIdle(() => press(item))();

    /// <summary>Due after a change to the chosen item. The inventory redraws itself when this screen closes.</summary>
    protected void CalcualteAgainAfterChangeItemHero()
    {
        if (myInventoryPanel.chosenItem.selected)
            this.Data.Stats.CalculatePropertiesHero(myInventoryPanel.currentHero);
    }
}
