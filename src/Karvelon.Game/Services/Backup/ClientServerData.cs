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

    private const string StandInUrl = "http://localhost";
    private const int LargestReply = 32 << 20;

    private string BaseUrl => settings.BaseUrl ?? StandInUrl;

    /// <summary>Uploads the profile, and says whether the server took it.</summary>
    public void PushInfoToServer(int saveOnlyId, Action<bool> done)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(data.Backup.CreateUpload(saveOnlyId, GameServices.Version)));
        body.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        Run(Send(new HttpRequestMessage(HttpMethod.Post, BaseUrl + UploadPath) { Content = body }, reply => done(reply is not null)));
    }

    /// <summary>Fetches an account's backup and applies it. The result is null when the request failed.</summary>
    public void GetUserFromServer(int Id, string facebookId, string googleId, string appstoreId, Action<RestoreResult?> done)
    {
        var query = $"?Id={Id}&facebookId={Uri.EscapeDataString(facebookId)}&googleId={Uri.EscapeDataString(googleId)}"
            + $"&appstoreId={Uri.EscapeDataString(appstoreId)}";
        var request = new HttpRequestMessage(HttpMethod.Get, BaseUrl + DownloadPath + query);
        Run(Send(request, reply => done(reply is null ? null : data.Backup.GetData(reply))));
    }

    private IEnumerable<Wait> Send(HttpRequestMessage request, Action<string?> done)
    {
        var exchange = Exchange(request);
        do
            yield return Wait.Frame;
        while (!exchange.IsCompleted);

        var (body, outcome) = exchange.Result;
        log.Write($"Backup {request.Method}: {outcome}");
        request.Dispose();
        done(body);
    }

    /// <summary>The body of a successful reply, and a few words on how it went.</summary>
    private async Task<(string? Body, string Outcome)> Exchange(HttpRequestMessage request)
    {
        // Following a redirect would turn an upload into a plain GET, whose success would pass for a save.
        HttpMessageHandler handler = settings.BaseUrl is null
            ? new LocalBackupServer(folder)
            : new SocketsHttpHandler { AllowAutoRedirect = request.Method == HttpMethod.Get };
        using var client = new HttpClient(handler);
        (client.Timeout, client.MaxResponseContentBufferSize) = (TimeSpan.FromSeconds(settings.timeoutSeconds), LargestReply);
        try
        {
            using var reply = await client.SendAsync(request).ConfigureAwait(false);
            var body = Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false)).TrimStart('\uFEFF');
            return (reply.IsSuccessStatusCode ? body : null, $"status {(int)reply.StatusCode}, {body.Length} characters");
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return (null, error.Message);
        }
    }
}
