/*
 * Draws the day's points as a number and a bar, and stands the milestone rewards along that bar.
 * The constructor makes the empty track, and OnAttached fills it from the reward table, one cell
 * and one caption to a row. DisplayProcessPoint then redraws the count, the fill and whichever
 * cells the track holds by that time.
 */
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Quests;

/// <summary>The day's points as a bar, with the milestones' rewards standing along it.</summary>
internal sealed class PointTrack : Row
{
    private const float FullBar = 100;
    private const float BarWidth = 700;
    private const float CellSize = BouderRewardailyQuest.CellSize;

    private readonly IconLabel processText = new(Icons.Resource("quest-point"), Styles.Figure, 56) { Width = 140 };
    private readonly Bar fillProcessPoint = new(Palette.Gold) { Anchor = Anchor.Left, Height = 18 };
    private readonly Widget track;

    public PointTrack() : base("Points")
    {
        (Height, Skin, Padding) = (122, Skins.Inset, new Edges(20, 0));
        Add(processText);
        track = Add(new Widget { Width = BarWidth, Y = -8, With = [fillProcessPoint] });
    }

    public void DisplayProcessPoint()
    {
        var today = this.Data.saveDailyQuest;
        processText.Label.SetNumber(today.totalPoint);
        fillProcessPoint.Value = today.totalPoint / FullBar;
        foreach (var milestone in track.OfType<BouderRewardailyQuest>())
            milestone.DisplayAgain();
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        foreach (var (index, row) in this.Data.Tables.dailyRewardPointData.dataRewardDailyQuest.Index())
        {
            // Centres the cell on its share of the bar: 50 points give 0.5 * 700 = 350, less half
            // a cell. Milestones above 100 points are held at the bar's right end.
            var x = Math.Min(row.Point / FullBar, 1) * BarWidth - CellSize / 2;
            track.Add(new BouderRewardailyQuest(index) { Anchor = Anchor.Left, X = x });
            track.Add(new Label(Styles.Caption) { Anchor = Anchor.Left, Width = CellSize, Position = new(x, 48), Text = $"{row.Point}" });
        }
    }
}
