/*
 * Builds the widgets of the idle reward's window and arranges them; it reads no game data and
 * decides nothing. AfkRewardPopUp makes it, hands the two buttons their click handlers, and then
 * writes the rates, bar and cells through the properties. Those widgets live as long as the
 * layout, so later displays only change what they show.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>The idle reward's window: the chest beside its clock and rates, what it holds, and the two ways to claim.</summary>
internal sealed class AfkRewardLayout : PopUpFrame
{
    private static readonly Vector2 ButtonSize = new(240, 54);

    public AfkRewardLayout() : base("Idle rewards", width: 740)
    {
        (Cells.Height, Cells.Grid.CentresLastRow, Cells.Grid.Gap) = (Length.Auto, true, 12);
        // The property initialisers have run before this body, so the bar, rates, cells and
        // buttons exist when the rows below take them in.
        var clock = new Column
        {
            Gap = 10,
            With =
            [
                new Label(Styles.Note, "IdleRewardsNote") { Width = Length.Fill, Align = Anchor.Left, Wraps = true },
                Progress,
                new Row { Gap = 8, With = [Card(GoldRate), Card(ExpRate), Card(HeroExpRate)] },
            ],
        };
        Content =
        [
            new Row { Gap = 20, With = [new IdleChest(zoom: 0.58f) { Size = new(170, 140) }, clock] },
            new Widget { Height = Length.Auto, Skin = Skins.Inset, Padding = new(14, 14, 4, 14), With = [Cells] },
            Buttons(ClaimDoubled, Claim),
            new Label(Styles.Note, "IdleVideoNote") { Width = Length.Fill },
        ];
    }

    public Bar Progress { get; } = new(Palette.Gold) { Height = 28, Caption = { Style = Styles.Overlay with { Size = 17 } } };
    public IconLabel GoldRate { get; } = new(Icons.Gold);
    public IconLabel ExpRate { get; } = new(Icons.AccountExp);
    public IconLabel HeroExpRate { get; } = new(Icons.HeroExp);
    /// <summary>
    /// AfkRewardPopUp writes to the first three cells by position on each update, so their order
    /// carries meaning beyond the look of the grid.
    /// </summary>
    public CellGrid<UIBouder> Cells { get; } = new("Gathered", () => new UIBouder(), new Vector2(96));
    public TextButton ClaimDoubled { get; } = new("Claim double", ButtonLook.Free, Icons.Glyph("video")) { Size = ButtonSize };
    public TextButton Claim { get; } = new("Claim", ButtonLook.Primary) { Size = ButtonSize, Keys = [Key.Enter] };

    private static Row Card(IconLabel rate) => new() { Height = 44, Skin = Skins.Card, Align = Anchor.Centre, With = [rate] };
}
