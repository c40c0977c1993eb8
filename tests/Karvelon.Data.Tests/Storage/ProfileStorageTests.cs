/*
 * Checks what is written to the store, and that a profile with damaged, missing or odd values
 * still loads. Each test plays a little on a Device, saves, edits the stored text by key, and
 * launches again to compare the result. Launch returns the newly loaded data, so references taken
 * before it belong to the earlier run. Damage is read as a fall back to the backup with the bad
 * text set aside, whereas gaps and surplus entries are repaired in place.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using static Karvelon.Data.DataParam;

namespace Karvelon.Data.Tests.Storage;

public sealed class ProfileStorageTests
{
    private readonly Device device = new();

    /// <summary>
    /// Each row spoils one key in its own way: cut off text, a wrong type, a number too large, a
    /// null where text is needed, an index or level outside its table, an item in the wrong list,
    /// or an object where a list belongs. To cover a new check on loading, add a row here.
    /// </summary>
    public static TheoryData<string, string> Damage => new()
    {
        { PLAYER, """{"gold":12.0,"curr""" },
        { PLAYER, """{"gold":"plenty"}""" },
        { PLAYER, """{"gold":1e999}""" },
        { PLAYER, """{"oldDate":"yesterday"}""" },
        { PLAYER, """{"UserName":null}""" },
        { PLAYER, """{"currentLevel":5000}""" },
        { PLAYER, """{"currentHero":[-1,7]}""" },
        { SAVEHERODATA, """[{"countStar":0}]""" },
        { SAVEHERODATA, """[{"equipItems":[null]}]""" },
        { SAVEWEAPON, """[{"Name":"x","IndexInData":999}]""" },
        { SAVEWEAPON, """[{"Name":"x","Level":21}]""" },
        { SAVEWEAPON, """[{"Name":"x","typeItem":5}]""" },
        { SAVERUNESUPPORT, """[{"indexInData":-1}]""" },
        { SAVEACHIEVMENT, """[{"currentLevel":99}]""" },
        { SAVECHAPTER, "{}" },
    };

    [Fact]
    public void A_first_launch_has_one_armed_hero_a_full_bar_and_one_open_level()
    {
        var data = device.Data;
        Assert.Equal([true, false], data.saveHero.Select(hero => hero.Unlock));
        Assert.Equal([0, -1, -1, -1], data.player.currentHero);
        // The starting weapon is worn, so it sets no badge and is not counted by ToTalItem below.
        Assert.True(data.saveHero[0].equipItems[0] is { IndexInData: 2, Level: 0, selected: true, newItem: false });
        Assert.True(data.saveHero[0].damageHero >= data.Tables.heroData.dataHero[0].Damage[0] + data.saveHero[0].equipItems[0].Damage);
        Assert.False(data.Badges.newItemWeapon);
        Assert.Equal((1, data.Wallet.MaxStamina, 0), (data.player.session, data.player.stamina, data.Inventory.ToTalItem()));
        Assert.Equal([default], LevelId.All.Where(level => data.Campaign.Progress(level).unlockLevel));
        Assert.Equal([0, 6], data.saveSkill[1].infoSaveSkill.Where(skill => skill.unlock).Select(skill => skill.indexInData));
        Assert.Equal(
            [true, false, false, false, false, false], data.saveSlotRuneSupportHero[0].infoSaveSlotRune.Select(slot => slot.unlock));
        Assert.Equal(4, data.saveSlotRuneSupportSkill[0].infoSaveSlotRune.Count);
        Assert.Equal("3/4/2031 10:00:00 AM", data.saveInfoServer.first_loginClient);
        // Launching alone writes nothing to disk.
        Assert.Empty(device.Store.Disk);
    }

    [Fact]
    public void The_stored_form_is_exact()
    {
        // This value and the next ones pin the number format: large values take an exponent, and
        // whole doubles keep a trailing ".0".
        device.Data.player.gold = 1e21;
        device.Data.player.diamond = 12.5;
        device.Data.saveRune.Add(new() { properties = [new() { valueProperties = [3] }] });
        var saved = device.Save();

        Assert.Equal(19, saved.Count);
        // The comparison covers member order, date format and defaults, so renaming or moving a
        // stored member fails here. Line breaks are removed to give the single line that is
        // stored, and MAX is filled in from the tables.
        Assert.Equal(
            """
            {"indexAfkReward":0,"itemRewardAfk":[],"currentHero":[0,-1,-1,-1],"stamina":MAX,"totalSlotRuneInventory":300,
            "totalSlotItemInventory":50,"soul":0,"friendPoint":0,"gold":1.0E+21,"diamond":12.5,
            "timeOutPlayCalculateStamina":"03/04/2031 10:00:00","currentExp":0.0,"currentLevel":0,"oldDate":"03/04/2031 10:00:00",
            "beginAfk":"03/04/2031 10:00:00","endAfk":"03/04/2031 18:00:00","timeAfkCalculate1":0.0,"timeAfkCalculate2":28800.0,
            "goldAfk":0.0,"expAfk":0.0,"expHeroAfk":0.0,"sound":1.0,"music":1.0,"displayHpText":true,"displayDmgText":true,
            "currentGraphic":2,"currentAvatar":0,"UserName":"","firstTimeItem":false,"firstTapToPlay":true,"unlockHero2":false,
            "firstPurchased":false,"starterPacked":false,"currentDailyLogin":0,"cantakeDailyLogin":true,
            "nextDayDailyLogin":"03/04/2031 10:00:00","showDisplayChangeName":0,"currentAnimChest":"chest1","currentMode":0,
            "currentLevelMap":0,"currentMap":0,"currentChapter":0,"session":1,"rateGame":0,"showUnlockPopUp":0,
            "countWatchVideoXCoinInWin":0,"countTotalWatchVideo":0,"countShowStarterPack":0,"timePlayMain":0.0,"timePlayGamePlay":0.0,
            "nameCostumeCanBuy":"0_0","logInFB":false,"logInStore":false,"facebookId":"","googleId":"","appstoreId":""}
            """.ReplaceLineEndings("").Replace("MAX", $"{device.Data.Wallet.MaxStamina}"),
            saved["player"]);
        Assert.Equal(
            """
            [{"Name":"nameitemdefault","typeItem":0,"colorItem":0,"IndexInData":0,"Level":0,"Set":0,"Class":0,"Damage":0,"Hp":0,"Def":0,
            "Critical_damage":0,"Critical_rate":0,"Exp":0,"currentExp":0,"Exp_feed":0,"lockInInventory":false,"selected":false,
            "attachRune":false,"newItem":false,"powerItem":0.0,"Sell":0,"Enhance":0,"Slot_rune":[],
            "properties":[{"nameProperties":"","levelUnlock":0,"Unlock":false,"valueProperties":[3.0]}],"propertiesSet":[]}]
            """.ReplaceLineEndings(""),
            saved["saverune"]);
        Assert.Contains(
            """[{"Name":"1","star1":false,"star2":false,"star3":false,"isFirstTime":true,"unlockLevel":true},""", saved["savechapter"]);
    }

    [Fact]
    public void Missing_unknown_surplus_and_null_entries_are_not_damage()
    {
        var store = device.Store;
        device.Data.saveHero[0].currentLevel = 7;
        device.Save();
        store.Values[PLAYER] = """{"gold":5,"currentLevel":45,"currentHero":[],"firstTimeItem":false,"fromTheFuture":[1]}""";
        // The null entry is dropped, while the weapon with only a name is kept and gets an empty
        // socket list.
        store.Values[SAVEWEAPON] = """[null,{"Name":"x"}]""";
        // Achievements go by position, so the null at index 0 becomes a fresh entry and the
        // progress of 4 stays at index 1.
        store.Values[SAVEACHIEVMENT] = """[null,{"currentProcess":4}]""";
        store.Values[SAVEDAILYQUEST] = store.Values[SAVEDAILYLOGIN] = "[]";
        // One chest more than the tables have: the surplus entry is cut and three remain.
        store.Edit(SAVECHEST, chests => chests.AsArray().Add(chests[0]!.DeepClone()));
        store.Edit(SAVEHERODATA, heroes => heroes[0]!["costumeUnlock"] = new JsonArray(true));
        // Moves the clock so that the missing oldDate can be seen to take the time of this launch,
        // not that of the first.
        device.Now += TimeSpan.FromDays(2);

        var data = device.Launch();

        // Nothing set aside means that none of these edits was taken for damage.
        Assert.Empty(store.CopiesSetAside);
        Assert.Equal((5, 50, device.Now), (data.player.gold, data.player.totalSlotItemInventory, data.player.oldDate));
        // An empty party is filled up to four places, with hero 0 in the first.
        Assert.Equal([0, -1, -1, -1], data.player.currentHero);
        Assert.Empty(Assert.Single(data.saveWeapon).Slot_rune);
        Assert.Equal((26, 4, 3), (data.saveAchievment.Count, data.saveAchievment[1].currentProcess, data.saveChest.Count));
        Assert.Equal(7, data.saveHero[0].currentLevel);
        Assert.Equal([true, false], data.saveHero[0].costumeUnlock);
        var firstDay = data.Tables.dailyLoginData.infoRewardDailyLogin[0];
        // The emptied login list is built anew from the tables, and for this account of level 45
        // the first day's count is multiplied by heso[2].
        Assert.Equal(firstDay.Count * firstDay.heso[2], data.saveDailyLogin[0].number);
    }

    [Theory, MemberData(nameof(Damage))]
    public void A_damaged_key_falls_back_to_the_backup_and_costs_no_other(string key, string text)
    {
        // These three calls put a weapon, a rune support and campaign progress into the profile,
        // so that falling back to defaults instead of the backup would show.
        device.Data.Offers.RewardStarterPack();
        device.Data.Items.CreateRuneSupport(0);
        device.Data.Win(default);
        device.Save();
        // The second save makes the backup hold the same state as the current values. With one
        // save, the fallback would have nothing equal to return to.
        var sound = device.Save();
        device.Store.Values[key] = text;

        // A launch counts one more session. Taking it back lets the next save be compared whole
        // with the one before the damage.
        device.Launch().player.session--;

        Assert.Equal(text, Assert.Single(device.Store.CopiesSetAside)[key]);
        Assert.Equal(sound, device.Save());
    }

    [Fact]
    public void A_lost_player_record_leaves_the_worn_weapon_on_and_the_gunner_in_the_party()
    {
        var data = device.Data;
        data.Wear(data.Make(TYPEITEM.WEAPON, COLORITEM.Legend));
        data.Levels.AddExpPlayer(100_000);
        device.Save();
        // The player's record is broken in its backup too and must start afresh, while the shop's
        // backup stays intact.
        device.Store.Values[PLAYER] = device.Store.Backup[PLAYER] = device.Store.Values[SAVESHOP] = "{";

        data = device.Launch();

        // Both broken keys go into one set of copies, made once for the launch.
        Assert.Single(device.Store.CopiesSetAside);
        Assert.Equal((0, false), (data.player.currentLevel, data.player.firstTimeItem));
        Assert.Equal(COLORITEM.Legend, data.saveHero[0].equipItems[0].colorItem);
        // The worn Legend weapon is not replaced by a new starting weapon, and the one it
        // displaced is still the single entry in the list.
        Assert.Single(data.saveWeapon);
        // The party is rebuilt from the heroes that are unlocked, so hero 1 returns although the
        // account is back at level 0.
        Assert.Equal([0, 1, -1, -1], data.player.currentHero);
    }

    [Fact]
    public void Whatever_value_in_the_store_is_spoiled_the_game_loads_and_plays_on()
    {
        var everything = Enumerable.Range(0, Activities.All.Length).Reverse().ToList();
        // All activities run twice, to fill the lists with entries whose members can then be
        // spoiled.
        Activities.DoSome(device, [.. everything, .. everything]);
        device.Data.Items.CreateRuneSupport(0);
        var sound = device.Save();

        foreach (var key in sound.Keys.Where(key => key != COUNTRUNESP))
        {
            // One value of each shape: the entries of a list are all read alike.
            var shapes = Nodes(JsonNode.Parse(sound[key])!).Skip(1).DistinctBy(node => string.Concat(node.GetPath().Where(char.IsLetter)));
            // Only the path is kept, not the node, because each round edits a newly parsed copy.
            // The root was skipped above, since ReplaceWith needs a parent.
            foreach (var (path, spoiled) in shapes.SelectMany(node => Spoil(node).Select(value => (node.GetPath(), value))))
            {
                // Clearing the store leaves the spoiled key on its own, with no backup to hide
                // behind, so the loader has to cope with the value itself.
                device.Store.DeleteAll();
                device.Store.Values[key] = sound[key];
                device.Store.Edit(key, json => Nodes(json).First(node => node.GetPath() == path).ReplaceWith(JsonNode.Parse(spoiled)));
                // The exception is caught so that the failure message can name the key, the path
                // and the value that caused it.
                var failure = Record.Exception(() =>
                {
                    device.Launch();
                    Activities.DoSome(device, everything);
                });
                Assert.True(failure is null, $"{key} with {path} = {spoiled}: {failure}");
            }
        }

        // The replacements are valid JSON, so they get past the parser. Numbers turn into one
        // below and one far above the usual range, and text and booleans become null.
        static string[] Spoil(JsonNode node) => node switch
        {
            JsonArray => ["null", "[]"],
            JsonObject => ["null", "{}"],
            _ => node.GetValueKind() == JsonValueKind.Number ? ["-7", "777"] : ["null"],
        };

        // Lists a node before its children, at every depth. OfType drops JSON nulls, which have no
        // node to replace.
        static IEnumerable<JsonNode> Nodes(JsonNode node) => (node switch
        {
            JsonArray array => array.AsEnumerable(),
            JsonObject members => members.Select(member => member.Value),
            _ => [],
        }).OfType<JsonNode>().SelectMany(Nodes).Prepend(node);
    }

    [Fact]
    public void Play_time_is_collected_before_a_save_and_logging_out_starts_afresh()
    {
        var data = device.Data;
        // The handler runs during each save, before the player is written, so two saves store 30
        // and then 60.
        data.AddTimeToCountMain += () => data.player.timePlayMain += 30;
        data.Offers.RewardStarterPack();
        data.Items.CreateRuneSupport(0);
        Assert.Contains("\"timePlayMain\":30.0", device.Save()[PLAYER]);
        Assert.Contains("\"timePlayMain\":60.0", device.Save()[PLAYER]);

        // The same `data` object is reset in place, without a Launch: the store is emptied and the
        // first weapon is worn again.
        data.ClearAllData();

        Assert.Empty(device.Store.Values);
        Assert.Equal((1, 0, false), (data.player.session, data.player.gold, data.player.starterPacked));
        Assert.Equal((0, 0, 2), (data.Inventory.ToTalItem(), data.saveRuneSupport.Count, data.saveHero[0].equipItems[0].IndexInData));
    }
}
