/*
 * Runs the skill tab in two states: browsing, or waiting for the slot that a rune support shall go
 * into. A click builds a Face whose actions are bound to the clicked cell or support, Focus shows
 * it in the box, and the box's buttons call back here. Training and RuneSupports make the changes
 * and answer with a refusal or null; after a success the cells are redrawn from the save and the
 * Face is built again. BtnEquip starts the waiting, and StopWaiting ends it after a fit, a cancel
 * or a change of page.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The skill tab: unlocking and upgrading skills, and fitting, moving and upgrading rune supports.</summary>
internal sealed class SkillTab : Widget
{
    private readonly HeroAndSkillPanel screen;
    private readonly SkillTabLayout view;

    /// <summary>The rune support for which a slot is being chosen.</summary>
    private SaveRuneSupport? waiting;

    public SkillTab(HeroAndSkillPanel screen) : base(nameof(SkillTab))
    {
        this.screen = screen;
        view = Add(new SkillTabLayout(ClickRune));
        foreach (var cell in view.Skills)
            (cell.Clicked, cell.lockObj.Clicked) = (() => ClickSkill(cell), () => ClickUnlock(cell));
        foreach (var cell in view.Slots)
            (cell.Clicked, cell.btnlockObj.Clicked) = (() => ClickSlot(cell), () => ClickUnlock(cell));
    }

    /// <summary>While a rune support waits for its slot, nothing but the slots and the cancel button answers.</summary>
    public bool prepareEquip => waiting is not null;

    private int Hero => screen.currentHero;

    /// <summary>
    /// Made anew at each use, so it carries the hero chosen at that moment.
    /// </summary>
    private SkillFaces Faces => new(this.Data, Hero);

    /// <summary>
    /// The panel calls StopWaiting before this and opens the tab only for an unlocked hero. The
    /// first skill is shown directly rather than through ClickSkill, which would play the click
    /// sound.
    /// </summary>
    public void Open()
    {
        DisplayAllSkill();
        DisplayAllRuneSupport();
        view.Owned.ScrollToStart();
        DisplayInfoSkill(view.Skills[0]);
    }

    /// <summary>
    /// The field and the lit slots must be cleared together, or slots would stay lit with nothing
    /// to put in them. It also runs on each page change, whether or not a rune support is waiting.
    /// </summary>
    public void StopWaiting()
    {
        waiting = null;
        DisableHighLightAllSlot();
    }

    private void DisableHighLightAllSlot()
    {
        foreach (var cell in view.Slots)
            cell.DisableReady();
    }

    private void Focus(UIBouder cell, Face face)
    {
        view.DisplaySelectBouder(cell);
        view.Info.Show(face);
    }

    /// <summary>Says how a purchase went and, if it went through, lights up the box.</summary>
    private bool Bought(string? refusal, string success)
    {
        if (refusal is null)
            view.Info.Celebrate();
        return screen.Announce(refusal, view.Info, success);
    }

    private void DisplayAllSkill()
    {
        foreach (var cell in view.Skills)
            cell.Show(Hero, locked: !this.Data.saveSkill[Hero].infoSaveSkill[cell.index].unlock);
    }

    private void ClickSkill(BouderSkill cell)
    {
        if (prepareEquip)
            return;

        view.DisplaySelectBouder(cell);
        // A locked skill takes the selection frame only; its words and price come from a click on
        // the padlock, through ClickUnlock.
        if (cell.lockObj.Active)
            return;
        DisplayInfoSkill(cell);
        this.Sound.PlaySound(soundGame.kv_ui_bulksell_item);
    }

    private void DisplayInfoSkill(BouderSkill cell) => Focus(cell, Faces.Skill(cell.index, () => BtnUpgrade(cell)));

    private void BtnUpgrade(BouderSkill cell)
    {
        // The Face holds the old level and price, so it is built again after a success. A refusal
        // changes nothing and leaves the box as it is.
        if (Bought(this.Data.Training.UpgradeSkill(Hero, cell.index), DataParam.NOTICELEVELUP))
            DisplayInfoSkill(cell);
    }

    private void ClickUnlock(BouderSkill cell)
    {
        if (!prepareEquip)
            Focus(cell, Faces.LockedSkill(cell.index, () => BtnUnlock(cell)));
    }

    private void BtnUnlock(BouderSkill cell)
    {
        if (!Bought(this.Data.Training.UnlockSkill(Hero, cell.index), DataParam.NOTICEUNLOCKSUCESS))
            return;

        // The cell is drawn unlocked, and the skill's ordinary Face then replaces the locked one,
        // which takes the unlock offer out of the box.
        cell.Show(Hero);
        DisplayInfoSkill(cell);
    }

    private void ClickUnlock(BouderSlotRuneSupport cell)
    {
        if (!prepareEquip)
            Focus(cell, Faces.LockedSlot(cell.Kind, cell.index, () => BtnUnlock(cell)));
    }

    private void BtnUnlock(BouderSlotRuneSupport cell)
    {
        if (!Bought(this.Data.RuneSupports.UnlockSlot(Hero, cell.Kind, cell.index), DataParam.NOTICEUNLOCKSUCESS))
            return;

        // The cells are refreshed first because DisplaySlot goes by what the cell now holds.
        DisplayAllRuneSupport();
        DisplaySlot(cell);
    }

    private void DisplayAllRuneSupport()
    {
        // cell.index counts within the cell's kind, so it may only be used on the slot list of
        // that same kind.
        foreach (var cell in view.Slots)
            cell.Show(this.Data.RuneSupports.Slots(Hero, cell.Kind)[cell.index]);
        view.Owned.Show(this.Data.saveRuneSupport, (cell, support) =>
        {
            cell.myRuneSupport = support;
            cell.ActiveMyRuneSupport();
        });
    }

    private void ClickRune(SaveRuneSupport support)
    {
        if (!prepareEquip)
            DisplayInfoChosenRuneSp(support);
    }

    private void DisplayInfoChosenRuneSp(SaveRuneSupport support)
    {
        // Slots are searched before the spare cells. First throws if no cell holds the support, so
        // after a change the cells must be redrawn before this is called; Redraw keeps that order.
        var cell = view.Slots.Concat<PropertiesForBouderDisplayRuneSupport>(view.Owned.Cells).First(cell => cell.myRuneSupport == support);
        var face = Faces.RuneSupport(support, () => BtnUpgrade(support));
        // While a slot is being chosen the box offers only Cancel, and the upgrade is taken away.
        // Otherwise a fitted support gets Unequip and a spare one Equip.
        if (prepareEquip)
            face = face with { Upgrade = null, Hint = Phrase.Of("Choose a lit slot"), Cancel = () => BtnDestroyPrepareEquip(support) };
        else if (support.selected)
            face = face with { UnEquip = () => BtnUnEquip(support) };
        else
            face = face with { Equip = () => BtnEquip(support) };
        Focus(cell, face);
        cell.ScrollIntoView();
    }

    private void BtnUpgrade(SaveRuneSupport support)
    {
        if (Bought(this.Data.RuneSupports.Upgrade(Hero, support), DataParam.NOTICELEVELUP))
            Redraw(support);
    }

    private void BtnEquip(SaveRuneSupport support)
    {
        // Must be set before the Face is built below, since prepareEquip is what turns its buttons
        // into the single Cancel.
        waiting = support;
        foreach (var cell in view.Slots.Where(cell => cell.Kind == support.Class))
            cell.ActiveReady();
        DisplayInfoChosenRuneSp(support);
    }

    private void BtnDestroyPrepareEquip(SaveRuneSupport support)
    {
        // Comes first so that the Face built next offers Equip again instead of Cancel.
        StopWaiting();
        DisplayInfoChosenRuneSp(support);
    }

    private void ClickSlot(BouderSlotRuneSupport cell)
    {
        // With nothing waiting, a click just shows the slot. With a support waiting, a slot of the
        // other kind gives a warning and the wait goes on, a filled slot asks before the exchange,
        // and an empty one is fitted at once.
        if (waiting is not { } support)
        {
            DisplaySlot(cell);
            this.Sound.PlaySound(soundGame.kv_ui_bulksell_item);
        }
        else if (cell.Kind != support.Class)
        {
            this.PopUps.ShowWarningPanel(DataParam.NOTICENOTAVAILABLE);
        }
        else if (cell.IsFilled)
        {
            ShowAlertPanel(RuneMove.Exchange, support, () => ConfirmEquipRune(support, cell));
        }
        else
        {
            ConfirmEquipRune(support, cell);
        }
    }

    private void DisplaySlot(BouderSlotRuneSupport cell)
    {
        if (cell.IsFilled)
            DisplayInfoChosenRuneSp(cell.myRuneSupport);
        else
            Focus(cell, SkillFaces.EmptySlot(cell.Kind, cell.index));
    }

    /// <summary>
    /// Returns the refusal, or null once the support is fitted. A refusal leaves the support
    /// waiting and its slots lit, so another slot can be tried.
    /// </summary>
    private string? ConfirmEquipRune(SaveRuneSupport support, BouderSlotRuneSupport cell)
    {
        if (this.Data.RuneSupports.Equip(Hero, support, cell.index) is { } refusal)
            return refusal;

        // Waiting ends before the redraw; otherwise the new Face would still ask for a slot.
        StopWaiting();
        Redraw(support);
        cell.Celebrate();
        screen.Stand.Flare();
        this.Sound.PlaySound(soundGame.kv_ui_insert_rune);
        return null;
    }

    private void BtnUnEquip(SaveRuneSupport support) => ShowAlertPanel(RuneMove.Unequip, support, () => ConfirmUnEquip(support));

    private string? ConfirmUnEquip(SaveRuneSupport support)
    {
        var refusal = this.Data.RuneSupports.UnEquip(Hero, support);
        // Redrawn whatever the answer, so the cells and the box match the save in either case.
        Redraw(support);
        return refusal;
    }

    /// <summary>
    /// Nothing is moved here: the change lies in confirm, which is handed to the popup and returns
    /// a refusal or null.
    /// </summary>
    private void ShowAlertPanel(RuneMove type, SaveRuneSupport support, Func<string?> confirm)
    {
        this.Hub.PopUp<AlertAttachRunePanel>().OpenMe(type, support, confirm);
        this.Sound.PlaySound(soundGame.kv_ui_bulksell_item);
    }

    private void Redraw(SaveRuneSupport inFocus)
    {
        DisplayAllRuneSupport();
        DisplayInfoChosenRuneSp(inFocus);
    }
}
