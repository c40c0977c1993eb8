/*
 * Saves and loads the profile over HTTP through a local server, and feeds damaged records to the
 * game. OpenAccount prepares the server's answer, the settings and the linked account, restarts
 * the game and opens the profile screen; Press then clicks a button and waits for the outcome.
 * ReplyOfRichPlayer builds a genuine reply from a second, well-stocked game and lets the caller
 * damage its bundle. Profile is taken before and after, to show that a refused load changed
 * nothing.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Karvelon.Data;
using Karvelon.Game.Services.Backup;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;
using static Karvelon.Data.DataParam;

namespace Karvelon.Game.Tests.Services.Backup;

/// <summary>
/// The Save and Load buttons against a real server, and records that no play can produce tried at both ways in: the store on disk
/// at start, which sets the broken text aside and takes the backup's, and a download, which is refused whole with the reason.
/// </summary>
public sealed class BackupTests : IDisposable
{
    /// <summary>
    /// The space and the ampersand would break the query string if they were not escaped, so the
    /// load must ask for a%20b%26c.
    /// </summary>
    private const string Account = "a b&c";

    private readonly Playtest game = new();
    private readonly LoopbackServer server = new();

    [Fact]
    public void A_save_posts_the_profile_with_the_account_that_was_linked_in_an_earlier_launch()
    {
        OpenAccount();
        game.Data.Wallet.AddGold(12.5);
        Press("Save");

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/api/Karvelon_Users/InsertUsers2", "application/json"), (request.Method, request.Url, request.ContentType));
        var record = JsonNode.Parse(request.Body)!;
        Assert.Equal((Account, "1"), ((string)record["googleId"]!, (string)record["saveOnlyId"]!));
        Assert.Equal(game.Data.player.gold, (double)record["coinClient"]!);
        // The bundle holds 21 sections joined by the # sign, as many as BundleOrder names.
        Assert.Equal(21, ((string)record["jsondataClient"]!).Split('#').Length);
        Assert.NotEmpty((string)record["deviceid"]!);
        Assert.True(game.Shows("Progress saved"));
    }

    /// <summary>
    /// A redirect counts as a failure just like a server error, and so does a server that accepts
    /// the request and never answers.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(302)]
    [InlineData(LoopbackServer.Silence)]
    public void A_save_that_the_server_did_not_take_says_so(int status)
    {
        OpenAccount(status);
        Press("Save");
        Assert.True(game.Shows("Saving failed"));
        Assert.False(game.Shows("Progress saved"));
        Assert.True(game.CanClick("Backup/Save"));
    }

    [Fact]
    public void A_load_brings_the_profile_back_and_returns_to_the_menu_by_way_of_the_title()
    {
        OpenAccount(reply: ReplyOfRichPlayer(bundle => bundle));
        Press("Load");
        Assert.Equal(
            "/api/Karvelon_Users/GetUsersByUserName?Id=0&facebookId=&googleId=a%20b%26c&appstoreId=", Assert.Single(server.Requests).Url);

        // The title must come up before the menu does, so both waits are needed in this order.
        game.Until(() => game.Scene.Index == (int)SceneIndex.Title);
        game.Until(() => game.Scene.Index == (int)SceneIndex.Menu);
        Assert.True(game.Shows("Level 18"));
    }

    [Theory]
    [InlineData("status 500", "Loading failed")]
    [InlineData("no answer", "Loading failed")]
    [InlineData("no server", "Loading failed")]
    [InlineData("short body", "no backup")]
    [InlineData("garbage", "The backup is damaged")]
    [InlineData("cut bundle", "The backup is damaged")]
    public void A_failed_load_says_so_and_leaves_the_profile_untouched(string failure, string notice)
    {
        // The last arm serves both "garbage" and "no server"; for the latter the reply is never
        // sent. The cut bundle loses its last tenth, so the reply is still valid JSON around a
        // broken profile.
        var (status, reply) = failure switch
        {
            "status 500" => (500, ReplyOfRichPlayer(bundle => bundle)),
            "no answer" => (LoopbackServer.Silence, ""),
            "short body" => (200, new string(' ', 50)),
            "cut bundle" => (200, ReplyOfRichPlayer(bundle => bundle[..(bundle.Length * 9 / 10)])),
            _ => (200, "<html>" + new string('?', 500)),
        };
        OpenAccount(status, reply);
        // The server may go only now, because OpenAccount writes its address into the settings.
        // The load then finds nobody at that address.
        if (failure == "no server")
            server.Dispose();
        var before = Profile();

        Press("Load");
        Assert.True(game.Shows(notice));
        // A failed load goes back by the title as well, and the profile is compared only once that
        // scene stands.
        game.Until(() => game.Scene.Index == (int)SceneIndex.Title);
        Assert.Equal(before, Profile());
    }

    /// <summary>The key, what is done to its stored text, and the notice that a download gets.</summary>
    public static TheoryData<string, string, string> Records => new()
    {
        { "negative gold", PLAYER, "amounts that no play can reach" },
        { "diamonds that are not a number", PLAYER, "is damaged" },
        { "infinite gold", PLAYER, "is damaged" },
        { "gold over the ceiling", PLAYER, "amounts that no play can reach" },
        { "souls over the ceiling", PLAYER, "amounts that no play can reach" },
        { "negative stamina", PLAYER, "amounts that no play can reach" },
        { "gold of the wrong type", PLAYER, "is damaged" },
        { "a party hero who does not exist", PLAYER, "things that this game does not have" },
        { "a stone stack over the ceiling", SAVESTONEANDKEY, "amounts that no play can reach" },
        { "a weapon level of the wrong type", SAVEWEAPON, "is damaged" },
        { "a weapon of an unknown row", SAVEWEAPON, "things that this game does not have" },
        { "a rune support of an unknown row", SAVERUNESUPPORT, "things that this game does not have" },
        { "a hero level beyond the table", SAVEHERODATA, "amounts that no play can reach" },
        { "20,000 weapons", SAVEWEAPON, "more items than the game allows" },
        { "a weapon with four sockets", SAVEWEAPON, "more items than the game allows" },
        { "a tutorial step beyond the last", STEPTUTORIAL_GAMEPLAY, "amounts that no play can reach" },
        { "a tutorial step that is not a number", STEPTUTORIAL_GAMEPLAY, "is damaged" },
        { "a megabyte for a tutorial step", STEPTUTORIAL_GAMEPLAY, "is damaged" },
        { "a negative count of rune supports", COUNTRUNESP, "amounts that no play can reach" },
    };

    [Theory, MemberData(nameof(Records))]
    public void A_bad_record_in_the_store_is_set_aside_as_it_was_and_the_backup_taken(string record, string key, string _)
    {
        // A stocked player is needed, since several kinds of damage change the first weapon or
        // stack of a list.
        game.StartInMenu(stocked: true);
        var before = Profile();
        game.Game.Save();
        var prefs = game.Folder[PreferenceStore.FileName];
        // The backup gets the same contents as the store, so taking the damaged record from it
        // must give back exactly the profile noted before.
        File.Copy(prefs, game.Folder[PreferenceStore.BackupName], overwrite: true);
        var stored = JsonNode.Parse(File.ReadAllText(prefs))!.AsObject();
        var text = Spoil(record, stored[key]!.ToString());
        // Text that fits an int is stored as a number again, as with "14" or "-5". Lists, "abc"
        // and the megabyte of nines do not fit and are stored as strings.
        stored[key] = int.TryParse(text, out var number) ? number : text;
        var broken = stored.ToJsonString();
        File.WriteAllText(prefs, broken);

        // The broken text must still be on disk at the next boot, so the run is ended by Kill and
        // not by an ordinary save.
        game.Kill();
        game.Boot();

        Assert.True(game.Shows("Part of your save was damaged"), record);
        Assert.Equal(before, Profile());
        // A save after the repair writes the store anew; the copy set aside must still match the
        // broken text to the letter.
        game.Game.Save();
        Assert.Equal(broken, File.ReadAllText(game.Folder["prefs.damaged-1.json"]));
    }

    [Theory, MemberData(nameof(Records))]
    public void A_bad_record_in_a_download_is_refused_whole_with_the_reason(string record, string key, string notice)
    {
        var index = Array.IndexOf(BundleOrder, key);
        // Only the section at the key's place in the bundle is damaged. The others stay good, so
        // an unchanged profile shows that no part of the download was taken.
        OpenAccount(reply: ReplyOfRichPlayer(bundle => string.Join('#', bundle.Split('#').Select((part, at) => at == index ? Spoil(record, part) : part))));
        var before = Profile();

        Press("Load");

        Assert.True(game.Shows(notice), record);
        Assert.Equal(before, Profile());
    }

    [Theory]
    [InlineData("50 MB", "larger than any save can be")]
    [InlineData("50 MB in chunks", "larger than any save can be")]
    [InlineData("20,000 weapons", "more items than the game allows")]
    public void A_huge_reply_is_refused_without_holding_up_a_frame(string reply, string notice)
    {
        // The shift makes 52,428,800 spaces after a sound bundle, so only the size can be the
        // reason for refusal. The other case replaces section 1, the weapons.
        var body = ReplyOfRichPlayer(bundle => reply.StartsWith("50 MB", StringComparison.Ordinal)
            ? bundle + new string(' ', 50 << 20)
            : string.Join('#', bundle.Split('#').Select((part, index) => index == 1 ? Weapons(20_000) : part)));
        // A reply in chunks does not announce its length, so the limit must also hold while the
        // body is being read.
        server.Chunked = reply.EndsWith("chunks", StringComparison.Ordinal);
        OpenAccount(reply: body);
        var before = Profile();
        var (frame, longest) = (new System.Diagnostics.Stopwatch(), TimeSpan.Zero);
        // The watch runs from the start of a step to its end, so the time measured is the game's
        // own work in a frame.
        game.Stepping += frame.Restart;
        game.Stepped += () => longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, frame.Elapsed.Ticks));

        Press("Load");

        Assert.True(game.Shows(notice));
        Assert.Equal(before, Profile());
        Console.WriteLine($"The longest frame during a reply of {reply}: {longest.TotalMilliseconds:0.0} ms");
        Assert.True(longest < TimeSpan.FromMilliseconds(50), $"{longest.TotalMilliseconds} ms");

        // The indexes run through 0, 1 and 2 only, so it is the number of weapons that gets
        // refused and not an unknown row.
        static string Weapons(int count) => $"[{string.Join(',', Enumerable.Range(0, count).Select(row => $$"""{"Name":"x","IndexInData":{{row % 3}}}"""))}]";
    }

    /// <summary>
    /// In turn: a closing slash is cut off, the test flag picks the test address, an address given
    /// on the command line wins over both, and with none at all the result is null.
    /// </summary>
    [Theory]
    [InlineData("""{ "urlLink": "https://live/", "urlTest": "http://test" }""", null, "https://live")]
    [InlineData("""{ "urlLink": "https://live", "urlTest": "http://test", "testServer": true }""", null, "http://test")]
    [InlineData("""{ "urlTest": "http://test", "testServer": true }""", "http://given:81", "http://given:81")]
    [InlineData("{}", null, null)]
    public void The_server_is_the_command_lines_or_else_the_settings_files(string file, string? given, string? expected)
    {
        File.WriteAllText(game.Folder[ServerSettings.FileName], file);
        Assert.Equal(expected, ServerSettings.Load(game.Folder, given).BaseUrl);
    }

    /// <summary>
    /// In turn: text that is not JSON, an address that is not a web address, the test flag without
    /// a test address, and a timeout of zero.
    /// </summary>
    [Theory]
    [InlineData("{ urlLink")]
    [InlineData("""{ "urlLink": "file:///etc" }""")]
    [InlineData("""{ "testServer": true }""")]
    [InlineData("""{ "timeoutSeconds": 0 }""")]
    public void A_wrong_settings_file_is_refused_rather_than_ignored(string file)
    {
        File.WriteAllText(game.Folder[ServerSettings.FileName], file);
        Assert.Throws<InvalidDataException>(() => ServerSettings.Load(game.Folder));
    }

    public void Dispose()
    {
        // In the "no server" case the server is disposed here for the second time, so its Dispose
        // must allow that.
        server.Dispose();
        game.Dispose();
    }

    /// <summary>
    /// The sections carry no names in the bundle, so a key is found by its place alone, and this
    /// order must match the one that CreateUpload writes. Places 1, 6 and 13 are also used as plain
    /// numbers in this class.
    /// </summary>
    private static readonly string[] BundleOrder =
    [
        SAVEHERODATA, SAVEWEAPON, SAVEARMORANDHELM, SAVERINGANDNECKLACE, SAVERUNE, SAVESTONEANDKEY, PLAYER, SAVERUNESUPPORT,
        SAVESLOTRUNESUPPORTHERO, SAVESLOTRUNESUPPORTSKILL, SAVESKILL, SAVECHAPTER, COUNTRUNESP, SAVECHEST, SAVESHOP, SAVESTARREWARD,
        SAVEDAILYQUEST, SAVEACHIEVMENT, SAVEVIDEOREWARD, SAVEDAILYLOGIN, STEPTUTORIAL_GAMEPLAY,
    ];

    /// <summary>The same damage to a stored text, wherever it is stored.</summary>
    private static string Spoil(string record, string text)
    {
        JsonNode Json() => JsonNode.Parse(text)!;
        string Edit(Action<JsonNode> edit)
        {
            var json = Json();
            edit(json);
            return json.ToJsonString();
        }

        // NaN and 1e999 cannot be set as numbers in a JSON node, so a 7 is written first and then
        // replaced in the text. The last arm gives "-5" for the count of rune supports, and a name
        // that matches no other arm would get it too, so new records need their own arm.
        return record switch
        {
            "negative gold" => Edit(player => player["gold"] = -1000),
            "diamonds that are not a number" => Edit(player => player["diamond"] = 7).Replace("\"diamond\":7", "\"diamond\":NaN"),
            "infinite gold" => Edit(player => player["gold"] = 7).Replace("\"gold\":7", "\"gold\":1e999"),
            "gold over the ceiling" => Edit(player => player["gold"] = 1e300),
            "souls over the ceiling" => Edit(player => player["soul"] = 2_000_000_000),
            "negative stamina" => Edit(player => player["stamina"] = -5),
            "gold of the wrong type" => Edit(player => player["gold"] = "plenty"),
            "a party hero who does not exist" => Edit(player => player["currentHero"] = new JsonArray(0, 5, -1, -1)),
            "a stone stack over the ceiling" => Edit(stacks => stacks[0]!["Level"] = 2_000_000_000),
            "a weapon level of the wrong type" => Edit(weapons => weapons[0]!["Level"] = "high"),
            "a weapon of an unknown row" => Edit(weapons => weapons[0]!["IndexInData"] = 999),
            "a rune support of an unknown row" => Edit(supports => supports.AsArray().Add(new JsonObject { ["Name"] = "x", ["indexInData"] = 999 })),
            "a hero level beyond the table" => Edit(heroes => heroes[0]!["currentLevel"] = 999),
            "20,000 weapons" => Edit(weapons =>
            {
                // Plain ones, or the reply would be too large to read at all.
                for (var copy = weapons.AsArray().Count; copy < 20_000; copy++)
                    weapons.AsArray().Add(new JsonObject { ["Name"] = "x", ["IndexInData"] = copy % 3 });
            }),
            "a weapon with four sockets" => Edit(weapons =>
                weapons[0]!["Slot_rune"] = new JsonArray([.. Enumerable.Range(0, 4).Select(_ => JsonNode.Parse("""{"Name":"empty","typeItem":6}"""))])),
            "a tutorial step beyond the last" => "14",
            "a tutorial step that is not a number" => "abc",
            "a megabyte for a tutorial step" => new string('9', 1 << 20),
            _ => "-5",
        };
    }

    private static string ReplyOfRichPlayer(Func<string, string> damage)
    {
        using var rich = new Playtest().StartInMenu(stocked: true);
        // The upload is flattened to a dictionary of strings so that the bundle can be replaced by
        // its damaged form while the other fields stay as they were; the result is then wrapped as
        // the server's dataResponse.
        var record = JsonNode.Parse(rich.Data.Backup.CreateUpload(1, "1.0"))!.AsObject()
            .ToDictionary(pair => pair.Key, pair => $"{pair.Value}");
        record["jsondataClient"] = damage(record["jsondataClient"]);
        return JsonSerializer.Serialize(new { dataResponse = record });
    }

    private void OpenAccount(int status = 200, string reply = "")
    {
        (server.Status, server.Reply) = (status, reply);
        // A silent server is given up after 0.3 seconds to keep the test short, while the others
        // get 30, so that a slow machine does not turn a real answer into a timeout.
        var settings = new { urlLink = server.Url, timeoutSeconds = status == LoopbackServer.Silence ? 0.3 : 30 };
        File.WriteAllText(game.Folder[ServerSettings.FileName], JsonSerializer.Serialize(settings));
        (game.Data.player.logInStore, game.Data.player.googleId) = (true, Account);
        // The settings and the account are in place before the restart, so the new launch reads
        // both from what was stored.
        game.Restart();
        game.StartInMenu().Click("Home/Profile");
    }

    private void Press(string button)
    {
        game.Click($"Backup/{button}");
        // Both are taken before the waiting starts, because a finished load replaces the menu
        // scene, and the old one is needed for the comparison.
        var (menu, popUps) = (game.Scene, game.Menu.PopUps);
        game.Until(() => Answered() || Waited(), seconds: 100);

        // The wait ends on whichever comes first: another scene, the waiting panel closed, or a
        // warning shown.
        bool Answered() => game.Scene != menu || !popUps.IsOpen<WaitDataPanel>() || game.Stage.Ui.Find(nameof(WarningPanel)) is not null;

        // The network runs on the real clock, not the game's.
        static bool Waited()
        {
            // Until steps the game as fast as it can, so this short sleep at each check gives the
            // server real time to answer. The false means that it never ends the wait itself.
            Thread.Sleep(5);
            return false;
        }
    }

    /// <summary>The whole profile, less the parts in which the menu's clocks run.</summary>
    private string[] Profile()
    {
        // Section 6 is the player and section 13 the chests. The player is reduced to five steady
        // values and the chests are left out; the other 19 sections are compared as their full
        // text.
        var sections = ((string)JsonNode.Parse(game.Data.Backup.CreateUpload(1, ""))!["jsondataClient"]!).Split('#');
        var player = game.Data.player;
        (sections[6], sections[13]) = ($"{player.gold} {player.diamond} {player.soul} {player.currentLevel} {player.googleId}", "");
        return sections;
    }
}
