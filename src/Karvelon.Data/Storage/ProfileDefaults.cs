/*
 * Fills a DataController with the starting state of each part of the profile, sizing most lists
 * from the game tables so that a saved entry and its table row share an index. Apply runs the
 * steps in order, and the order matters: the player must exist before stamina is set, and the
 * heroes before their rune slots are made. Chapters, quests and daily offers are finished by the
 * controller's own rule classes, which work on the data already in place.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Storage;

/// <summary>Builds the profile of someone who has never played.</summary>
internal static class ProfileDefaults
{
    /// <summary>
    /// A place in the party has the same number as its hero, as Training.UnlockHero relies on, so
    /// hero 0 starts in place 0 and the rest stand empty. The list is new on each call because it
    /// is changed in play.
    /// </summary>
    public static List<int> Party() => [0, Player.NoHero, Player.NoHero, Player.NoHero];

    /// <summary>
    /// One empty slot for each equipment kind, in the order of the enum's values. Each call makes
    /// new objects, so heroes never share a slot.
    /// </summary>
    public static List<SaveItem> EmptySlots() => [.. Enum.GetValues<TYPEITEM>().Where(ItemKinds.IsEquipment).Select(SaveItem.EmptySlot)];

    public static void Apply(DataController data)
    {
        LoadPlayer(data);
        LoadHeroData(data);
        data.saveSkill = [.. data.Tables.skillData.Select(LoadSkill)];
        // The heroes are only counted here: each gets its own set of slots, at the hero's index,
        // so saveHero must be filled by now.
        data.saveSlotRuneSupportHero = [.. data.saveHero.Select(_ => Slots(data.Tables, RuneSupportClass.Hero))];
        data.saveSlotRuneSupportSkill = [.. data.saveHero.Select(_ => Slots(data.Tables, RuneSupportClass.Skill))];
        data.saveWeapon = [];
        data.saveArmorAndHelm = [];
        data.saveRingAndNecklace = [];
        data.saveRune = [];
        data.saveRuneSupport = [];
        LoadStoneAndKey(data);
        LoadChapter(data);
        LoadStarReward(data);
        LoadChest(data);
        LoadShop(data);
        LoadAchievmenet(data);
        data.Quests.AddNewDailyQuest();
        data.Daily.AddNewSpecialVideoReward();
        data.Daily.AddNewVideoReward();
        data.Daily.AddNewDailyLogin();
    }

    private static void LoadPlayer(DataController data)
    {
        data.player = Player.CreatedAt(data.Now);
        data.player.currentHero = Party();
        // Stamina starts at the regeneration limit, so the timer has nothing to do until some is
        // spent.
        data.player.stamina = data.Wallet.MaxStamina;
        data.Idle.ClearAfkRewardList();
    }

    private static void LoadHeroData(DataController data)
    {
        var tables = data.Tables;
        data.saveHero =
        [
            .. tables.heroData.dataHero.Select((row, index) => new SaveHero
            {
                Name = row.Name,
                Unlock = index == 0,
                costumeUnlock = [.. tables.costumeData[index].costumeData.Select(_ => false)],
                equipItems = EmptySlots(),
            }),
        ];
        // Runs once the whole list is assigned, because the calculation is given only an index and
        // has to find the hero through the controller.
        for (var index = 0; index < data.saveHero.Count; index++)
            data.Stats.CalculateHeroPropertiesBegin(index);
    }

    private static SaveSkill LoadSkill(SkillData table)
    {
        // Copies the first entry of each per-level column into the saved skill, so those columns
        // must not be empty. Skills that start open get zero as their unlock level and price,
        // whatever the table says.
        var skills = new SaveSkill();
        foreach (var (index, row) in table.dataSkill.Index())
        {
            // The first skill and the evolution skill are a hero's from the start.
            var open = index == 0 || index == table.dataSkill.Length - 1;
            var skill = new SaveSkill.InfoSkill
            {
                indexInData = index,
                unlock = open,
                levelUnlock = open ? 0 : row.Level_unlock,
                Diamond_unlock = open ? 0 : row.Diamond_unlock,
                Damage = row.Damage[0],
                goldUpgrade = row.Gold_upgrade[0],
                cooldown = row.Count_down[0],
            };
            skill.CreateRuneSupportBegin();
            skills.infoSaveSkill.Add(skill);
        }
        return skills;
    }

    /// <summary>The first slot is open from the start; the table row prices the others.</summary>
    private static SaveSlotRuneSupport Slots(GameTables tables, RuneSupportClass kind)
    {
        var row = tables.slotRuneSupportData.dataSlotRuneSupport[(int)kind];
        // The free slot is put in front of the table's prices, which moves them up by one: three
        // prices make four slots, and price 0 belongs to slot 1. Levels and diamonds are paired,
        // so the shorter column sets the count.
        var slots = row.Level_unlock.Zip(row.Diamond_unlock).Prepend((First: 0, Second: 0))
            .Select((price, index) => new SaveSlotRuneSupport.InfoSaveSlotRune
            {
                indexData = index,
                unlock = index == 0,
                levelUnlock = price.First,
                Diamond_unlock = price.Second,
                myRuneSupport = new() { Class = kind },
            });
        return new() { infoSaveSlotRune = [.. slots] };
    }

    private static void LoadStoneAndKey(DataController data) => data.saveStoneAndKey =
    [
        .. data.Tables.Items(TYPEITEM.STONE).Select(row => new SaveItem
        {
            Name = row.Name,
            typeItem = row.typeItem,
            colorItem = row.Color,
            IndexInData = row.indexInData,
            Exp_feed = row.Exp_feed[0],
        }),
    ];

    private static void LoadChapter(DataController data)
    {
        data.saveChapter = [.. data.Tables.chapterData.Select((_, index) => new SaveChapter { Name = $"{index + 1}" })];
        data.saveChapter.ForEach(chapter => chapter.InitAllMode());
        // The modes are set up before this, so that the very first level has somewhere to record
        // that it is open.
        data.Campaign.Unlock(new LevelId(0, 0, 0, 0));
    }

    private static void LoadStarReward(DataController data)
    {
        data.saveStarReward = [.. data.Tables.starRewardData.Select(_ => new SaveStarReward())];
        data.saveStarReward.ForEach(chapter => chapter.InitMode());
    }

    /// <summary>
    /// One entry for each chest kind and, within it, each grade, in enum order. The end time is the
    /// present moment, so no wait is left to run.
    /// </summary>
    private static void LoadChest(DataController data) => data.saveChest =
    [
        .. Enum.GetValues<ChestKind>().Select(_ => new SaveChest
        {
            infoChest = [.. Enum.GetValues<ChestGrade>().Select(_ => new SaveChest.InfoChest { endTime = data.Now })],
        }),
    ];

    private static void LoadAchievmenet(DataController data) =>
        data.saveAchievment = [.. data.Tables.achievmentData.dataAchievment.Select(_ => new SaveAchievment())];

    /// <summary>
    /// Tabs keep the table's order, since Shop finds both by the tab's number. Each pack starts
    /// with its table limit, which Shop counts down for stamina and bundles, so Limited_buy needs
    /// an entry for each name.
    /// </summary>
    private static void LoadShop(DataController data) => data.saveShop =
    [
        .. data.Tables.shopData.dataShop.Select(tab => new SaveShop
        {
            infoShop = [.. tab.Name.Select((_, pack) => new SaveShop.InfoShop { countBuy = tab.Limited_buy[pack] })],
        }),
    ];
}
