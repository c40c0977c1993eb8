/*
 * Checks how the importer turns the JSON files into the objects that the game reads: where a row
 * lands, how packed strings are split, what is filled in, and how a refusal names its place. Each
 * test edits its own copy of the tables, loads it and looks the result up by chapter, mode, map
 * and level. Edits have to come before Load, which reads the files as they stand at that moment.
 * TableRulesTests covers values that can be read but break a rule.
 */
using Karvelon.Data.Tables;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Data.Tests.Tables;

public sealed class ImportTests : IDisposable
{
    private readonly TableFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Campaign_rows_land_at_their_mode_map_and_level_with_their_rewards_taken_apart()
    {
        // Campaign rows run by mode, then map, then level, with two maps of ten levels to a mode:
        // row 37 is 1 * 20 + 1 * 10 + 7, so mode 1, map 1, level 7.
        folder.Set(TableFiles.Chapter(0), 37,
            "'First_reward':'STONE_2_5', 'Second_reward':['RING_3_2_40','KEY_5_1_35','RUNE_9_1_25'], 'Soul':'150_30', 'Level':38");
        folder.Set(TableFiles.Chapter(0), 38, "'Soul':'0'");
        // Star rewards have one row for each map, so row 3 is 1 * 2 + 1: mode 1, map 1.
        folder.Set(TableFiles.StarRewards(1), 3, "'Reward':['STONE_4_77','GOLD_0_1','GEM_0_1','SOUL_0_1']");
        var tables = folder.Load();

        var mode = tables.chapterData[0].dataMode[1];
        var level = tables.Level(new(0, 1, 1, 7));
        // Indexes start at 0 but names at 1, and the level's name counts within its map: "8", not
        // the 38 that the row carries.
        Assert.Equal(("Hard", "2", "8"), (mode.Name, mode.dataMap[1].Name, level.Name));
        // A first reward has three parts and no chance, which leaves the last value 0; the replay
        // reward below has its 40 as a fourth part.
        Assert.Equal(new InfoRewardLevel("STONE", 2, 5, 0), level.firstReward.infoRewardCampain.Single());
        Assert.Equal(new InfoRewardLevel("RING", 3, 2, 40), level.secondReward.infoRewardCampain[0]);
        Assert.Equal((150, 30), (level.soulReward, level.rateTakeSoulReward));
        // A soul reward without a second part gets a rate of 0 instead of being refused.
        Assert.True(tables.Level(new(0, 1, 1, 8)) is { soulReward: 0, rateTakeSoulReward: 0 });
        Assert.Equal(new InfoRewardStar("STONE", 4, 77), tables.starRewardData[1].dataStarRewardMode[1].starRewardMap[1].infoRewardStar[0]);
    }

    [Fact]
    public void A_level_takes_its_waves_and_turns_from_the_rows_that_it_names()
    {
        var (levels, waves, turns) = TableFiles.Waves(chapter: 1, mode: 1, map: 0);
        // Index is the first row to take and the total is how many follow on. Level 3 takes wave
        // rows 0 and 1, wave row 1 takes turn rows 0 to 2, so the turn edited below must turn up
        // as wave[1].turn[2].
        folder.Set(levels, 3, "'Index':0, 'TotalWave':2");
        folder.Set(waves, 1, "'Index':0, 'TotalTurn':3");
        folder.Set(turns, 2, "'TypeEnemy':[105], 'LevelEnemy':[7], 'TimeAppear':[1.5], 'LocationAppear':['P4']");
        // Unit type 105 stands for miniboss 5, and unit levels start at 1, so the stats of level 7
        // are in row 6.
        folder.Set(TableFiles.Unit(new(UnitRank.Miniboss, 5)), 6, "'Hp':4321");
        // Rows 20 to 23 are levels 0 to 3 of the same mode and map. Their quests change with the
        // waves, because Load also refuses a quest that the waves of its level cannot supply.
        foreach (var row in Enumerable.Range(20, 4))
            folder.Set(TableFiles.Chapter(1), row, "'Quest':[0,2,8], 'Count_quest':[1,50,9]");
        var tables = folder.Load();

        var level = tables.Waves(new(1, 1, 0, 3));
        Assert.Equal((2, 3), (level.wave.Length, level.wave[1].turn.Length));
        var turn = level.wave[1].turn[2];
        var type = UnitType.Of(turn.TypeEnemy.Single());
        Assert.Equal(4321, tables.Units(type.Rank)[type.Kind, turn.LevelEnemy[0]].Hp);
    }

