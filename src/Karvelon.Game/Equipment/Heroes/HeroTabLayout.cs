/*
 * Creates and arranges the widgets of the hero tab, which HeroTab then fills and wires to its
 * handlers. The evolution and story boxes share the place to the left of the skill notes, and
 * HeroTab shows one of them at a time. One skin cell is made per entry in the Melee hero's skins,
 * numbered upward from NoCostume, and the same cells serve whichever hero is chosen. Widgets with
 * initialisers exist before the constructor body runs, so the constructor can place them in the
 * boxes and rows it makes.
 */
using Karvelon.Data.Profile;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The evolution or the story beside the skills, over a row of skins.</summary>
internal sealed class HeroTabLayout : Column
{
    public HeroTabLayout()
    {
        (Height, Gap) = (Length.Fill, 12);
        var souls = new IconLabel(Icons.Soul, Styles.Heading, 40) { Name = "Souls", Width = Length.Fill };
        // The label inside the soul icon's widget, exposed so that HeroTab can write the souls
        // held and the price beside the icon.
        evolveText = souls.Label;
        Offer = new Row { Gap = 8, With = [souls, btnEvolve] };
        evolvePanel = Box("Evolution", desEvolveText, propertiesText, new Widget(), Offer, Crest);

        Story.Add(storyText);
        // JoinsAt and the unlock button both fill the width, and HeroTab shows only one of them,
        // so the story button keeps its own 140 beside either.
        var foot = new Row { Gap = 8, With = [JoinsAt, btnUnlockHero, btnStory] };
        storyPanel = Box("Story", Heading("Story"), Story, foot);

        // Four icons to a row; with five skills, say, the fifth would stand centred below.
        var icons = new Grid { Columns = 4, CellSize = new(BouderSkill.Side), Gap = 8, CentresLastRow = true, With = Skills };
        var title = new Row { Gap = 8, With = [nameSkillHeroText, levelSkillHeroText] };
        var skills = Box("SkillNotes", Heading("Skills"), icons, new Divider(), title, desSkillHeroText);
        With =
        [
            new Row { Height = Length.Fill, Gap = 12, With = [evolvePanel, storyPanel, skills] },
            new Row("Skins") { Height = 192, Gap = 12, With = Skins },
        ];
    }

    public Panel evolvePanel { get; }
    /// <summary>
    /// Starts without a term; DisplayEvolution sets it to "Max" or "Next Evolution".
    /// </summary>
    public Label desEvolveText { get; } = Heading();
    public EvolutionLines propertiesText { get; } = new(lineHeight: 32, gap: 4);

    /// <summary>The price of the next star, with its button.</summary>
    public Row Offer { get; }
    public Label evolveText { get; }
    public TextButton btnEvolve { get; } = new("Evolve", ButtonLook.Primary, Icons.Menu("evolve")) { Width = 190 };

    /// <summary>Stands where the offer was, once there is no star left to win.</summary>
    public Image Crest { get; } = new(Icons.Menu("evolve"), 56);

    public Panel storyPanel { get; }
    public ScrollList Story { get; } = new("Text");
    /// <summary>
    /// As tall as its text, so that a long story can outgrow the list around it and be scrolled.
    /// The skill description below fills the height it is given instead.
    /// </summary>
    public Label storyText { get; } = Paragraph(Length.Auto);
    public Label JoinsAt { get; } =
        new(Styles.Caption with { Color = Palette.Highlight }) { Width = Length.Fill, Align = Anchor.Left, Wraps = true };
    public TextButton btnStory { get; } = new("Read more") { Size = new(140, 44) };
    public TextButton btnUnlockHero { get; } = new("Unlock", ButtonLook.Primary) { Width = Length.Fill, Height = 44 };

    public BouderSkill[] Skills { get; } = BouderSkill.All();
    public Label nameSkillHeroText { get; } = new(Styles.Heading) { Width = Length.Fill, Align = Anchor.Left };
    public Label levelSkillHeroText { get; } = new(Styles.Caption with { Color = Palette.Highlight });
    public Label desSkillHeroText { get; } = Paragraph(Length.Fill);

    /// <summary>The hero's own look, then its costumes.</summary>
    public BouderSkin[] Skins { get; } =
        [.. Enumerable.Range(SaveHero.NoCostume, HeroKind.Melee.Skins.Length).Select(costume => new BouderSkin(costume))];

    private static Label Heading(string? term = null) => new(Styles.Heading with { Color = Palette.Highlight }, term);

    private static Label Paragraph(Length height) =>
        new(Styles.Body with { Size = 17 }) { Width = Length.Fill, Height = height, Align = Anchor.TopLeft, Wraps = true };

    /// <summary>
    /// Skins needs the Ui prefix here because this class has a Skins property of its own, which
    /// would otherwise be found first.
    /// </summary>
    private static Panel Box(string name, params Widget[] parts) => new(name) { Skin = Ui.Skins.Card, Padding = 16, Gap = 8, With = parts };
}
