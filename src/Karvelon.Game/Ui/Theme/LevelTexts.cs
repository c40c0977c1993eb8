/*
 * Turns a level's identity and table row into term phrases and star icon names, which
 * StarQuestList puts on its lines.
 */
using Karvelon.Data;
using Karvelon.Data.Tables;

namespace Karvelon.Game.Ui;

/// <summary>What the campaign and the battle call a level and its star quests.</summary>
public static class LevelTexts
{
    private static readonly string[] StageTerms = ["displayinfogameplaynormal", "displayinfogameplayhard", "displayinfogameplaynightmare"];

    /// <summary>
    /// Mode picks the term by position, and Level counts from 0, so Level 4 is written as 5.
    /// </summary>
    public static Phrase StageName(this LevelId level) => Phrase.Of(StageTerms[level.Mode], level.Level + 1);

    /// <summary>
    /// Quest terms are numbered from 1: a quest with enum value 0 reads "questcam1", filled with
    /// the count from the same slot.
    /// </summary>
    public static Phrase QuestText(this DataLevelReadJson level, int slot) =>
        Phrase.Of($"questcam{(int)level.Quest[slot] + 1}", level.Count_quest[slot]);

    public static string StarIcon(this LevelId level, bool won) =>
        Icons.Resource((level.IsBossLevel ? "boss-star" : "star") + (won ? "" : "-empty"));
}
