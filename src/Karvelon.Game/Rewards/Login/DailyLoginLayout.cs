/*
 * Lays out the calendar's 28 days in four rows of seven, with one strip below for both claim
 * buttons and the countdown. DailyLoginPanel switches the members of that strip on and off and has
 * the days redraw themselves.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Login;

/// <summary>A row for each week, and the claim buttons or the countdown under them.</summary>
internal sealed class DailyLoginLayout : PopUpFrame
{
    private const int Weeks = 4;

    public DailyLoginLayout() : base("Daily login", width: 1120)
    {
        var caption = new Label(Styles.Caption with { Size = 18 }, "Next gift in");
        // Made here and not in an initialiser, because it contains TimeText, and an initialiser
        // can't refer to another instance member.
        Countdown = new Row { Height = 48, Width = Length.Auto, Gap = 12, With = [caption, TimeText] };
        // Chunks hold days 0 to 6, 7 to 13 and so on, so each wide day closes its row.
        var weeks = Days.Chunk(BouderDailyLogin.DaysPerWeek).Select(week => new Row { Gap = 8, With = week });
        Content = [new Column { Gap = 8, With = weeks }, Buttons(ClaimX2, Claim, Countdown)];
    }

    public IReadOnlyList<BouderDailyLogin> Days { get; } =
        [.. Enumerable.Range(0, Weeks * BouderDailyLogin.DaysPerWeek).Select(day => new BouderDailyLogin(day))];

    public TextButton Claim { get; } = new("Claim", ButtonLook.Primary) { Width = 240, Keys = [Key.Enter] };

    public TextButton ClaimX2 { get; } = new("Claim double", ButtonLook.Free, Icons.Glyph("video")) { Width = 240 };

    public Row Countdown { get; }

    public Label TimeText { get; } = new(Styles.Figure with { Size = 24 }) { Width = 160, Align = Anchor.Left };
}
