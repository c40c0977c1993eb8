/*
 * Runs a fusion from picking materials to showing the result. Clicks change the Fusion and redraw
 * the layout from it; the fuse button draws a product and starts the circle's effect, whose
 * Finished event leads to the commit, the redraw and the pop-up. While the effect plays IsBusy is
 * true and the WhenIdle handlers drop presses, so the materials stay as they were at the draw.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Data.Tables;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>Fuses equipment or, from the runes' tab, runes. The product is drawn at the press, and made when the effect ends.</summary>
public sealed class FusePanel : WorkshopScreen
{
    private readonly FuseLayout view;
    /// <summary>
    /// Null until OnOpened, which replaces it at each opening, so materials laid in earlier are
    /// forgotten.
    /// </summary>
    private Fusion fusion = null!;
    /// <summary>
    /// Carries the draw from BtnFuse to AfterEffectFuse, which must not run before it is set.
    /// </summary>
    private DataItemReadJson? product;

    public FusePanel()
    {
        view = Add(new FuseLayout(WhenIdle(AddSlotPrepareFuse), WhenIdle(TakeBack)) { Fuse = { Clicked = WhenIdle(BtnFuse) } });
        view.Circle.Finished += AfterEffectFuse;
    }

    public override TYPEOPENSHOP Origin => TYPEOPENSHOP.FUSE;

    public override bool IsBusy => view.Circle.IsWorking;

    protected override void OnOpened()
    {
        fusion = new Fusion(this.Data, ofRunes: myInventoryPanel.currentTab == InventoryTab.Runes);
        view.DisplayAgainAllFuseList(fusion);
        view.Begin("fuse", fusion.OfRunes ? "Combine rune" : "Combine item", fusion.OfRunes ? "No runes to fuse" : "No items to fuse");
    }

    private void AddSlotPrepareFuse(SaveItem item)
    {
        // An item that does not fit is passed over without a word; a refusal from the fusion
        // itself goes to the pop-ups.
        if (!fusion.Fits(item) || this.PopUps.Refuses(fusion.AddSlotPrepareFuse(item)))
            return;

        view.DisplayAgainAllFuseList(fusion);
        // The item just added is the last, so its place is the count less one: the second item
        // gives place 1 and, for a rune, a tooltip over that cell.
        var place = fusion.itemInSlot.Count - 1;
        if (place == 0)
            view.ScrollToStart();
        else if (fusion.OfRunes)
            this.PopUps.ShowSmallInfoTable(SmallInfo.Of(item), view.Circle.Materials.Cells[place].ScreenRect.Centre);
    }

    private void TakeBack(SaveItem item)
    {
        fusion.TakeBack(item);
        view.DisplayAgainAllFuseList(fusion);
    }

    private void BtnFuse()
    {
        if (this.PopUps.Refuses(fusion.Refusal))
            return;

        // The last rune's tooltip would hide the effect.
        this.PopUps.tableInfoSmall.CloseMe();
        product = fusion.DrawProduct();
        view.Circle.Fuse(product);
        this.Sound.PlaySound(soundGame.kv_ui_fuse_item);
    }

    private void AfterEffectFuse()
    {
        // Committed before the redraw, so the list shows the inventory as the fusion left it.
        var newItem = fusion.Commit(product!);

        // The tab on show needs no dot to point at what is already in view.
        if (newItem.typeItem.Tab() is var tab && tab != myInventoryPanel.currentTab)
            myInventoryPanel.WarningOf(tab).Active = true;
        view.DisplayAgainAllFuseList(fusion);
        // The product stays in the circle behind the pop-up until that closes.
        this.Hub.PopUp<FuseConfirmPanel>().OpenMe(newItem, closed: view.Circle.HideProduct);
        this.Events.INVENTORY_FEATURE("inventory_fuse_done");
    }
}
