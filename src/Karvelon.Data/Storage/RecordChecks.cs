using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Storage;

/// <summary>What is wrong with a profile that the game will not take in.</summary>
public enum ProfileFault
{
    /// <summary>A text that cannot be read, or holds a value of the wrong type.</summary>
    Unreadable,

    /// <summary>A list longer than the inventory's room and what the rules hand out beyond it.</summary>
    TooMany,

    /// <summary>A negative amount, or one above what any play can reach: currencies, counts, levels, stars.</summary>
    OutOfReach,

    /// <summary>An item, rune support, hero, level or other thing that the game does not have.</summary>
    Unknown,
}

/// <summary>
/// The rules that a whole profile keeps, which are what play itself can produce. Every way in holds a profile to them: the store
/// at start, the backup's copy taken in place of a broken text, and a download. A list of fixed length is first fitted to that of
/// the record it would replace, so a table that has grown or shrunk loses no progress.
/// </summary>
internal sealed class RecordChecks(GameTables tables)
{
    /// <summary>
    /// Gold and diamonds, experience and stats stay below this. The best level's gold every minute of a century comes to
    /// some 2.5e12, and a pack of diamonds pressed every second for as long to some 4e13.
    /// </summary>
    public const double LargestAmount = 1e15;

    /// <summary>
    /// Stamina, souls, friend points, stacks and every counter stay below this: a few hundred a day for millennia. Only the progress
    /// of quests and achievements, which counts gold too and stops at the largest integer, may go past it.
    /// </summary>
    public const int LargestCount = 1_000_000_000;

    /// <summary>What the rules hand out at once past a full inventory: ten sweeps of a level's drops, or a tenfold chest.</summary>
    public const int Overflow = 100;

    /// <summary>The steps of the first level's lessons, the last of which means done.</summary>
    public const int TutorialSteps = 14;

    /// <summary>The equipment lists, and the runes, are each held to this many entries.</summary>
    public const int LongestItemList = Inventory.MaxSlots + Overflow;

    /// <summary>Bonus properties from the four groups of a row, and a set's three bonuses.</summary>
    private const int MostProperties = 4, MostSetBonuses = 8;

    private const int GraphicsLevels = 3, Prompts = 3;

    /// <summary>The rune supports that every first clear and the developer's button could have made.</summary>
    public int LongestSupportList => LevelId.All.Count() + tables.runeSupportData.dataRune.Length + Overflow;

    public ProfileFault? Player(Player player, Player _)
    {
        if (player.currentHero.Count == 0)
            player.currentHero = ProfileDefaults.Party();
        Fit(player.currentHero, ProfileDefaults.Party());
        var heroes = tables.heroData.dataHero.Length;
        return Many(player.itemRewardAfk.Count <= Overflow)
            ?? Reach(IsAmount(player.gold) && IsAmount(player.diamond) && IsAmount(player.currentExp))
            ?? Reach(IsCount(player.stamina) && IsCount(player.soul) && IsCount(player.friendPoint))
            ?? Reach(IsAmount(player.goldAfk) && IsAmount(player.expAfk) && IsAmount(player.expHeroAfk))
            ?? Reach(IsAmount(player.timeAfkCalculate1) && IsAmount(player.timeAfkCalculate2))
            ?? Reach(IsAmount(player.timePlayMain) && IsAmount(player.timePlayGamePlay))
            ?? Reach(IsCount(player.session) && IsCount(player.countWatchVideoXCoinInWin) && IsCount(player.countTotalWatchVideo))
            ?? Reach(IsCount(player.countShowStarterPack) && player.sound is >= 0 and <= 1 && player.music is >= 0 and <= 1)
            ?? Reach(Within(player.totalSlotItemInventory, Inventory.MaxSlots + 1) && Within(player.totalSlotRuneInventory, Inventory.MaxSlots + 1))
            ?? Reach(Within(player.currentLevel, tables.playerData.infoPlayer.Length))
            ?? Reach(Within(player.indexAfkReward, tables.afkRewardData[0].dataAfkReward.Length + 1))
            ?? Known(Within(player.currentHero[0], heroes) && player.currentHero.All(hero => hero == Profile.Player.NoHero || Within(hero, heroes)))
            ?? Known(Within(player.currentChapter, tables.chapterData.Length) && Within(player.currentMode, LevelId.ModesPerChapter))
            ?? Known(Within(player.currentMap, LevelId.MapsPerMode) && Within(player.currentLevelMap, LevelId.LevelsPerMap))
            ?? Known(Within(player.currentDailyLogin, tables.dailyLoginData.infoRewardDailyLogin.Length))
            ?? Known(Within(player.currentAvatar, heroes) && Within(player.currentGraphic, GraphicsLevels))
            ?? Known(Within((int)player.showDisplayChangeName, Prompts) && Within((int)player.rateGame, Prompts))
            ?? Known(Enum.IsDefined(player.showUnlockPopUp))
            ?? First(player.itemRewardAfk, entry => entry.type == ListItemRewardInfo.IdleDiamond ? Reach(IsCount(entry.indexInData)) : ItemEntry(entry));
    }

