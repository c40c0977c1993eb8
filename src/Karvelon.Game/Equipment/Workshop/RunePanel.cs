/*
 * Attaches runes to the inventory's chosen item and removes them, each after a confirmation. The
 * data layer makes the change; then the hero's stats are worked out again where needed, the layout
 * is redrawn, and effect and sound follow. The selected socket is the state kept between clicks,
 * and Remove acts on it.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>Sets runes in the chosen item's sockets, and takes them out. A rune is in its socket before its effect begins.</summary>
public sealed class RunePanel : WorkshopScreen
{
    /// <summary>Far enough under a socket that the tooltip leaves it in sight.</summary>
    private static readonly Vector2 TooltipOffset = new(0, 104);

    private readonly RuneLayout view;
    /// <summary>
    /// Null when no socket is selected. It outlasts a redraw and a refused payment, and is cleared
    /// on opening and after a removal.
    /// </summary>
    private int? indexSlotSelected;

    public RunePanel() =>
        view = Add(new RuneLayout(WhenIdle(ClickRune), WhenIdle(SelectSlotRune)) { Remove = { Clicked = WhenIdle(BtnRemoveRune) } });

    public override TYPEOPENSHOP Origin => TYPEOPENSHOP.RUNE;

    public override bool IsBusy => view.Altar.IsWorking;

    /// <summary>
    /// Read from the inventory at each use, so no copy can go stale.
    /// </summary>
    private SaveItem Item => myInventoryPanel.chosenItem;

    protected override void OnOpened()
    {
        indexSlotSelected = null;
        Redraw();
        view.Begin("rune", "Runes", "No runes to attach");
    }

    private void Redraw() => view.Show(Item, indexSlotSelected, this.Data.Sockets.AddRuneCanEquip());

    private void ClickRune(SaveItem rune) => this.Hub.PopUp<ConfirmAttachRunePanel>().OpenMe(rune, () => BtnYesAttachRune(rune));

    private void BtnYesAttachRune(SaveItem rune)
    {
        // Attach picks the socket and returns its index, or null when it could not place the rune;
        // nothing is redrawn then.
        if (this.Data.Sockets.Attach(Item, rune) is not { } socket)
        {
            this.PopUps.ShowWarningPanel(DataParam.NOTICEITEMNOTEMPTYSLOT);
            return;
        }

        CalcualteAgainAfterChangeItemHero();
        // Must come before Burn, which takes its colour from the rune that the socket's cell
        // shows.
        Redraw();
        view.Altar.Burn(socket);
        this.Sound.PlaySound(soundGame.kv_ui_rune_combine);
        this.Sound.PlaySound(soundGame.kv_ui_rune_drop);
    }

    private void SelectSlotRune(SaveItem rune)
    {
        // The rune must be in one of the item's sockets: IndexOf gives -1 for any other, and that
        // is no index into SocketCells.
        var socket = Item.Slot_rune.IndexOf(rune);
        indexSlotSelected = socket;
        Redraw();
        this.PopUps.ShowSmallInfoTable(SmallInfo.Of(rune), view.Altar.SocketCells[socket].ScreenRect.Centre + TooltipOffset);
    }

    private void BtnRemoveRune()
    {
        // Room is tested first, so a full inventory is reported even when no socket is selected.
        if (!this.Data.Sockets.HasRoomForRune)
            this.PopUps.ShowWarningPanel(DataParam.NOTICEINVENTORYFULL);
        else if (indexSlotSelected is not { } socket)
            this.PopUps.ShowWarningPanel(DataParam.NOTICESELECTRUNESLOT);
        else
            AskToRemove(socket);
    }

    /// <summary>
    /// The socket is captured here, so the confirmation removes the rune whose price was shown,
    /// whatever the selection is by then.
    /// </summary>
    private void AskToRemove(int socket) => this.Hub.PopUp<ConfirmPanelInInventory>()
        .AskToRemoveRune(Sockets.RemovalPrice(Item.Slot_rune[socket]), () => ConfirmRemoveSlot(socket));

    private void ConfirmRemoveSlot(int socket)
    {
        if (!this.Data.Sockets.TryRemove(Item, socket))
        {
            this.PopUps.ShowWarningPanel(DataParam.NOTICENOTENOUGHGOLD);

            // Only the marker goes: asking again means the same socket.
            view.Altar.DisplaySlotRuneInItem(Item, selectedSocket: null);
            return;
        }

        // Cleared before the redraw, which would otherwise mark the emptied socket, and a second
        // press of Remove would act on it.
        indexSlotSelected = null;
        CalcualteAgainAfterChangeItemHero();
        Redraw();
        this.Sound.PlaySound(soundGame.kv_ui_rune_drop);
    }
}
