using System.Text.Json;
using System.Text.Json.Nodes;
using Karvelon.Data;
using Karvelon.Game.Services.Backup;
using Karvelon.Game.Ui;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Services.Backup;

/// <summary>The Save and Load buttons against a real server.</summary>
public sealed class BackupTests : IDisposable
{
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
        Assert.Equal(21, ((string)record["jsondataClient"]!).Split('#').Length);
        Assert.NotEmpty((string)record["deviceid"]!);
        Assert.True(game.Shows("Progress saved"));
    }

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

        game.Until(() => game.Scene.Index == (int)SceneIndex.Title);
        game.Until(() => game.Scene.Index == (int)SceneIndex.Menu);
        Assert.True(game.Shows("Level 18"));
    }

    [Theory]
    [InlineData("status 500", "Loading failed")]
    [InlineData("no answer", "Loading failed")]
    [InlineData("no server", "Loading failed")]
    [InlineData("short body", "no backup")]
    [InlineData("garbage", "Loading failed")]
    [InlineData("cut bundle", "Loading failed")]
    public void A_failed_load_says_so_and_leaves_the_profile_untouched(string failure, string notice)
    {
        var (status, reply) = failure switch
        {
            "status 500" => (500, ReplyOfRichPlayer(bundle => bundle)),
            "no answer" => (LoopbackServer.Silence, ""),
            "short body" => (200, new string(' ', 50)),
            "cut bundle" => (200, ReplyOfRichPlayer(bundle => bundle[..(bundle.Length * 9 / 10)])),
            _ => (200, "<html>" + new string('?', 500)),
        };
        OpenAccount(status, reply);
        if (failure == "no server")
            server.Dispose();
        var before = Profile();

        Press("Load");
        Assert.True(game.Shows(notice));
        game.Until(() => game.Scene.Index == (int)SceneIndex.Title);
        Assert.Equal(before, Profile());
    }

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
        server.Dispose();
        game.Dispose();
    }

    private static string ReplyOfRichPlayer(Func<string, string> damage)
    {
        using var rich = new Playtest().StartInMenu(stocked: true);
        var record = JsonNode.Parse(rich.Data.Backup.CreateUpload(1, "1.0"))!.AsObject()
            .ToDictionary(pair => pair.Key, pair => $"{pair.Value}");
        record["jsondataClient"] = damage(record["jsondataClient"]);
        return JsonSerializer.Serialize(new { dataResponse = record });
    }

    private void OpenAccount(int status = 200, string reply = "")
    {
        (server.Status, server.Reply) = (status, reply);
        var settings = new { urlLink = server.Url, timeoutSeconds = status == LoopbackServer.Silence ? 0.3 : 30 };
        File.WriteAllText(game.Folder[ServerSettings.FileName], JsonSerializer.Serialize(settings));
        (game.Data.player.logInStore, game.Data.player.googleId) = (true, Account);
        game.Restart();
        game.StartInMenu().Click("Home/Profile");
    }

    private void Press(string button)
    {
        game.Click($"Backup/{button}");
        var (menu, popUps) = (game.Scene, game.Menu.PopUps);
        game.Until(() => Answered() || Waited(), seconds: 100);

        bool Answered() => game.Scene != menu || !popUps.IsOpen<WaitDataPanel>() || game.Stage.Ui.Find(nameof(WarningPanel)) is not null;

        // The network runs on the real clock, not the game's.
        static bool Waited()
        {
            Thread.Sleep(5);
            return false;
        }
    }

    /// <summary>The whole profile, less the parts in which the menu's clocks run.</summary>
    private string[] Profile()
    {
        var sections = ((string)JsonNode.Parse(game.Data.Backup.CreateUpload(1, ""))!["jsondataClient"]!).Split('#');
        var player = game.Data.player;
        (sections[6], sections[13]) = ($"{player.gold} {player.currentLevel} {player.session} {player.googleId}", "");
        return sections;
    }
}
