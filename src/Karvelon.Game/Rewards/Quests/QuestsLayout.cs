using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Quests;

/// <summary>The tabs down the left, and beside them the day's points over the list.</summary>
internal sealed class QuestsLayout : PanelFrame
{
    public QuestsLayout() : base("Quests")
    {
        var trophy = new Widget { new Shine(260, Palette.Gold), new Image(Icons.Menu("achievements"), 140) { Anchor = Anchor.Centre } };
        Body.Add(new Panel { Width = 250, With = [Tabs, trophy, new Label(Styles.Note, "questsrenew") { Width = Length.Fill, Wraps = true }] });
        Body.Add(new Panel { Points, Rows });
    }

    public TabBar Tabs { get; } = new("Daily quests", "Achievements") { Columns = 1, CellSize = new(0, 56), Gap = 10 };

    public PointTrack Points { get; } = new();

    public CellGrid<TaskRow> Rows { get; } = new("Tasks", () => new TaskRow(), columns: 1, cellHeight: 84);
}
