/*
 * Builds the full GameTables from the files that a TableReader reads. ImportAllTables queues the
 * reads, runs them and then collects the results. The private loaders serve tables whose rows need
 * more than deserialising: they split joined texts, fill in columns by row number, or share the
 * rows out by hero. That work happens in the callback given to the reader, so a FormatException
 * thrown there surfaces as a TableException with the file and the row. Chapters, star rewards and
 * battle tables are delegated to CampaignImporter and LoadDataIngame.
 */
using System.Collections.Immutable;

namespace Karvelon.Data.Tables.Import;

/// <summary>Turns the table files into <see cref="GameTables"/>. It gives all of them or fails, never a half-filled set.</summary>
internal static class LoadDataFromJson
{
    /// <summary>
    /// Reads the tables side by side. Most of a table's time goes to readying the serialiser for its row types, which are its own,
    /// so the threads share the work rather than queue for it.
    /// </summary>
    public static GameTables ImportAllTables(TableReader reader)
    {
        // The order of the stages matters: Add hands back a function for each read, Run carries
        // the reads out, and only then does the initialiser call those functions. No read uses
        // another's result, and a new one must keep to that, since they run on several threads. A
        // new table needs a line both here and in the initialiser.
        var reads = new SideBySide();
        var heroData = reads.Add(() => new HeroData(reader.Rows<DataHeroReadJson>(TableFiles.Heroes)));
        var chestData = reads.Add(() => new ChestData(reader.Rows<DataChestReadJson>(TableFiles.Chests)));
        var runeSupportData = reads.Add(() => new RuneSupportData(reader.Rows<DataRuneSupportReadJson>(TableFiles.RuneSupports)));
        var slotRuneSupportData = reads.Add(() => new SlotRuneSupportData(reader.Rows<DataSlotRuneSupportReadJson>(TableFiles.RuneSupportSlots)));
        var evolveData = reads.Add(() => new EvolveData(reader.Rows<EvolveDataReadJson>(TableFiles.Evolution)));
        var itemData = reads.Add(() => Each(TableFiles.Items.Length, table => LoadDataItemReadJson(reader, table)));
        // This file is a plain array of numbers, so each row is an int rather than an object with
        // columns.
        var priceFuse = reads.Add(() => reader.Rows<int>(TableFiles.FusePrices));
        var skillData = reads.Add(() => Each(TableFiles.HeroCount, hero => new SkillData(reader.Rows<DataSkillReadJson>(TableFiles.Skills(hero)))));
        var chapterData = reads.Add(() => Each(LevelId.Chapters, chapter => CampaignImporter.LoadDataChapter(reader, chapter)));
        var starRewardData = reads.Add(() => Each(LevelId.Chapters, chapter => CampaignImporter.LoadStarReward(reader, chapter)));
        var afkRewardData = reads.Add(() => Each(TableFiles.IdleBands, band => LoadDataAfkRewardReadJson(reader, band)));
        var costumeData = reads.Add(() => LoadDataCustomeReadJson(reader));
        var playerData = reads.Add(() => LoadDataPlayerReadJson(reader));
        var shopData = reads.Add(() => new ShopData(reader.Rows<DataShopReadJson>(TableFiles.Shop)));
        var dailyQuestData = reads.Add(() => new DailyQuestData(reader.Rows<DataDailyQuestReadJson>(TableFiles.DailyQuests)));
        // The milestones and the slots have the same row shape, so one loader serves both files.
        var dailyRewardPointData = reads.Add(() => LoadDataRewardDailyQuestReadJson(reader, TableFiles.QuestMilestones));
        var dailyRewardData = reads.Add(() => LoadDataRewardDailyQuestReadJson(reader, TableFiles.QuestSlots));
        var achievmentData = reads.Add(() => new AchievmentData(reader.Rows<DataAchievmentReadJson>(TableFiles.Achievements)));
        var videoRewardData = reads.Add(() => LoadDataVideoRewardReadJson(reader));
        var firstPurchaseData = reads.Add(() => new FirstPurchaseData(reader.Rows<InfoFirstPurchase>(TableFiles.FirstPurchase)));
        var starterPackData = reads.Add(() => new StarterPackData(reader.Rows<InfoStarterPack>(TableFiles.StarterPack)));
        var dailyLoginData = reads.Add(() => new DailyLoginData(reader.Rows<InfoRewardDailyLogin>(TableFiles.DailyLogin)));
        var nameData = reads.Add(() => reader.Document<NameData>(TableFiles.Names));
        // The mode is the outermost index, then the chapter and the map, whereas the file names
        // put the chapter before the map but after the mode's name.
        var mission = reads.Add(() => Each(LevelId.ModesPerChapter, mode => LoadDataIngame.LoadDataMission(reader, mode)));
        var enemyEasy = reads.Add(() => LoadDataIngame.LoadDataEnemy(reader));
        var minibossEasy = reads.Add(() => LoadDataIngame.LoadDataMiniboss(reader));
        var bossEasy = reads.Add(() => LoadDataIngame.LoadDataBoss(reader));
        reads.Run();
        return new()
        {
            heroData = heroData(),
            chestData = chestData(),
            runeSupportData = runeSupportData(),
            slotRuneSupportData = slotRuneSupportData(),
            evolveData = evolveData(),
            itemData = itemData(),
            priceFuse = priceFuse(),
            skillData = skillData(),
            chapterData = chapterData(),
            starRewardData = starRewardData(),
            afkRewardData = afkRewardData(),
            costumeData = costumeData(),
            playerData = playerData(),
            shopData = shopData(),
            dailyQuestData = dailyQuestData(),
            dailyRewardPointData = dailyRewardPointData(),
            dailyRewardData = dailyRewardData(),
            achievmentData = achievmentData(),
            videoRewardData = videoRewardData(),
            firstPurchaseData = firstPurchaseData(),
            starterPackData = starterPackData(),
            dailyLoginData = dailyLoginData(),
            nameData = nameData(),
            mission = mission(),
            enemy_easy = enemyEasy(),
            miniboss_easy = minibossEasy(),
            boss_easy = bossEasy(),
        };
    }