    public ProfileFault? Hero(SaveHero hero, SaveHero current, int index)
    {
        Fit(hero.costumeUnlock, current.costumeUnlock);
        Fit(hero.equipItems, ProfileDefaults.EmptySlots());
        double[] stats =
        [
            hero.damageHero, hero.hpHero, hero.defHero, hero.critDamageHero, hero.critRateHero, hero.moveSpeedHero, hero.attackSpeedHero,
            hero.lifeStealHero, hero.skillDamageHero, hero.pieceArmorEnemy, hero.decreaDamageEnemy, hero.goldIncreaBattle,
            hero.expIncreaBattle, hero.attackSpeedIncreaAfter4s, hero.createBarrier, hero.decreaCritDamageFromEnemy, hero.coolDownSkill,
            hero.blockDamage, hero.chanceBlessEnemy, hero.resistance, hero.combatPowerHero,
        ];
        return Many(hero.propertiesSetUnlock.Count <= Overflow)
            ?? Reach(Within(hero.currentLevel, tables.heroData.dataHero[index].Exp.Length) && IsAmount(hero.currentExp))
            ?? Reach(Within(hero.countStar - 1, tables.evolveData.evolveData.Length) && stats.All(IsStat))
            ?? Known(hero.costumeSelect == SaveHero.NoCostume || Within(hero.costumeSelect, hero.costumeUnlock.Count))
            ?? First(hero.propertiesSetUnlock, Property)
            ?? First(hero.equipItems.Index(), slot => Known((int)slot.Item.typeItem == slot.Index) ?? (slot.Item.IsEmpty ? null : Item(slot.Item)));
    }

    public ProfileFault? Items(List<SaveItem> items, TYPEITEM[] kinds) =>
        Many(items.Count <= LongestItemList) ?? First(items, item => Known(kinds.Contains(item.typeItem)) ?? Item(item));

    public ProfileFault? Item(SaveItem item) =>
        Row(item.typeItem, item.IndexInData) is not { } row ? ProfileFault.Unknown
        : Many(item.Slot_rune.Count <= Sockets.Most && item.properties.Count <= MostProperties && item.propertiesSet.Count <= MostSetBonuses)
            ?? Known(Enum.IsDefined(item.colorItem) && (item.typeItem != TYPEITEM.WEAPON || Within(item.Class, tables.heroData.dataHero.Length)))
            ?? Reach(item.Level == 0 || Within(item.Level, row.Exp.Length))
            ?? Reach(IsCount(item.Exp) && IsCount(item.currentExp) && IsCount(item.Exp_feed) && IsCount(item.Sell) && IsCount(item.Enhance))
            ?? Reach(new[] { item.Damage, item.Hp, item.Def, item.Critical_damage, item.Critical_rate }.All(stat => IsStat(stat)) && IsStat(item.powerItem))
            ?? Known(item.typeItem != TYPEITEM.RUNE || item.properties.Count > 0)
            ?? First(item.properties.Concat(item.propertiesSet), Property)
            ?? First(item.Slot_rune, socket => socket is { IsEmpty: true, typeItem: TYPEITEM.RUNE } ? null : Rune(socket));

