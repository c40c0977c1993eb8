using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Storage;

/// <summary>
/// Tells whether a stored record is one that the game can run on: every index in it must point into its table. A list of
/// fixed length is first fitted to that of the record it would replace, so a table that has grown or shrunk loses no progress.
/// </summary>
internal sealed class RecordChecks(GameTables tables)
{
    public bool Player(Player player, Player _)
    {
        if (player.currentHero.Count == 0)
            player.currentHero = ProfileDefaults.Party();
        Fit(player.currentHero, ProfileDefaults.Party());
        var heroes = tables.heroData.dataHero.Length;
        return Within(player.currentLevel, tables.playerData.infoPlayer.Length)
            && Within(player.currentHero[0], heroes)
            && player.currentHero.All(hero => hero == Profile.Player.NoHero || Within(hero, heroes))
            && Within(player.currentChapter, tables.chapterData.Length)
            && Within(player.currentMode, LevelId.ModesPerChapter)
            && Within(player.currentMap, LevelId.MapsPerMode)
            && Within(player.currentLevelMap, LevelId.LevelsPerMap)
            && Within(player.currentDailyLogin, tables.dailyLoginData.infoRewardDailyLogin.Length)
            && Within(player.currentAvatar, heroes)
            && Within(player.indexAfkReward, tables.afkRewardData[0].dataAfkReward.Length + 1)
            && player.itemRewardAfk.All(entry => entry.type == ListItemRewardInfo.IdleDiamond || ItemEntry(entry));
    }

    public bool Hero(SaveHero hero, SaveHero current, int index)
    {
        Fit(hero.costumeUnlock, current.costumeUnlock);
        Fit(hero.equipItems, ProfileDefaults.EmptySlots());
        return Within(hero.currentLevel, tables.heroData.dataHero[index].Exp.Length)
            && Within(hero.countStar - 1, tables.evolveData.evolveData.Length)
            && (hero.costumeSelect == SaveHero.NoCostume || Within(hero.costumeSelect, hero.costumeUnlock.Count))
            && hero.equipItems.Index().All(slot => (int)slot.Item.typeItem == slot.Index && (slot.Item.IsEmpty || Item(slot.Item)));
    }

    public bool Item(SaveItem item) =>
        Row(item.typeItem, item.IndexInData) is { } row
        && Enum.IsDefined(item.colorItem)
        && (item.Level == 0 || Within(item.Level, row.Exp.Length))
        && (item.typeItem != TYPEITEM.WEAPON || Within(item.Class, tables.heroData.dataHero.Length))
        && (item.typeItem != TYPEITEM.RUNE || item.properties.Count > 0)
        && item.Runes.All(rune => rune.typeItem == TYPEITEM.RUNE && Item(rune));

    public static bool Stack(SaveItem stack, SaveItem current, int row) =>
        stack.IndexInData == row && stack.typeItem == current.typeItem && Enum.IsDefined(stack.colorItem) && stack.Level >= 0;

    public bool RuneSupport(SaveRuneSupport support) =>
        Within(support.indexInData, tables.runeSupportData.dataRune.Length)
        && Within(support.Level, tables.runeSupportData.dataRune[support.indexInData].Stats.Length)
        && Enum.IsDefined(support.Color)
        && Enum.IsDefined(support.Class);

    public bool Slots(SaveSlotRuneSupport slots, SaveSlotRuneSupport current, int _) =>
        Fit(slots.infoSaveSlotRune, current.infoSaveSlotRune).All(slot => RuneSupport(slot.Stored.myRuneSupport));

    public bool Skills(SaveSkill skills, SaveSkill current, int hero) =>
        Fit(skills.infoSaveSkill, current.infoSaveSkill).All(skill =>
            skill.Stored.indexInData == skill.Current.indexInData
            && Within(skill.Stored.Level, tables.skillData[hero].dataSkill[skill.Stored.indexInData].Damage.Length));

    public static bool Chapter(SaveChapter chapter, SaveChapter current, int _)
    {
        var maps = Fit(chapter.infoMode, current.infoMode).SelectMany(mode => Fit(mode.Stored.infoMap, mode.Current.infoMap)).ToList();
        maps.ForEach(map => Fit(map.Stored.infoLevel, map.Current.infoLevel));
        return maps.All(map => Within(map.Stored.bestLevel, LevelId.LevelsPerMap));
    }

    public static bool StarRewards(SaveStarReward rewards, SaveStarReward current, int _)
    {
        foreach (var mode in Fit(rewards.starRewardMode, current.starRewardMode))
        {
            foreach (var map in Fit(mode.Stored.infoStarRewardMap, mode.Current.infoStarRewardMap))
                Fit(map.Stored.infoStarReward, map.Current.infoStarReward);
        }
        return true;
    }

    public static bool Chest(SaveChest chest, SaveChest current, int _)
    {
        Fit(chest.infoChest, current.infoChest);
        return true;
    }

    public static bool Shop(SaveShop tab, SaveShop current, int _)
    {
        Fit(tab.infoShop, current.infoShop);
        return true;
    }

    public bool DailyQuests(SaveDailyQuest day, SaveDailyQuest current)
    {
        Fit(day.infoRewardDailyQuestPoint, current.infoRewardDailyQuestPoint);
        return Fit(day.infoDailyQuest, current.infoDailyQuest)
            .All(quest => Within((int)quest.Stored.index, tables.dailyQuestData.dataDailyQuest.Length));
    }

    public bool Achievement(SaveAchievment achievement, SaveAchievment _, int index) =>
        Within(achievement.currentLevel, tables.achievmentData.dataAchievment[index].Count.Length);

    public bool VideoRewards(SaveVideoReward videos, SaveVideoReward current) =>
        ItemEntry(videos.specialReward)
        && Fit(videos.infoVideoReward, current.infoVideoReward)
            .SelectMany(step => Fit(step.Stored.itemVideoReward, step.Current.itemVideoReward))
            .All(entry => entry.Stored.type is ListItemRewardInfo.VideoGold or ListItemRewardInfo.VideoDiamond || ItemEntry(entry.Stored));

    public static bool LoginDay(SaveDailyLogin day, SaveDailyLogin _, int _1) => Enum.IsDefined(day.type);

    private bool ItemEntry(ListItemRewardInfo entry) =>
        Row((TYPEITEM)entry.type, entry.indexInData) is not null && Enum.IsDefined(entry.color);

    private DataItemReadJson? Row(TYPEITEM type, int index) => Enum.IsDefined(type) ? tables.Items(type).ElementAtOrDefault(index) : null;

    private static bool Within(int index, int count) => index >= 0 && index < count;

    /// <summary>Drops a stored list's surplus, fills what it lacks from the current one, and pairs the two up.</summary>
    private static IEnumerable<(T Stored, T Current)> Fit<T>(List<T> stored, List<T> current)
    {
        if (stored.Count > current.Count)
            stored.RemoveRange(current.Count, stored.Count - current.Count);
        stored.AddRange(current.Skip(stored.Count));
        return stored.Zip(current);
    }
}