    /// <summary>
    /// Calls load with 0 to count - 1 in order, so result i stands at index i and callers can index
    /// the array by hero, chapter or band. A count of 0 gives an empty array, and an exception from
    /// load leaves no array at all.
    /// </summary>
    public static ImmutableArray<T> Each<T>(int count, Func<int, T> load) => [.. Enumerable.Range(0, count).Select(load)];

    /// <summary>
    /// The table number both picks the file and is cast to TYPEITEM, so the order of
    /// TableFiles.Items must match the enum's values. Stones and keys share a file: from
    /// SilverKeyRow on, a row becomes a KEY, yet indexInData stays its row in the shared file and
    /// does not start again from 0.
    /// </summary>
    private static ItemData LoadDataItemReadJson(TableReader reader, int table) =>
        new(reader.Rows<DataItemReadJson, DataItemReadJson>(TableFiles.Items[table], (item, row) => item with
        {
            indexInData = row,
            typeItem = (TYPEITEM)table == TYPEITEM.STONE && row >= ItemKinds.SilverKeyRow ? TYPEITEM.KEY : (TYPEITEM)table,
        }));

    private static ImmutableArray<CostumeData> LoadDataCustomeReadJson(TableReader reader)
    {
        // A costume of any other class would match no hero below and vanish without a word.
        // Throwing inside the callback also gets its row into the message.
        var costumes = reader.Rows<CostumeDataReadJson, CostumeDataReadJson>(TableFiles.Costumes, (costume, _) =>
            costume.Class is >= 0 and < TableFiles.HeroCount ? costume : throw new FormatException("Class must be a hero"));
        // Each hero's costumes keep their order in the file, and a hero without any gets an empty
        // list.
        return Each(TableFiles.HeroCount, hero => new CostumeData([.. costumes.Where(costume => costume.Class == hero)]));
    }

    /// <summary>
    /// The row number is the account level, so inserting or moving a row changes its idle rates.
    /// Level 0 earns 0.02, 0.2 and 0.02; level 10 earns 0.11, 0.8 and 0.08.
    /// </summary>
    private static PlayerData LoadDataPlayerReadJson(TableReader reader) =>
        new(reader.Rows<InfoPlayer, InfoPlayer>(TableFiles.AccountLevels, (row, level) => row with
        {
            ExpAfk = level * 0.009f + 0.02f,
            GoldAfk = level * 0.06f + 0.2f,
            ExpHeroAfk = level * 0.006f + 0.02f,
        }));

    /// <summary>
    /// Both texts must split into exactly ItemKinds.Rarities whole numbers. An empty part counts
    /// towards that number and then fails to parse.
    /// </summary>
    private static AfkRewardData LoadDataAfkRewardReadJson(TableReader reader, int band) =>
        new(reader.Rows<DataAfkRewardReadJson, DataAfkRewardReadJson>(TableFiles.Idle(band), (row, _) => row with
        {
            rateItems = Joined.Numbers(row.rate_item_string, ItemKinds.Rarities),
            rateStones = Joined.Numbers(row.rate_stone_string, ItemKinds.Rarities),
        }));

    private static DailyQuestRewardData LoadDataRewardDailyQuestReadJson(TableReader reader, string file) =>
        new(reader.Rows<DataRewardDailyQuestReadJson, DataRewardDailyQuestReadJson>(file, (row, _) =>
        {
            // A blank text, or one of separators alone, means no reward and leaves the row as it
            // was read. Named would refuse it for not having three parts.
            if (Joined.Texts(row.Reward).IsEmpty)
                return row;
            // "STONE_2_5" gives the name "STONE" and the numbers 2 and 5. The name cannot itself
            // contain "_", as that would make a fourth part.
            var (name, numbers) = Joined.Named(row.Reward, 2);
            return row with { rewardDailyQuest = new(name, numbers[0], numbers[1]) };
        }));

    /// <summary>
    /// The number of parts is free here and empty ones are dropped, so "Gold_Gem" gives two names
    /// and an empty text an empty list.
    /// </summary>
    private static VideoRewardData LoadDataVideoRewardReadJson(TableReader reader) =>
        new(reader.Rows<DataVideoRewardReadJson, DataVideoRewardReadJson>(
            TableFiles.Videos,
            (row, _) => row with { reward = Joined.Texts(row.Reward_str), numberReward = Joined.Numbers(row.Number_str) }));
}
