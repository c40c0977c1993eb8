/*
 * Offers a fixed batch of extra inventory slots for diamonds. The wording and the price are set
 * once, in the constructor, while OpenMe reads the player's capacity afresh each time to show it
 * before and after the purchase. BtnYes makes the purchase, and only a success redraws the
 * inventory and closes the pop-up.
 */
using Karvelon.Data;
using Karvelon.Data.Rules;
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.InventoryScreen;

/// <summary>Sells more room for equipment.</summary>
public sealed class AddSlotPanel : PropertiesForPopUp
{
    private readonly StatLine slots = new("Inventory slots") { Height = 38 };

    public AddSlotPanel()
    {
        var offer = new Label(Styles.Body with { Size = 20 }) { Width = Length.Fill, Align = Anchor.Left, Wraps = true };
        offer.SetTerm("Make room for xx more items?", Markup.Colored(Inventory.SlotsPerPurchase, Palette.Gain));
        var cancel = new TextButton("Cancel") { Clicked = CloseMe };
        var buy = new PriceButton("Buy", Icons.Diamond) { Price = Inventory.SlotsPrice, Keys = [Key.Enter], Clicked = BtnYes };
        var pitch = new Row { Gap = 18, With = [new Image(Icons.Menu("inventory"), 96), offer] };
        Add(new PopUpFrame("Add slots", width: 520) { Content = [pitch, slots, PopUpFrame.Buttons(cancel, buy)] });
    }

    public void OpenMe()
    {
        var capacity = this.Data.player.totalSlotItemInventory;
        slots.ShowRise($"{capacity}", $"{capacity + Inventory.SlotsPerPurchase}");
        Show();
    }

    public void BtnYes()
    {
        // BuySlots both attempts the purchase and reports the result. On false the method stops
        // here with the pop-up still open, and neither the redraw nor the event happens.
        if (!this.Data.Inventory.BuySlots())
        {
            this.PopUps.ShowWarningPanel(DataParam.NOTICENOTENOUGHDIAMOND);
            return;
        }

        this.Hub.Panel<InventoryPanel>().Redraw();
        this.PopUps.ShowWarningPanel(DataParam.NOTICEINVENTORYUPGRADESUCESS);
        CloseMe();
        this.Events.INVENTORY_FEATURE("inventory_add_slot_done");
    }
}