    public static ProfileFault? Stack(SaveItem stack, SaveItem current, int row) =>
        Known(stack.IndexInData == row && stack.typeItem == current.typeItem && Enum.IsDefined(stack.colorItem))
            ?? Reach(IsCount(stack.Level) && IsCount(stack.Exp_feed) && IsCount(stack.Enhance));

    public ProfileFault? RuneSupports(List<SaveRuneSupport> supports) =>
        Many(supports.Count <= LongestSupportList) ?? First(supports, RuneSupport);

    public ProfileFault? RuneSupport(SaveRuneSupport support) =>
        !Within(support.indexInData, tables.runeSupportData.dataRune.Length) ? ProfileFault.Unknown
        : Known(Enum.IsDefined(support.Color) && Enum.IsDefined(support.Class))
            ?? Reach(Within(support.Level, tables.runeSupportData.dataRune[support.indexInData].Stats.Length))
            ?? Reach(IsCount(support.goldUpgrade) && IsStat(support.Stats));

    public ProfileFault? Slots(SaveSlotRuneSupport slots, SaveSlotRuneSupport current, int _) =>
        First(Fit(slots.infoSaveSlotRune, current.infoSaveSlotRune), slot =>
            Reach(IsCount(slot.Stored.levelUnlock) && IsCount(slot.Stored.Diamond_unlock)) ?? RuneSupport(slot.Stored.myRuneSupport));

    public ProfileFault? Skills(SaveSkill skills, SaveSkill current, int hero) =>
        First(Fit(skills.infoSaveSkill, current.infoSaveSkill), skill =>
            Known(skill.Stored.indexInData == skill.Current.indexInData)
                ?? Reach(Within(skill.Stored.Level, tables.skillData[hero].dataSkill[skill.Stored.indexInData].Damage.Length))
                ?? Reach(IsCount(skill.Stored.goldUpgrade) && IsCount(skill.Stored.Diamond_unlock) && IsCount(skill.Stored.levelUnlock))
                ?? Reach(IsStat(skill.Stored.Damage) && IsAmount(skill.Stored.cooldown) && skill.Stored.typeRune.Count <= MostProperties));

    public static ProfileFault? Chapter(SaveChapter chapter, SaveChapter current, int _)
    {
        var maps = Fit(chapter.infoMode, current.infoMode).SelectMany(mode => Fit(mode.Stored.infoMap, mode.Current.infoMap)).ToList();
        maps.ForEach(map => Fit(map.Stored.infoLevel, map.Current.infoLevel));
        return Reach(maps.All(map => Within(map.Stored.bestLevel, LevelId.LevelsPerMap)));
    }

    public static ProfileFault? StarRewards(SaveStarReward rewards, SaveStarReward current, int _)
    {
        foreach (var mode in Fit(rewards.starRewardMode, current.starRewardMode))
        {
            foreach (var map in Fit(mode.Stored.infoStarRewardMap, mode.Current.infoStarRewardMap))
                Fit(map.Stored.infoStarReward, map.Current.infoStarReward);
        }
        return null;
    }

    public static ProfileFault? Chest(SaveChest chest, SaveChest current, int _) =>
        First(Fit(chest.infoChest, current.infoChest), info =>
            Reach(IsCount(info.Stored.countOpenVideoSilver) && IsCount(info.Stored.countOpenVideoGold) && IsStat(info.Stored.timeCount)));

    public static ProfileFault? Shop(SaveShop tab, SaveShop current, int _) =>
        First(Fit(tab.infoShop, current.infoShop), pack => Reach(IsCount(pack.Stored.countBuy)));

