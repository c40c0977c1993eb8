using System.Net.Http.Headers;
using System.Text;
using Karvelon.Data;
using Karvelon.Data.Storage;

namespace Karvelon.Game.Services.Backup;

/// <summary>Carries the profile to the backup server and back. A request is answered on a later frame, whatever the scene.</summary>
public sealed class ClientServerData(ServerSettings settings, DataFolder folder, DataController data, GameLog log) : Component
{
    public const string UploadPath = "/api/Karvelon_Users/InsertUsers2";
    public const string DownloadPath = "/api/Karvelon_Users/GetUsersByUserName";

    /// <summary>The number of the upload that follows a sign-in, which is only there to register the account.</summary>
    public const int OnlyIdentifiers = -1;

    /// <summary>
    /// A profile with every list at its longest comes to some 2 MB; a reply beyond this is no backup, and is not read to the end.
    /// </summary>
    public const int LargestReply = 8 << 20;

    private const string StandInUrl = "http://localhost";

    private string BaseUrl => settings.BaseUrl ?? StandInUrl;

    /// <summary>Uploads the profile, and says whether the server took it.</summary>
    public void PushInfoToServer(int saveOnlyId, Action<bool> done)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(data.Backup.CreateUpload(saveOnlyId, GameServices.Version)));
        body.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        var request = new HttpRequestMessage(HttpMethod.Post, BaseUrl + UploadPath) { Content = body };
        Run(Send(request, reply => reply.Body is not null, done));
    }

    /// <summary>
    /// Fetches an account's backup and applies it. The result is null when the request failed. The reply is read and checked away
    /// from the game's thread, whatever its size, so that no frame waits for it; only taking it in is left for a frame.
    /// </summary>
    public void GetUserFromServer(int Id, string facebookId, string googleId, string appstoreId, Action<RestoreResult?> done)
    {
        var query = $"?Id={Id}&facebookId={Uri.EscapeDataString(facebookId)}&googleId={Uri.EscapeDataString(googleId)}"
            + $"&appstoreId={Uri.EscapeDataString(appstoreId)}";
        var request = new HttpRequestMessage(HttpMethod.Get, BaseUrl + DownloadPath + query);
        Run(Send(
            request,
            reply => reply.IsTooLarge ? Download.Refused(RestoreResult.TooLarge) : reply.Body is { } body ? data.Backup.Read(body) : null,
            download => done(download is null ? null : data.Backup.Apply(download))));
    }

    /// <summary>Sends a request, and has <paramref name="read"/> make something of the reply away from the game's thread.</summary>
    private IEnumerable<Wait> Send<T>(HttpRequestMessage request, Func<Reply, T> read, Action<T> done)
    {
        var exchange = Task.Run(async () =>
        {
            var reply = await Exchange(request).ConfigureAwait(false);
            return (reply.Outcome, Result: read(reply));
        });
        do
            yield return Wait.Frame;
        while (!exchange.IsCompleted);

        var (outcome, result) = exchange.Result;
        log.Write($"Backup {request.Method}: {outcome}");
        request.Dispose();
        done(result);
    }

    /// <summary>The body of a successful reply, and a few words on how it went.</summary>
    private async Task<Reply> Exchange(HttpRequestMessage request)
    {
        // Following a redirect would turn an upload into a plain GET, whose success would pass for a save.
        HttpMessageHandler handler = settings.BaseUrl is null
            ? new LocalBackupServer(folder)
            : new SocketsHttpHandler { AllowAutoRedirect = request.Method == HttpMethod.Get };
        using var client = new HttpClient(handler);
        client.Timeout = TimeSpan.FromSeconds(settings.timeoutSeconds);
        try
        {
            using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            var status = $"status {(int)reply.StatusCode}";
            if (reply.Content.Headers.ContentLength > LargestReply)
                return new(null, $"{status}, {reply.Content.Headers.ContentLength} bytes: too large", IsTooLarge: true);

            // A reply that says nothing of its length is read only so far.
            using var stream = await reply.Content.ReadAsStreamAsync().ConfigureAwait(false);
            var bytes = new MemoryStream();
            var buffer = new byte[1 << 16];
            for (int read; (read = await stream.ReadAsync(buffer).ConfigureAwait(false)) > 0;)
            {
                if (bytes.Length + read > LargestReply)
                    return new(null, $"{status}, over {LargestReply} bytes: too large", IsTooLarge: true);
                bytes.Write(buffer, 0, read);
            }

            var body = Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length).TrimStart('\uFEFF');
            return new(reply.IsSuccessStatusCode ? body : null, $"{status}, {body.Length} characters");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return new(null, error.Message);
        }
    }

    /// <summary>What came back: the body of a successful reply, and a few words on how it went.</summary>
    private sealed record Reply(string? Body, string Outcome, bool IsTooLarge = false);
}
