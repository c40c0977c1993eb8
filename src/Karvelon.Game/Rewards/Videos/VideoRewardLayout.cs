/*
 * Arranges the video pop-up in two columns: the special reward with its progress and buttons, and
 * the day's steps under their count. It holds no logic of its own; VideoRewardPanel sets the
 * texts, the progress and which of the end pieces are active through the properties.
 */
using Karvelon.Data;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Videos;

/// <summary>The special reward on a pedestal, beside the day's steps.</summary>
internal sealed class VideoRewardLayout : PopUpFrame
{
    public VideoRewardLayout() : base("Video rewards", width: 1060)
    {
        var special = new Column("Special")
        {
            Width = 300,
            Height = Length.Fill,
            Skin = Skins.Inset,
            Padding = 22,
            Gap = 16,
            With =
            [
                new Label(Styles.Figure with { Size = 22 }, "Special reward"),
                new Widget { new Shine(300, Palette.Of(COLORITEM.Ultrarare)), Special },
                SpecialCount,
                Progress,
                Claim,
                Watch,
                Claimed,
            ],
        };
        var today = new Column { Height = Length.Fill, Gap = 10, With = [DayCount, Steps] };
        // The special column has a fixed width of 300, and the column of steps sets none of its
        // own.
        Content = [new Row { Height = 484, Gap = 18, With = [special, today] }];
    }

    public UIBouder Special { get; } = new(128) { Anchor = Anchor.Centre };

    public Label SpecialCount { get; } = new(Styles.Body) { Width = Length.Fill, Wraps = true };

    /// <summary>
    /// Takes a share from 0 to 1, which the panel works out from the count and the target.
    /// </summary>
    public Bar Progress { get; } = new(Palette.Gold) { Height = 14 };

    public TextButton Claim { get; } = new("Claim", ButtonLook.Primary);

    public TextButton Watch { get; } = new("Watch", ButtonLook.Free, Icons.Glyph("video"));

    public Label Claimed { get; } = new(Styles.Strong with { Color = Palette.Gain }, "Claimed") { Height = 48 };

    public Label DayCount { get; } = new(Styles.Strong) { Height = 28 };

    /// <summary>
    /// The factory makes blank rows; each gets its step when the panel shows the grid and calls
    /// Display with an index.
    /// </summary>
    public CellGrid<BouderVideoReward> Steps { get; } = new("Steps", () => new BouderVideoReward(), columns: 1, cellHeight: 80);
}
