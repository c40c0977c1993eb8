/*
 * Exercises the backup of a profile: what CreateUpload sends, and what GetData makes of a server's
 * answer, from a full restore to a refusal. The constructor plays on home only, so away begins as
 * a different profile that a restore has to overwrite. Reply turns home's upload into an answer
 * and lets a test damage it on the way, while Edit changes a single section. The tests compare
 * whole saves, so a value that is lost or half written shows up even if no assertion names it.
 */
using System.Text.Json.Nodes;
using CsCheck;
using Karvelon.Data.Storage;
using static Karvelon.Data.DataParam;

namespace Karvelon.Data.Tests.Storage;

public sealed class ServerBackupTests
{
    private readonly Device home = new(seed: 1), away = new(seed: 2);

    public ServerBackupTests()
    {
        Activities.DoSome(home, Enumerable.Range(0, Activities.All.Length));
        home.Data.Items.CreateRuneSupport(3);
        // The name holds "#", the character that separates the sections, so an upload that failed
        // to escape it would split into too many parts.
        home.Data.player.UserName = "a#b";
        home.Store.SetInt(STEPTUTORIAL_GAMEPLAY, 13);
        away.Now = home.Now;
    }

    [Fact]
    public void An_upload_carries_the_current_account_and_the_sections_in_order()
    {
        // The old id must not reach the upload: the expected facebookId is empty although this
        // record still holds one.
        home.Data.saveInfoServer.facebookId = "the previous account";
        home.Data.player.googleId = "g-1";
        home.Data.player.Selection = new(1, 2, 0, 9);

        var upload = JsonNode.Parse(home.Data.Backup.CreateUpload(5, "1.0"))!;

        string[] members = ["facebookId", "googleId", "saveOnlyId", "NameuserClient", "levelmapClient"];
        Assert.Equal(["", "g-1", "5", "a#b_version :1.0", "chapter_1_mode_2_map_0_level_9"], members.Select(name => $"{upload[name]}"));
        // The count catches a member that is added or dropped without being among the five named
        // above.
        Assert.Equal(19, upload.AsObject().Count);
        // The position in this list is the index that the other tests use in parts: 6 is the
        // player, 12 countrunesp, 17 the achievements, 19 the daily login and 20 the tutorial
        // step.
        string[] keys =
        [
            "saveherodata", "saveweapon", "savearmorandhelm", "saveringandnecklace", "saverune", "savestoneandkey", "player",
            "saverunesupport", "saveslotrunesupporthero", "saveslotrunesupportskill", "saveskill", "savechapter", "countrunesp",
            "savechest", "saveshop", "savestarreward", "savedailyquest", "saveachievment", "savevideoreward", "savedailylogin",
            "STEPTUTORIAL_GAMEPLAY",
        ];
        var saved = home.Save();
        Assert.Equal(keys.Select(key => saved[key].Replace("#", @"\u0023")), $"{upload["jsondataClient"]}".Split('#'));
    }

    [Fact]
    public void A_download_brings_the_whole_profile_to_another_machine_as_a_new_launch()
    {
        Assert.Equal(RestoreResult.Restored, away.Data.Backup.GetData(Reply()));

        // A restore counts as a launch, so away's session is one ahead of home's until this line
        // evens them out.
        home.Data.player.session++;
        // Compares with the disk of the other machine, so the restored profile must have been
        // written out and not just held in memory.
        Assert.Equal(home.Save(), away.Store.Disk);
        Assert.Equal(home.Data.saveInfoServer.typeUserClient, away.Data.saveInfoServer.typeUserClient);
    }

