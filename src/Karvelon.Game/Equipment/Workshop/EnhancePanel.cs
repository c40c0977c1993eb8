/*
 * Runs the enhancing screen around one Enhancement, made anew each time the screen opens. Adding
 * or removing fodder changes that object and redraws the view from it. Enhancing passes the
 * refusal check and, if needed, a confirmation, then starts the forge's animation; the forge's
 * Finished event leads to EndCalculate, which commits the result.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Equipment.InventoryScreen;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Workshop;

/// <summary>Raises the chosen item's level with stones and other equipment. Nothing is spent until the last blow has fallen.</summary>
public sealed class EnhancePanel : WorkshopScreen
{
    private readonly EnhanceLayout view;
    /// <summary>
    /// Null until OnOpened sets it, so nothing here may use it before the screen has opened.
    /// </summary>
    private Enhancement enhancement = null!;

    public EnhancePanel()
    {
        // The commit reads the enhancement only when the animation ends, so a change of fodder in
        // between would alter what is spent; that is why these handlers go through WhenIdle.
        view = Add(new EnhanceLayout(WhenIdle(AddFodder), WhenIdle(RemoveFodder)) { Enhance = { Clicked = WhenIdle(BtnEnhance) } });
        view.Forge.Finished += EndCalculate;
    }

    public override TYPEOPENSHOP Origin => TYPEOPENSHOP.ENHANCE;

    public override bool IsBusy => view.Forge.IsWorking;

    protected override void OnOpened()
    {
        enhancement = new Enhancement(this.Data, myInventoryPanel.chosenItem);
        view.DisplayAgainAllEhanceList(enhancement);
        view.Begin("enhance", "Enhance", "Nothing to enhance with");
    }

    private void AddFodder(SaveItem item)
    {
        // Read before the call because the enhancement is changed in place. If fodder takes the
        // gain from 1 to 3 levels, Redraw gets 1 and floats +2.
        var before = enhancement.LevelsGained;
        if (!this.PopUps.Refuses(enhancement.AddItemForPrepareEnhance(item)))
            Redraw(before);
    }

    private void RemoveFodder(SaveItem item)
    {
        var before = enhancement.LevelsGained;
        enhancement.RemoveItemForPrepareEnhance(item);
        Redraw(before);
    }

    private void Redraw(int levelsGainedBefore)
    {
        view.DisplayAgainAllEhanceList(enhancement);
        ShowTextLevelUp(enhancement.LevelsGained - levelsGainedBefore);
    }

    private void ShowTextLevelUp(int change)
    {
        // Fodder too small to move a whole level floats nothing. The format writes the sign
        // itself: 2 gives +2, and -1 gives -1.
        if (change != 0)
            this.Hub.DisplayText($"{change:+0;-0}", view.nextLevelText.ScreenRect.Centre, change > 0 ? Palette.Gain : Palette.Loss);
    }

    private void BtnEnhance()
    {
        // An item at its highest level has nothing to gain: the button looks spent and does nothing, without a notice.
        if (enhancement.IsAtMaximum || this.PopUps.Refuses(enhancement.Refusal))
            return;

        if (enhancement.NeedsConfirming)
            this.Hub.PopUp<ConfirmPanelInInventory>().AskToEnhance(ConfirmEnhance);
        else
            ConfirmEnhance();
    }

    private void ConfirmEnhance()
    {
        // Only starts the animation; the level and the costs wait for EndCalculate.
        view.Forge.Strike();
        this.Sound.PlaySound(soundGame.kv_ui_enhance_item);
    }

    private void EndCalculate()
    {
        // Comes first, so the hero's figures and the view are worked out from the committed item.
        // The same enhancement stays in use for another round.
        enhancement.Commit();
        CalcualteAgainAfterChangeItemHero();
        view.DisplayAgainAllEhanceList(enhancement);
        this.Events.INVENTORY_FEATURE("inventory_update_all_item_done");
    }
}