    public ProfileFault? DailyQuests(SaveDailyQuest day, SaveDailyQuest current)
    {
        Fit(day.infoRewardDailyQuestPoint, current.infoRewardDailyQuestPoint);
        return Reach(IsCount(day.totalPoint))
            ?? First(Fit(day.infoDailyQuest, current.infoDailyQuest), quest =>
                Known(Within((int)quest.Stored.index, tables.dailyQuestData.dataDailyQuest.Length))
                    ?? Reach(quest.Stored.currentProcess >= 0 && IsCount(quest.Stored.maxProcess) && IsCount(quest.Stored.numberPointReward)));
    }

    public ProfileFault? Achievement(SaveAchievment achievement, SaveAchievment _, int index) =>
        Reach(Within(achievement.currentLevel, tables.achievmentData.dataAchievment[index].Count.Length) && achievement.currentProcess >= 0);

    public ProfileFault? VideoRewards(SaveVideoReward videos, SaveVideoReward current) =>
        Reach(IsCount(videos.countWatchVideoReward) || videos.countWatchVideoReward == SaveVideoReward.SpecialClaimed)
            ?? ItemEntry(videos.specialReward)
            ?? First(
                Fit(videos.infoVideoReward, current.infoVideoReward).SelectMany(step => Fit(step.Stored.itemVideoReward, step.Current.itemVideoReward)),
                entry => entry.Stored.type is ListItemRewardInfo.VideoGold or ListItemRewardInfo.VideoDiamond
                    ? Reach(IsCount(entry.Stored.indexInData))
                    : ItemEntry(entry.Stored));

    public static ProfileFault? LoginDay(SaveDailyLogin day, SaveDailyLogin _, int _1) =>
        Known(Enum.IsDefined(day.type)) ?? Reach(IsCount(day.number) && IsCount(day.videoBonus));

    /// <summary>The store's two integers: the rune supports made so far, and the first level's lesson.</summary>
    public static ProfileFault? Counter(string key, int value) =>
        Reach(key == DataParam.STEPTUTORIAL_GAMEPLAY ? Within(value, TutorialSteps) : IsCount(value));

    private ProfileFault? Rune(SaveItem rune) => Known(rune.typeItem == TYPEITEM.RUNE) ?? Many(rune.Slot_rune.Count == 0) ?? Item(rune);

    private static ProfileFault? Property(PropertiesItem property) =>
        Many(property.valueProperties.Count <= MostSetBonuses)
            ?? Reach(IsCount(property.levelUnlock) && property.valueProperties.All(IsStat));

    private ProfileFault? ItemEntry(ListItemRewardInfo entry) =>
        Known(Row((TYPEITEM)entry.type, entry.indexInData) is not null && Enum.IsDefined(entry.color));

    private DataItemReadJson? Row(TYPEITEM type, int index) => Enum.IsDefined(type) ? tables.Items(type).ElementAtOrDefault(index) : null;

    private static ProfileFault? Many(bool holds) => holds ? null : ProfileFault.TooMany;

    private static ProfileFault? Reach(bool holds) => holds ? null : ProfileFault.OutOfReach;

    private static ProfileFault? Known(bool holds) => holds ? null : ProfileFault.Unknown;

    /// <summary>The first fault among the entries.</summary>
    private static ProfileFault? First<T>(IEnumerable<T> entries, Func<T, ProfileFault?> check)
    {
        foreach (var entry in entries)
        {
            if (check(entry) is { } fault)
                return fault;
        }

        return null;
    }

    private static bool IsAmount(double amount) => amount is >= 0 and < LargestAmount;

    private static bool IsCount(int count) => count is >= 0 and < LargestCount;

    /// <summary>A figure that follows from the rest, which may be below 0 where a bonus takes away.</summary>
    private static bool IsStat(double stat) => Math.Abs(stat) < LargestAmount;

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
