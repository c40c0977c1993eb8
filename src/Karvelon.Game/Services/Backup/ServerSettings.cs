using System.Text.Json;

namespace Karvelon.Game.Services.Backup;

/// <summary>Where backups go, as the data folder's settings file gives it. With no address they stay in the data folder.</summary>
public sealed record ServerSettings(string? urlLink = null, string? urlTest = null, bool testServer = false, double timeoutSeconds = 15)
{
    public const string FileName = "settings.json";

    private const double LongestTimeout = 600;

    /// <summary>The chosen server's scheme, host and port; null when there is none.</summary>
    public string? BaseUrl => (testServer ? urlTest : urlLink) is { Length: > 0 } url ? url.TrimEnd('/') : null;

    public static bool IsAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url is { Scheme: "http" or "https", Query: "", Fragment: "" };

    /// <summary>Reads the file, if there is one. An address from the command line takes the place of the file's.</summary>
    /// <exception cref="InvalidDataException">The file is wrong: going on would send backups astray.</exception>
    public static ServerSettings Load(DataFolder folder, string? server = null)
    {
        var path = folder[FileName];
        var settings = File.Exists(path) ? Read(path) : new ServerSettings();
        if (server is not null)
            settings = settings with { urlLink = server, testServer = false };

        if (settings.BaseUrl is { } url ? !IsAddress(url) : settings.testServer)
            throw new InvalidDataException($"The server's address in {path} must begin with http:// or https://.");
        if (settings.timeoutSeconds is <= 0 or > LongestTimeout)
            throw new InvalidDataException($"The timeout in {path} must be above 0 and at most {LongestTimeout} seconds.");
        return settings;
    }

    private static ServerSettings Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<ServerSettings>(File.ReadAllText(path)) ?? new ServerSettings();
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsDiskTrouble(error))
        {
            throw new InvalidDataException($"{path} cannot be read: {error.Message}", error);
        }
    }
}
