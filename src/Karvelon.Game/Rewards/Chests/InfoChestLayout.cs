/*
 * Lays out the drop-rate pop-up, whose numbers, filter options and list entries come from
 * InfoChestPanel. The lines in Shares follow the order of nameColor, and the panel writes to them
 * by the rarity's number, so the two orders must agree.
 */
using Karvelon.Data;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>The rarities' shares at the left, and at the right the filter over the list.</summary>
internal sealed class InfoChestLayout : PopUpFrame
{
    private const float BodyHeight = 500;

    public InfoChestLayout() : base("Chests", width: 1060)
    {
        var shares = new Column { Width = 250, Gap = 8, With = [Heading("DropRates"), .. Shares, SoulShare, LuckNote] };
        var list = new Column { Height = Length.Fill, Gap = 8, With = [new Row { Heading("ChestContents"), Filter }, Drops] };
        Content = [new Row { Height = BodyHeight, Gap = 24, Align = Anchor.Top, With = [shares, list] }];
    }

    /// <summary>By rarity.</summary>
    public IReadOnlyList<StatLine> Shares { get; } =
        [.. DataParam.nameColor.Select((term, rarity) => Share(term, Palette.colorForItem[rarity]))];

    public StatLine SoulShare { get; } = Share("Soul", Palette.Soul);

    /// <summary>
    /// InfoChestPanel shows this for gold chests only.
    /// </summary>
    public Label LuckNote { get; } =
        new(Styles.Note, "GoldChestLuck") { Width = Length.Fill, Margin = new(Top: 6), Align = Anchor.Left, Wraps = true };

    public DropDownListController Filter { get; } = new("Filter");

    /// <summary>
    /// Cells are made without an entry and get theirs through ActiveMe when the panel fills the
    /// grid.
    /// </summary>
    public CellGrid<BouderItemInInfoChest> Drops { get; } = new("Drops", () => new BouderItemInInfoChest(), columns: 2, cellHeight: 76);

    private static Label Heading(string term) => new(Styles.Heading, term) { Width = Length.Fill, Height = 44, Align = Anchor.Left };

    /// <summary>
    /// Static because the property initialisers call it, and those cannot use instance methods.
    /// </summary>
    private static StatLine Share(string term, Color color) => new(term) { Height = 40, Caption = { Color = color } };
}
