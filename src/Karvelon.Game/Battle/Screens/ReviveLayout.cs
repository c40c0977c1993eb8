/*
 * Lays out the offer to revive: a countdown dial, a line of text, the paid and the free button,
 * and the diamonds owned. It keeps no time itself; its owner passes the seconds left to
 * ShowCountdown and fills in the labels.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Screens;

/// <summary>A ring that runs out round a heart, over the two ways to pay.</summary>
internal sealed class ReviveLayout : PopUpFrame
{
    private const float RingSize = 190;

    /// <summary>
    /// The same ring is drawn twice. This bright one lies over a dark one, which shows through as
    /// the fill shrinks.
    /// </summary>
    private readonly Image fill = new("battle/results/dial", RingSize)
    {
        Anchor = Anchor.Centre,
        FillMode = FillMode.Clockwise,
        Tint = Palette.Highlight,
    };

    private readonly Label txtTimeCooldown = new(Styles.Banner with { Color = Palette.Text }) { Anchor = Anchor.Centre, Y = -4 };

    public ReviveLayout() : base("Rise again?")
    {
        var dial = new Widget
        {
            Height = RingSize,
            With =
            [
                new Shine(360, Palette.Loss),
                new Image("battle/results/dial", RingSize) { Anchor = Anchor.Centre, Tint = Palette.Night },
                fill,
                new Image(Icons.Glyph("heart"), 140) { Anchor = Anchor.Centre, Y = 4, Tint = Color.Rgb(0xb8283c) },
                txtTimeCooldown,
            ],
        };
        var owned = new Row { Align = Anchor.Centre, Gap = 8, With = [new Label(Styles.Note, "You have"), Purse] };
        Content = [dial, Left, Buttons(Pay, Watch), owned];
    }

    public Label Left { get; } = new(Styles.Strong);

    public PriceButton Pay { get; } = new("BtnReviveDiamond", Icons.Diamond, "Revive") { Width = 220 };

    /// <summary>
    /// Named apart from its term, because BattleScreen.ReportPress sends the pressed widget's name;
    /// a new name here changes what is reported.
    /// </summary>
    public TextButton Watch { get; } = new("Free", ButtonLook.Free, Icons.Glyph("video")) { Name = "BtnReviveVideo", Size = new(220, 60) };

    public IconLabel Purse { get; } = new(Icons.Diamond, iconSize: 22);

    /// <summary>
    /// The total must not be zero, as it divides. With 3.4 of 5 seconds left the ring is 0.68 full
    /// and the number is 3; under half a second it reads 0 while a sliver of ring remains.
    /// </summary>
    public void ShowCountdown(float seconds, float of)
    {
        fill.Fill = seconds / of;
        txtTimeCooldown.SetNumber(MathF.Round(seconds));
    }
}
