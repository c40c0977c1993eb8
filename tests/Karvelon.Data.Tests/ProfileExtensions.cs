/*
 * Shortens what the tests do most with a profile: watching a quest, making and wearing items, and
 * winning a level. Each method works straight on the saved lists or calls the controller's own
 * rules.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;

namespace Karvelon.Data.Tests;

/// <summary>Short ways to set a profile up and to read it.</summary>
internal static class ProfileExtensions
{
    public static int Progress(this DataController data, Achievement achievement) => data.saveAchievment[(int)achievement].currentProcess;

    /// <summary>Makes a quest of this kind one of today's, and returns it.</summary>
    public static SaveDailyQuest.InfoDailyQuest Watch(this DataController data, DailyQuest kind, int target = 1_000_000)
    {
        var quest = new SaveDailyQuest.InfoDailyQuest { index = kind, maxProcess = target };
        // Any quest of the same kind goes first, so that the returned one is the only one that can
        // advance.
        data.saveDailyQuest.infoDailyQuest.RemoveAll(drawn => drawn.index == kind);
        data.saveDailyQuest.infoDailyQuest.Add(quest);
        return quest;
    }

    public static SaveItem Make(this DataController data, TYPEITEM type, COLORITEM rarity) =>
        data.Items.CreateItem(type, 0, data.Items.RowsOf(type, rarity)[0].indexInData);

    public static void Wear(this DataController data, SaveItem item, int hero = 0)
    {
        // What the hero wears in that place comes off first, and the hero's stats are worked out
        // again only after the change.
        if (data.saveHero[hero].equipItems[(int)item.typeItem] is { IsEmpty: false } worn)
            data.Inventory.UnSelectItem(worn, hero);
        data.Inventory.SelectItem(item, hero);
        data.Stats.CalculatePropertiesHero(hero);
    }

    public static LevelRewards Win(this DataController data, LevelId level, int dropRoll = 0, int soulRoll = 99)
    {
        // LevelComplete takes no level, so the selection has to be set before it.
        data.player.Selection = level;
        return data.Campaign.LevelComplete(dropRoll, soulRoll);
    }
}
