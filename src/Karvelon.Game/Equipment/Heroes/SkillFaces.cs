/*
 * Composes the Face that InfoBox draws for a skill, a slot or a rune support. The methods read the
 * hero's table rows and saved values and wrap the caller's action in an Offer where something can
 * be bought; they change no data. A Face is a snapshot, so after a purchase the caller must ask
 * for a new one. SkillTab adds the equip, unequip and cancel actions itself, because they depend
 * on whether a slot is being chosen.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The words of the information box, for each kind of thing on one hero's skill tab.</summary>
internal readonly struct SkillFaces(DataController data, int hero)
{
    private static readonly Color Promise = Color.Rgb(0x08ff00);

    public static COLORITEM FrameOf(int skill) => skill == Training.EvolutionSkill ? COLORITEM.Legend : COLORITEM.Rare;

    /// <summary>
    /// Slots count from 0 and their names from 1, so slot 0 is "Rune Slot 1". No Frame is set,
    /// which makes InfoBox draw the plus as a plain sign.
    /// </summary>
    public static Face EmptySlot(RuneSupportClass kind, int slot) => new(
        Icons.Glyph("plus"),
        Phrase.Of("Rune Slot", slot + 1),
        Phrase.Of(kind == RuneSupportClass.Hero ? "This slot to attach rune support hero" : "This slot to attach rune support hero skill"));

    /// <summary>
    /// Figures and Upgrade are decided apart: a null NextDamage turns the figures into "Max", while
    /// TakesUpgrades alone decides whether the button is offered. A cooldown of 0 leaves its line
    /// out.
    /// </summary>
    public Face Skill(int index, Action upgrade)
    {
        var (row, skill) = (data.Training.Row(hero, index), data.saveSkill[hero].infoSaveSkill[index]);
        return new(Icons.Skill(hero, index), Phrase.Of(row.Name), BonusText.Of(row.Des_upgrade, skill.Damage))
        {
            Frame = FrameOf(index),
            Level = skill.Level,
            Figures = data.Training.NextDamage(hero, index) is { } next
                ? Phrase.Of("Skill damage not max", skill.Damage, Phrase.Number(next, 2) + "%", "\n")
                : Phrase.Of("Max"),
            Cooldown = skill.cooldown == 0 ? null : Phrase.Of("Cooldown xx", skill.cooldown),
            Upgrade = data.Training.TakesUpgrades(hero, index) ? new(skill.goldUpgrade, upgrade) : null,
        };
    }

    /// <summary>
    /// Level stays null, so a locked skill shows none. The hint always names the hero level that
    /// opens it, and the diamond price is added only for a skill that IsForSale allows.
    /// </summary>
    public Face LockedSkill(int index, Action unlock)
    {
        var (row, skill) = (data.Training.Row(hero, index), data.saveSkill[hero].infoSaveSkill[index]);
        // Coloured once and used in both the description and the figures, so the two show the same
        // number.
        var damage = Promised(skill.Damage);
        return new(Icons.Skill(hero, index), Phrase.Of(row.Name), Phrase.Of(DataParam.RemoveSpecialCharacters(row.Des), damage))
        {
            Frame = FrameOf(index),
            Figures = Phrase.Of("Skilldamagexxpercent", damage),
            Cooldown = skill.cooldown == 0 ? null : Phrase.Of("Cooldown xx", Promised(skill.cooldown)),
            Hint = Phrase.Of("Skill unlock at hero level xx", row.Level_unlock),
            Unlock = Training.IsForSale(index) ? new(row.Diamond_unlock, unlock) : null,
        };
    }

    /// <summary>
    /// Starts from the empty slot's Face to keep its name and description, then swaps the plus for
    /// a padlock and adds the hint and price. The index counts within the slot's own kind.
    /// </summary>
    public Face LockedSlot(RuneSupportClass kind, int index, Action unlock)
    {
        var slot = data.RuneSupports.Slots(hero, kind)[index];
        return EmptySlot(kind, index) with
        {
            Icon = Icons.Glyph("lock"),
            Hint = Phrase.Of("Slot unlock at hero level xx", slot.levelUnlock),
            Unlock = new(slot.Diamond_unlock, unlock),
        };
    }

    public Face RuneSupport(SaveRuneSupport support, Action upgrade)
    {
        // A null next means the last level is reached; it turns the figures into "Max" and removes
        // the upgrade offer together.
        var (row, next) = (data.RuneSupports.Row(support), data.RuneSupports.NextStats(support));
        return new(Icons.RuneSupport(support.indexInData), Phrase.Of(support.Name), BonusText.Of(row.Des, support.Stats))
        {
            Frame = support.Color,
            Level = support.Level,
            Figures = next is null ? Phrase.Of("Max") : Phrase.Of("Rune Skill not max", support.Stats, next, "\n"),
            Upgrade = next is null ? null : new(support.goldUpgrade, upgrade),
        };
    }

    private static Phrase Promised(double value) => Markup.Colored(Phrase.Number(value, 2), Promise);
}
