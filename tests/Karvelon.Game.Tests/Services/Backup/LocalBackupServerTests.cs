/*
 * Drives LocalBackupServer through an HttpClient that uses it as its message handler, so requests
 * are built and answered as HTTP messages. Upload posts a record and returns the status, and
 * Download asks by identifier and returns the saved text, or null when the reply holds no record.
 * xUnit creates a new instance for each test, so each has its own game and client.
 */
using System.Net;
using System.Text.Json;
using Karvelon.Data.Storage;
using Karvelon.Game.Services.Backup;
using Karvelon.Tools.Play;

namespace Karvelon.Game.Tests.Services.Backup;

public sealed class LocalBackupServerTests : IDisposable
{
    private readonly Playtest game = new();
    private readonly HttpClient client;

    public LocalBackupServerTests() =>
        client = new HttpClient(new LocalBackupServer(game.Folder)) { BaseAddress = new("http://localhost") };

    [Fact]
    public async Task A_record_is_found_by_any_of_its_identifiers_and_never_by_an_empty_one()
    {
        await Upload("first", facebookId: "f");
        await Upload("other", googleId: "f");
        // This upload matches "first" by its Facebook identifier and brings a Google one. With a
        // saveOnlyId of -1 the saved text must stay "first", yet "g" must find that record
        // afterwards.
        await Upload("linking", facebookId: "f", googleId: "g", saveOnlyId: "-1");
        Assert.Equal(HttpStatusCode.BadRequest, await Upload("nobody's"));

        Assert.Equal("first", await Download(facebookId: "f"));
        Assert.Equal("first", await Download(facebookId: "unknown", googleId: "g"));
        // The same text "f" is also a Facebook identifier of another record, so the two kinds must
        // be matched separately.
        Assert.Equal("other", await Download(googleId: "f"));
        Assert.Null(await Download());
    }

    [Fact]
    public async Task Linking_two_accounts_that_each_have_a_backup_loses_neither()
    {
        await Upload("one", facebookId: "f");
        await Upload("two", googleId: "g");
        // Both records match here. The one found by "f" takes the new text, and the one found by
        // "g" must keep "two".
        await Upload("both", facebookId: "f", googleId: "g");
        Assert.Equal("both", await Download(facebookId: "f"));
        Assert.Equal("two", await Download(googleId: "g"));
    }

    [Fact]
    public async Task An_identifier_never_becomes_a_path_and_a_damaged_record_is_left_alone()
    {
        var backups = Directory.CreateDirectory(game.Folder[LocalBackupServer.FolderName]);
        // The unreadable file occupies the first number, so the next record has to go to 2.json
        // instead of overwriting it.
        File.WriteAllText(Path.Combine(backups.FullName, "1.json"), "{ damaged");
        await Upload("kept", facebookId: "../prefs");
        Assert.Equal("kept", await Download(facebookId: "../prefs"));
        Assert.Equal(["1.json", "2.json"], backups.GetFiles().Select(file => file.Name).Order());
    }

    [Fact]
    public async Task A_folder_that_cannot_be_written_is_a_failed_save()
    {
        // A plain file under the folder's name keeps a directory from being made there. The
        // failure must come back as a status, not as an exception out of the client.
        File.WriteAllText(game.Folder[LocalBackupServer.FolderName], "in the way");
        Assert.Equal(HttpStatusCode.InternalServerError, await Upload("lost", facebookId: "f"));
    }

    public void Dispose()
    {
        // Disposing the client also disposes the handler it was given, so the server goes before
        // the game whose folder it uses.
        client.Dispose();
        game.Dispose();
    }

    private async Task<HttpStatusCode> Upload(string jsondataClient, string facebookId = "", string googleId = "", string saveOnlyId = "1")
    {
        // The parameter names become the JSON field names, so renaming a parameter changes what is
        // sent.
        var body = new StringContent(JsonSerializer.Serialize(new { facebookId, googleId, jsondataClient, saveOnlyId }));
        return (await client.PostAsync(ClientServerData.UploadPath, body)).StatusCode;
    }

    private async Task<string?> Download(string facebookId = "", string googleId = "")
    {
        var query = $"?Id=0&facebookId={facebookId}&googleId={googleId}&appstoreId=";
        var reply = await client.GetStringAsync(ClientServerData.DownloadPath + query);
        // GetStringAsync throws on a failure status, so a search that finds nothing must still
        // succeed, with an empty dataResponseUser.
        return JsonSerializer.Deserialize<User>(reply)!.dataResponseUser?.jsondataClient;
    }
}
