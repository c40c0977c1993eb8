/*
 * Arranges the quests screen in two panels: tabs, trophy and note on the left, and the points
 * track with both lists on the right. The property initialisers run before the constructor body,
 * so the widgets exist when it places them.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Quests;

/// <summary>The tabs down the left, and beside them the day's points over the quests, or the achievements.</summary>
internal sealed class QuestsLayout : PanelFrame
{
    private const float RowHeight = 84;

    public QuestsLayout() : base("Quests")
    {
        var trophy = new Widget { new Shine(260, Palette.Gold), new Image(Icons.Menu("achievements"), 140) { Anchor = Anchor.Centre } };
        var note = new Label(Styles.Note, "questsrenew") { Width = Length.Fill, Wraps = true };
        Body.Add(new Panel { Width = 250, With = [Tabs, trophy, note] });
        // Both lists go into the same panel, and this class does not choose between them; that is
        // left to its user.
        Body.Add(new Panel { Points, Quests, Achievements });
    }

    public TabBar Tabs { get; } = new("Daily quests", "Achievements") { Columns = 1, CellSize = new(0, 56), Gap = 10 };

    public PointTrack Points { get; } = new();

    public CellGrid<BouderDailyQuest> Quests { get; } = new("Tasks", () => new BouderDailyQuest(), columns: 1, RowHeight);

    public CellGrid<BouderAchievement> Achievements { get; } = new("Feats", () => new BouderAchievement(), columns: 1, RowHeight);
}
