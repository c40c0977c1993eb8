using Karvelon.Data.Profile;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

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

    /// <summary>Shows a rule's notice if it gave one, and says whether it did.</summary>
    protected bool IsRefused(string? notice)
    {
        if (notice is not null)
            this.PopUps.ShowWarningPanel(notice);
        return notice is not null;
    }

    /// <summary>Due after a change to the chosen item. The inventory redraws itself when this screen closes.</summary>
    protected void RecomputeWearer()
    {
        if (myInventoryPanel.chosenItem.selected)
            this.Data.Stats.CalculatePropertiesHero(myInventoryPanel.currentHero);
    }
}