    [Fact]
    public void Columns_that_are_only_carried_or_that_the_importer_fills_may_stand_in_the_files()
    {
        var (levels, waves, turns) = TableFiles.Waves(chapter: 0, mode: 0, map: 0);
        folder.Set(levels, 0, "'Name':'Level 1', 'wave':[]");
        folder.Set(waves, 0, "'Name':'Wave 1', 'turn':null");
        folder.Set(turns, 0, "'Name':'Turn 1'");
        folder.Set(TableFiles.Unit(new(UnitRank.Enemy, 1)), 0, "'Level':1");
        folder.Set(TableFiles.Heroes, 0, "'Story':'Long ago'");
        folder.Set(TableFiles.Items[1], 0, "'typeItem':5, 'indexInData':9, 'Damage':[], 'Properties_4':[], 'Value_properties_4':[]");
        folder.Set(TableFiles.Shop, 1, "'Bonus':[10, 20], 'Vip_point':[1, 2]");
        folder.Set(TableFiles.Achievements, 0, "'Name':'Slayer', 'Type_achivement':3");
        folder.Set(TableFiles.Idle(0), 0, "'rateItemWhite':0.0, 'rateStoneOrange':0.0");
        folder.Set(TableFiles.QuestSlots, 0, "'Reward':'GEM_0_4', 'rewardDailyQuest':{'Name':null, 'indexInData':0, 'Number':0}");
        folder.Set(TableFiles.Videos, 0, "'reward':null, 'numberReward':[]");
        folder.Set(TableFiles.Chapter(0), 0, "'Level':1, 'Second_reward':['RING_0_1_50','HELM_0_1_49','BOOT_0_1_0']");
        // Load throws when it refuses anything, so getting past this line already shows that the
        // columns are accepted.
        var tables = folder.Load();

        // The file claimed type 5 and index 9, but the importer sets both from the file and the
        // row.
        Assert.True(tables.Items(TYPEITEM.HELM)[0] is { typeItem: TYPEITEM.HELM, indexInData: 0 });
        // The reward comes from the text GEM_0_4 and not from the ready-made object with a null
        // name beside it.
        Assert.Equal(new("GEM", 0, 4), tables.dailyRewardData.dataRewardDailyQuest[0].rewardDailyQuest);
        Assert.NotEmpty(tables.Waves(default).wave[0].turn);
    }

