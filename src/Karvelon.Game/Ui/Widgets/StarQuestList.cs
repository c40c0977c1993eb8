/*
 * Creates one line for each star slot up front, then Show refills those same lines for whichever
 * level is given, so one list can serve many levels.
 */
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Game.Services;

namespace Karvelon.Game.Ui;

/// <summary>A level's three star quests, each beside its star, and golden once it is won.</summary>
public sealed class StarQuestList : Column
{
    private readonly IconLabel[] lines;

    public StarQuestList(TextStyle style, float starSize) =>
        lines = [.. Enumerable.Range(0, SaveChapter.InfoLevel.StarCount).Select(_ =>
            Add(new IconLabel(Icons.EmptyStar, style, starSize) { Width = Length.Fill, Gap = 8 }))];

    public void Show(LevelId level)
    {
        foreach (var (slot, line) in lines.Index())
        {
            // The slot number picks both the saved star and the quest text, so the two must share
            // one order.
            var won = this.Data.Campaign.Progress(level).HasStar(slot);
            // Replaces the placeholder star from the constructor, as boss levels have their own
            // picture.
            line.Icon.Sprite = level.StarIcon(won);
            (line.Label.Phrase, line.Label.Color) = (this.Data.Tables.Level(level).QuestText(slot), won ? Palette.Highlight : Palette.Text);
        }
    }
}
