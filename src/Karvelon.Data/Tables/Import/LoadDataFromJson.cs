using System.Collections.Immutable;

namespace Karvelon.Data.Tables.Import;

/// <summary>Turns the table files into <see cref="GameTables"/>. It gives all of them or fails, never a half-filled set.</summary>
internal static class LoadDataFromJson
{
    public static GameTables ImportAllTables(TableReader reader) => new()
    {
        heroData = new(reader.Rows<DataHeroReadJson>(TableFiles.Heroes)),
        chestData = new(reader.Rows<DataChestReadJson>(TableFiles.Chests)),
        runeSupportData = new(reader.Rows<DataRuneSupportReadJson>(TableFiles.RuneSupports)),
        slotRuneSupportData = new(reader.Rows<DataSlotRuneSupportReadJson>(TableFiles.RuneSupportSlots)),
        evolveData = new(reader.Rows<EvolveDataReadJson>(TableFiles.Evolution)),
        itemData = Each(TableFiles.Items.Length, table => LoadDataItemReadJson(reader, table)),
        priceFuse = reader.Rows<int>(TableFiles.FusePrices),
        skillData = Each(TableFiles.HeroCount, hero => new SkillData(reader.Rows<DataSkillReadJson>(TableFiles.Skills(hero)))),
        chapterData = Each(LevelId.Chapters, chapter => CampaignImporter.LoadDataChapter(reader, chapter)),
        starRewardData = Each(LevelId.Chapters, chapter => CampaignImporter.LoadStarReward(reader, chapter)),
        afkRewardData = Each(TableFiles.IdleBands, band => LoadDataAfkRewardReadJson(reader, band)),
        costumeData = LoadDataCustomeReadJson(reader),
        playerData = LoadDataPlayerReadJson(reader),
        shopData = new(reader.Rows<DataShopReadJson>(TableFiles.Shop)),
        dailyQuestData = new(reader.Rows<DataDailyQuestReadJson>(TableFiles.DailyQuests)),
        dailyRewardPointData = LoadDataRewardDailyQuestReadJson(reader, TableFiles.QuestMilestones),
        dailyRewardData = LoadDataRewardDailyQuestReadJson(reader, TableFiles.QuestSlots),
        achievmentData = new(reader.Rows<DataAchievmentReadJson>(TableFiles.Achievements)),
        videoRewardData = LoadDataVideoRewardReadJson(reader),
        firstPurchaseData = new(reader.Rows<InfoFirstPurchase>(TableFiles.FirstPurchase)),
        starterPackData = new(reader.Rows<InfoStarterPack>(TableFiles.StarterPack)),
        dailyLoginData = new(reader.Rows<InfoRewardDailyLogin>(TableFiles.DailyLogin)),
        nameData = reader.Document<NameData>(TableFiles.Names),
        mission = Each(LevelId.ModesPerChapter, mode => LoadDataIngame.LoadDataMission(reader, mode)),
        enemy_easy = LoadDataIngame.LoadDataEnemy(reader),
        miniboss_easy = LoadDataIngame.LoadDataMiniboss(reader),
        boss_easy = LoadDataIngame.LoadDataBoss(reader),
    };

    public static ImmutableArray<T> Each<T>(int count, Func<int, T> load) => [.. Enumerable.Range(0, count).Select(load)];

    private static ItemData LoadDataItemReadJson(TableReader reader, int table) =>
        new(reader.Rows<DataItemReadJson, DataItemReadJson>(TableFiles.Items[table], (item, row) => item with
        {
            indexInData = row,
            typeItem = (TYPEITEM)table == TYPEITEM.STONE && row >= ItemKinds.SilverKeyRow ? TYPEITEM.KEY : (TYPEITEM)table,
        }));

    private static ImmutableArray<CostumeData> LoadDataCustomeReadJson(TableReader reader)
    {
        var costumes = reader.Rows<CostumeDataReadJson, CostumeDataReadJson>(TableFiles.Costumes, (costume, _) =>
            costume.Class is >= 0 and < TableFiles.HeroCount ? costume : throw new FormatException("Class must be a hero"));
        return Each(TableFiles.HeroCount, hero => new CostumeData([.. costumes.Where(costume => costume.Class == hero)]));
    }

    private static PlayerData LoadDataPlayerReadJson(TableReader reader) =>
        new(reader.Rows<InfoPlayer, InfoPlayer>(TableFiles.AccountLevels, (row, level) => row with
        {
            ExpAfk = level * 0.009f + 0.02f,
            GoldAfk = level * 0.06f + 0.2f,
            ExpHeroAfk = level * 0.006f + 0.02f,
        }));

    private static AfkRewardData LoadDataAfkRewardReadJson(TableReader reader, int band) =>
        new(reader.Rows<DataAfkRewardReadJson, DataAfkRewardReadJson>(TableFiles.Idle(band), (row, _) => row with
        {
            rateItems = Joined.Numbers(row.rate_item_string, ItemKinds.Rarities),
            rateStones = Joined.Numbers(row.rate_stone_string, ItemKinds.Rarities),
        }));

    private static DailyQuestRewardData LoadDataRewardDailyQuestReadJson(TableReader reader, string file) =>
        new(reader.Rows<DataRewardDailyQuestReadJson, DataRewardDailyQuestReadJson>(file, (row, _) =>
        {
            if (Joined.Texts(row.Reward).IsEmpty)
                return row;
            var (name, numbers) = Joined.Named(row.Reward, 2);
            return row with { rewardDailyQuest = new(name, numbers[0], numbers[1]) };
        }));

    private static VideoRewardData LoadDataVideoRewardReadJson(TableReader reader) =>
        new(reader.Rows<DataVideoRewardReadJson, DataVideoRewardReadJson>(
            TableFiles.Videos,
            (row, _) => row with { reward = Joined.Texts(row.Reward_str), numberReward = Joined.Numbers(row.Number_str) }));
}