    [Fact]
    public void Short_and_empty_sections_leave_what_they_do_not_cover()
    {
        away.Store.SetInt(COUNTRUNESP, 6);
        away.Data.saveAchievment[25].currentProcess = 9;

        // Part 12 is empty, so the stored 6 stays. Part 17 has one entry, so achievement 0 becomes
        // 3 while achievement 25 keeps its 9.
        away.Data.Backup.GetData(Reply(editParts: parts => (parts[12], parts[17]) = ("", """[{"currentProcess":3}]""")));

        Assert.Equal((3, 9), (away.Data.saveAchievment[0].currentProcess, away.Data.saveAchievment[25].currentProcess));
        Assert.Equal(6, away.Store.GetInt(COUNTRUNESP));
    }

    [Fact]
    public void A_bad_download_changes_nothing()
    {
        var profile = away.Save();
        var record = away.Data.Backup.CreateUpload(0, "");
        // Every body is longer than 50 characters, so it is taken for a record and fails while
        // being read: not JSON, no record, cut short, text for a number, a member missing, 20
        // sections in place of 21, a broken section, and a word for the tutorial step.
        string[] bodies =
        [
            new('x', 51),
            """{"dataResponse":null,"message":"long enough to be taken for a record"}""",
            Reply()[..^200],
            Reply(reply => reply["coinClient"] = "lots"),
            Reply(reply => reply.Remove("sessionnumberClient")),
            Reply(editParts: parts => parts.RemoveAt(20)),
            Reply(editParts: parts => parts[19] = "[{"),
            Reply(editParts: parts => parts[20] = "done"),
        ];

        // Fifty characters still mean that there is no backup; the first body above, with 51, is
        // already read as one.
        Assert.Equal(RestoreResult.NoBackup, away.Data.Backup.GetData(new string('x', 50)));
        Assert.All(bodies, body => Assert.Equal(RestoreResult.Unreadable, away.Data.Backup.GetData(body)));
        // This section reads well, but 99 lies outside what the achievement allows, which has a
        // result of its own.
        Assert.Equal(RestoreResult.OutOfReach, away.Data.Backup.GetData(Reply(editParts: parts => parts[17] = """[{"currentLevel":99}]""")));

        // Each section is sound by itself, but they do not agree: a party with a hero who is not owned, a level that is locked.
        Assert.Equal(RestoreResult.Unknown, away.Data.Backup.GetData(Reply(editParts: parts =>
            (parts[0], parts[6]) = ("""[null,{"Unlock":false}]""", Edit(parts[6], player => player["currentHero"] = new JsonArray(0, 1, -1, -1))))));
        Assert.Equal(RestoreResult.Unknown, away.Data.Backup.GetData(Reply(editParts: parts =>
            parts[6] = Edit(parts[6], player => (player["currentChapter"], player["currentMode"], player["currentLevelMap"]) = (1, 2, 9)))));
        // Checked after all the refusals, so a single value written before any of them was noticed
        // fails here.
        Assert.Equal(profile, away.Save());
        Assert.Equal(record, away.Data.Backup.CreateUpload(0, ""));
    }

    private static string Edit(string text, Action<JsonNode> edit)
    {
        var json = JsonNode.Parse(text)!;
        edit(json);

        // As the upload does: the name holds the separator of the sections.
        return json.ToJsonString().Replace("#", @"\u0023");
    }

    /// <summary>What the server would answer with, having stored the home machine's upload.</summary>
    private string Reply(Action<JsonObject>? edit = null, Action<List<string>>? editParts = null)
    {
        var reply = new JsonObject { ["$id"] = "2", ["Id"] = 1 };
        foreach (var (name, value) in JsonNode.Parse(home.Data.Backup.CreateUpload(1, "1.0"))!.AsObject())
            reply[name] = value?.ToString();
        var parts = $"{reply["jsondataClient"]}".Split('#').ToList();
        // Sections are edited before they are joined again, so edit, which runs last, sees the
        // finished reply and can remove or replace whole members.
        editParts?.Invoke(parts);
        reply["jsondataClient"] = string.Join('#', parts);
        edit?.Invoke(reply);
        return new JsonObject { ["dataResponse"] = reply }.ToJsonString();
    }
}