    [Fact]
    public void The_importer_works_out_what_the_files_leave_unsaid()
    {
        folder.Set(TableFiles.AccountLevels, 10, "'GoldAfk':999");
        // Empty pieces between or after underscores are dropped, so '7__9_' is 7 and 9 and still
        // matches the two names.
        folder.Set(TableFiles.Videos, 1, "'Reward_str':'Gold__Gem', 'Number_str':'7__9_'");
        folder.Set(TableFiles.Idle(2), 1, "'rate_item_string':'1_2_3_4_5_85', 'rate_stone_string':'80_6_5_4_3_2'");
        folder.Set(TableFiles.QuestSlots, 2, "'Reward':'STONE_3_4'");
        // Costumes are grouped by Class in file order, so row 0, once moved to class 1, comes
        // first among that hero's costumes.
        folder.Set(TableFiles.Costumes, 0, "'Name':'Moved', 'Class':1");
        folder.Set(TableFiles.Costumes, 3, "'Class':0");
        var tables = folder.Load();

        var account = tables.playerData.infoPlayer[10];
        // The 999 in the file is replaced by a calculated rate. Rounding to six places keeps
        // floating-point noise out of the comparison.
        Assert.Equal([0.11, 0.8, 0.08], new[] { account.ExpAfk, account.GoldAfk, account.ExpHeroAfk }.Select(rate => Math.Round(rate, 6)));
        Assert.Equal<string>(["Gold", "Gem"], tables.videoRewardData.dataVideoReward[1].reward.AsEnumerable());
        Assert.True(tables.videoRewardData.dataVideoReward[1].numberReward is [7, 9]);
        Assert.True(tables.afkRewardData[2].dataAfkReward[1] is { rateItems: [1, 2, 3, 4, 5, 85], rateStones: [80, 6, 5, 4, 3, 2] });
        Assert.Equal(new RewardDailyQuest("STONE", 3, 4), tables.dailyRewardData.dataRewardDailyQuest[2].rewardDailyQuest);
        Assert.Equal("Moved", tables.costumeData[1].costumeData[0].Name);
        // Stones and keys share one list, so asking for KEY returns both, and a key's index counts
        // on from the stones before it.
        Assert.True(tables.Items(TYPEITEM.KEY) is [.., { typeItem: TYPEITEM.STONE }, { typeItem: TYPEITEM.KEY, indexInData: 6 }, _]);
    }

    /// <summary>
    /// The count 2147483647 must be refused just like 0, although adding it to a starting row could
    /// overflow an int.
    /// </summary>
    [Theory]
    [InlineData("items/rings.json", 3, "'Exp':'lots'", "Exp")]
    [InlineData("items/rings.json", 3, "'Properties_1':[null]", "null is not a value")]
    [InlineData("campaign/chapter-2.json", 41, "'First_reward':'RING_3'", "must have 3 parts")]
    [InlineData("campaign/chapter-2.json", 41, "'Soul':'many_5'", "must be a whole number")]
    [InlineData("rewards/idle-3.json", 2, "'rate_stone_string':'50_50'", "must have 6 parts")]
    [InlineData("heroes/costumes.json", 2, "'Class':2", "Class must be a hero")]
    [InlineData("waves/hard-1-2-levels.json", 9, "'TotalWave':2147483647", "must take one or more")]
    [InlineData("waves/hard-1-2-waves.json", 4, "'TotalTurn':0", "must take one or more")]
    public void A_row_that_cannot_be_imported_is_named(string file, int row, string members, string reason)
    {
        folder.Set(file, row, members);
        folder.AssertRefused($"{file}, row {row}", reason);
    }

    [Fact]
    public void Of_two_broken_files_the_refusal_names_the_one_that_comes_first_however_the_reading_is_shared_out()
    {
        folder.Set(TableFiles.Heroes, 0, "'Crit_rate':'high'");
        folder.Set("waves/hard-1-2-waves.json", 4, "'TotalTurn':0");
        // The message has to depend on the order of the files and not on which fault is met first,
        // so that the same broken tables give the same text on each run.
        var refusal = Assert.Throws<TableException>(folder.Load).Message;
        Assert.StartsWith($"tables/{TableFiles.Heroes}, row 0: ", refusal);
        Assert.DoesNotContain("waves", refusal);
    }

    /// <summary>
    /// A null text leaves the file deleted. The unfinished "[{" expects no particular reason, since
    /// the wording is the parser's, but the file must still be named. A row is named only when the
    /// fault lies inside one.
    /// </summary>
    [Theory]
    [InlineData(null, "", "the file is missing")]
    [InlineData("[{", "", "")]
    [InlineData("{}", "", "must be an array")]
    [InlineData("[{\"Exp\":5}]", ", row 0", "Stamina")]
    public void A_file_that_cannot_be_imported_is_named(string? text, string row, string reason)
    {
        var path = folder.PathOf(TableFiles.AccountLevels);
        File.Delete(path);
        if (text is not null)
            File.WriteAllText(path, text);
        folder.AssertRefused(TableFiles.AccountLevels + row, reason);
    }
}
