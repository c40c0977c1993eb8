/*
 * Builds the fixed parts of the chest screen, which ChestPanel then wires up and fills. Stands and
 * Keys are indexed or walked by grade, and Tabs by kind, so the order of each matters.
 */
using Karvelon.Data;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>The kinds and the keys down the left, and beside them the silver chest and the gold.</summary>
internal sealed class ChestLayout : PanelFrame
{
    public ChestLayout() : base("Chests")
    {
        Body.Add(new Panel
        {
            Width = 250,
            With = [Tabs, Blurb, new Widget(), KeyPlate(ChestGrade.Silver, "SilverKey"), KeyPlate(ChestGrade.Gold, "GoldKey")],
        });
        foreach (var stand in Stands)
            Body.Add(stand);
    }

    /// <summary>
    /// ChestPanel casts a tab's index straight to ChestKind, so the tabs must keep that enum's
    /// numeric order.
    /// </summary>
    public TabBar Tabs { get; } = new("Weapons", "Equipment", "Runes") { Columns = 1, CellSize = new(0, 56), Gap = 10 };

    public Label Blurb { get; } = new(Styles.Note) { Width = Length.Fill, Margin = new(Top: 10), Wraps = true };

    /// <summary>The keys held, by grade.</summary>
    public IReadOnlyList<IconLabel> Keys { get; } =
        [.. Enum.GetValues<ChestGrade>().Select(grade => new IconLabel(OpenButton.KeyIcon(grade), Styles.Figure, 48))];

    public IReadOnlyList<ChestStand> Stands { get; } = [new(ChestGrade.Silver), new(ChestGrade.Gold)];

    /// <summary>
    /// The grade's number picks the label out of Keys, so the grades must count up from zero
    /// without gaps.
    /// </summary>
    private Column KeyPlate(ChestGrade grade, string term) =>
        new(term) { Skin = Skins.Inset, Padding = 10, Gap = 2, With = [new Label(Styles.Caption, term), Keys[(int)grade]] };
}
