using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;
using Karvelon.Data.Storage;
using Record = System.Collections.Generic.Dictionary<string, string>;

namespace Karvelon.Game.Services.Backup;

/// <summary>
/// Stands in for the backup server when none is configured, answering its two requests from a folder. Records are numbered files,
/// so nothing that a request says ever becomes part of a path.
/// </summary>
public sealed class LocalBackupServer(DataFolder folder) : HttpMessageHandler
{
    public const string FolderName = "backups";

    private const string Bundle = nameof(DataResponseUser.jsondataClient);

    private static readonly string[] Identifiers =
        [nameof(DataResponseUser.facebookId), nameof(DataResponseUser.googleId), nameof(DataResponseUser.appstoreId)];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        try
        {
            return request switch
            {
                { RequestUri.AbsolutePath: ClientServerData.UploadPath, Content: { } body } =>
                    new HttpResponseMessage(Insert(await body.ReadAsStringAsync(cancellationToken).ConfigureAwait(false))),
                { RequestUri: { AbsolutePath: ClientServerData.DownloadPath } url } =>
                    new HttpResponseMessage { Content = new StringContent(Fetch(url.Query)) },
                _ => new HttpResponseMessage(HttpStatusCode.NotFound),
            };
        }
        catch (Exception error) when (DataFolder.IsDiskTrouble(error))
        {
            return new HttpResponseMessage(HttpStatusCode.InternalServerError);
        }
    }

    /// <summary>Every member as text, which is how the server hands them back.</summary>
    private static Record? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
                ?.ToDictionary(pair => pair.Key, pair => $"{pair.Value}");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Member(Record? record, string name) => record?.GetValueOrDefault(name) ?? "";

    private static Stored? Owner(List<Stored> records, string kind, string? identifier) =>
        string.IsNullOrEmpty(identifier) ? null : records.Find(stored => Member(stored.Record, kind) == identifier);

    private static Stored? Find(List<Stored> records, Func<string, string?> identifierOf) =>
        Identifiers.Select(kind => Owner(records, kind, identifierOf(kind))).FirstOrDefault(stored => stored is not null);

    private HttpStatusCode Insert(string json)
    {
        if (Parse(json) is not { } upload || Identifiers.All(kind => Member(upload, kind) == ""))
            return HttpStatusCode.BadRequest;

        var records = ReadAll();
        var stored = Find(records, kind => Member(upload, kind));

        // Signing in on a new device must not put its fresh profile over the one that the player came to fetch.
        var followsSignIn = Member(upload, nameof(DataResponseUser.saveOnlyId)) == $"{ClientServerData.OnlyIdentifiers}";
        var record = followsSignIn && Member(stored?.Record, Bundle) != "" ? stored!.Record! : upload;

        // An identifier stays with the first record that had it.
        foreach (var kind in Identifiers)
        {
            var (kept, offered) = (Member(stored?.Record, kind), Member(upload, kind));
            record[kind] = kept != "" || Owner(records, kind, offered) is not null ? kept : offered;
        }

        var path = PathOf(stored?.Id ?? records.Select(other => other.Id).DefaultIfEmpty().Max() + 1);
        File.WriteAllText(path + ".tmp", JsonSerializer.Serialize(record));
        File.Move(path + ".tmp", path, overwrite: true);
        return HttpStatusCode.OK;
    }

    private string Fetch(string query)
    {
        var values = HttpUtility.ParseQueryString(query);
        var reply = new JsonObject();
        if (Find(ReadAll(), kind => values[kind]) is { } stored)
        {
            var record = JsonSerializer.SerializeToNode(stored.Record)!;
            record[nameof(DataResponseUser.Id)] = stored.Id;
            reply["dataResponse"] = record;
        }

        return reply.ToJsonString();
    }

    private string PathOf(int id) => Path.Combine(folder[FolderName], $"{id}.json");

    private List<Stored> ReadAll() =>
    [
        .. from file in Directory.CreateDirectory(folder[FolderName]).EnumerateFiles("*.json")
           let id = int.TryParse(Path.GetFileNameWithoutExtension(file.Name), out var number) ? number : 0
           where id > 0
           orderby id
           select new Stored(id, Parse(File.ReadAllText(file.FullName))),
    ];

    /// <summary>A damaged file has no record, but keeps its number so that nothing is written over it.</summary>
    private sealed record Stored(int Id, Record? Record);
}
