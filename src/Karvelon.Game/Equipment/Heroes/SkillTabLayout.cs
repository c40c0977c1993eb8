/*
 * Creates the cells of the skill tab and sets them beside the information box, for SkillTab to
 * fill and wire. Skill slots and hero slots share one Slots array, but each cell carries its kind
 * and its index within that kind, and these find its saved slot, not its place in the array. The
 * grid makes the spare cells through a factory that hands each of them supportChosen.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The skills over their slots, the hero's slots and the spare rune supports, beside the information box.</summary>
internal sealed class SkillTabLayout : Row
{
    /// <summary>
    /// SkillTab uses each cell's index on the saved slots of its kind, so neither count may exceed
    /// what the save holds.
    /// </summary>
    private const int HeroSlotCount = 6, SkillSlotCount = 4;
    /// <summary>
    /// Six hero slots of 69 with five gaps of 8 come to 454 across.
    /// </summary>
    private const float SkillGap = 8, HeroSlotSide = 69;

    public SkillTabLayout(Action<SaveRuneSupport> supportChosen)
    {
        (Height, Gap) = (Length.Fill, 14);
        // The same side and gap as the skills above, which puts each skill slot right under the
        // skill of the same index.
        var skillSlots = SlotsOf(RuneSupportClass.Skill, SkillSlotCount, BouderSkill.Side);
        var heroSlots = SlotsOf(RuneSupportClass.Hero, HeroSlotCount, HeroSlotSide);
        // Skill slots come first, so Slots[4] is the hero slot with index 0.
        Slots = [.. skillSlots, .. heroSlots];
        // A short line joining slot and skill. Its height of 12 is the column's gap of 8 plus the
        // slot row's top margin of 4, so those three numbers must change together.
        foreach (var slot in skillSlots)
            slot.Add(new Widget { Anchor = Anchor.Top, Size = new(4, 12), Y = -12, Background = Palette.Line });

        Owned = new("Owned", () => new BouderRuneSupport(supportChosen), columns: 6) { Skin = Skins.Inset, Padding = new(8, 8, 14, 8) };
        Owned.EmptyText.Term = "No rune supports";
        var slotCaption = new Label(Styles.Caption, "Skill slots") { Align = Anchor.Left, Margin = new(Left: 6) };
        var cells = new Column
        {
            Height = Length.Fill,
            Gap = 8,
            With =
            [
                Heading("Skills"),
                new Row { Gap = SkillGap, With = Skills },
                new Row { Gap = SkillGap, Margin = new(Top: 4), With = [.. skillSlots, slotCaption] },
                Heading("Hero slots"),
                new Row { Gap = SkillGap, With = heroSlots },
                Heading("Rune supports"),
                Owned,
            ],
        };
        With = [cells, Info];
    }

    public BouderSkill[] Skills { get; } = BouderSkill.All();
    public BouderSlotRuneSupport[] Slots { get; }
    public CellGrid<BouderRuneSupport> Owned { get; }
    public InfoBox Info { get; } = new();

    /// <summary>Puts the one selection frame on a cell.</summary>
    public void DisplaySelectBouder(UIBouder chosen)
    {
        // Walks the whole tab, spare cells included, so the old frame goes as the new one is set.
        // The box's own picture is a UIBouder too and is left unframed.
        foreach (var cell in Descendants().OfType<UIBouder>())
            cell.IsChosen = cell == chosen;
    }

    private static BouderSlotRuneSupport[] SlotsOf(RuneSupportClass kind, int count, float size) =>
        [.. Enumerable.Range(0, count).Select(slot => new BouderSlotRuneSupport(kind, slot, size))];

    private static Row Heading(string term) =>
        new() { Gap = 10, Margin = new(Top: 4), With = [new Label(Styles.Strong with { Color = Palette.Highlight }, term), new Divider()] };
}
