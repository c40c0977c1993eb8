/*
 * Collects the terms that the data tables use, each with its file and row, and reports those that
 * have no English text. Terms builds the list table by table through Uses, which numbers the rows,
 * and Cleaned, which turns descriptions into terms. Problems filters that list and formats each
 * leftover as a TableProblem.
 */
using Karvelon.Data;
using Karvelon.Data.Tables;
using Karvelon.Data.Tables.Import;
using Karvelon.Game;

namespace Karvelon.Tools.Checks;

/// <summary>Every term that a table uses has a text. A name is a term as it stands; a description is cleaned into one.</summary>
internal sealed class TableTermsPass : ICheckPass
{
    public IEnumerable<string> Problems(GameContent content)
    {
        // English alone is enough here, since TranslationPass reports a term that one language has
        // and another lacks.
        var texts = new Localization(content.Assets).Texts(Localization.English);
        return Terms(content.Tables)
            .Where(use => !texts.ContainsKey(use.Term))
            .Select(use => new TableProblem(use.File, use.Row, $"the term \"{use.Term}\" has no text").ToString());
    }

    /// <summary>
    /// Items and skills have a file per table, chosen by the table's index. Costumes share one
    /// file, so their tables are joined first and the rows count on: after a hero with three
    /// costumes, the next hero's first is row 3. Achievements name no term themselves; it is made
    /// from the row, so row 0 needs "Achi1".
    /// </summary>
    private static IEnumerable<Use> Terms(GameTables tables) =>
    [
        .. tables.itemData.SelectMany((table, index) => Uses(TableFiles.Items[index], table.dataItem, item =>
            [item.Name, .. Cleaned([.. item.Set_properties, .. item.PropertyGroups.SelectMany(group => group.Texts)])])),
        .. tables.skillData.SelectMany((table, hero) =>
            Uses(TableFiles.Skills(hero), table.dataSkill, skill => [skill.Name, .. Cleaned(skill.Des, skill.Des_upgrade)])),
        .. Uses(TableFiles.Costumes, tables.costumeData.SelectMany(table => table.costumeData), row => [row.Name, .. Cleaned(row.Des)]),
        .. Uses(TableFiles.RuneSupports, tables.runeSupportData.dataRune, support => [support.Name, .. Cleaned(support.Des)]),
        .. Uses(TableFiles.Chests, tables.chestData.dataChest, chest => [chest.Name_chest]),
        .. Uses(TableFiles.Shop, tables.shopData.dataShop, tab => tab.Name),
        .. Uses(TableFiles.DailyQuests, tables.dailyQuestData.dataDailyQuest, quest => [quest.Name]),
        .. tables.achievmentData.dataAchievment.Select((_, row) => new Use(TableFiles.Achievements, row, $"Achi{row + 1}")),
    ];

    /// <summary>
    /// Rows count from zero, and all terms of one row carry the same number.
    /// </summary>
    private static IEnumerable<Use> Uses<T>(string file, IEnumerable<T> rows, Func<T, IEnumerable<string>> terms) =>
        rows.SelectMany((row, index) => terms(row).Select(term => new Use(file, index, term)));

    private static IEnumerable<string> Cleaned(params IEnumerable<string> texts) => texts.Select(DataParam.RemoveSpecialCharacters);

    private sealed record Use(string File, int Row, string Term);
}
