using System.Globalization;
using System.Text.Json;

namespace Karvelon.Data.Storage;

/// <summary>How a download ended.</summary>
public enum RestoreResult
{
    Restored,

    /// <summary>The server holds no profile for the account.</summary>
    NoBackup,

    /// <summary>The reply was damaged, and none of it was applied.</summary>
    Unreadable,
}

/// <summary>Packs the profile for the server, and takes in what the server sends back: all of it or none.</summary>
public sealed class ServerBackup
{
    private const char Separator = '#';

    /// <summary>A reply no longer than this is the server's way of saying that it found nothing.</summary>
    private const int EmptyReplyLength = 50;

    private static readonly string[] BundleOrder =
    [
        DataParam.SAVEHERODATA, DataParam.SAVEWEAPON, DataParam.SAVEARMORANDHELM, DataParam.SAVERINGANDNECKLACE, DataParam.SAVERUNE,
        DataParam.SAVESTONEANDKEY, DataParam.PLAYER, DataParam.SAVERUNESUPPORT, DataParam.SAVESLOTRUNESUPPORTHERO,
        DataParam.SAVESLOTRUNESUPPORTSKILL, DataParam.SAVESKILL, DataParam.SAVECHAPTER, DataParam.COUNTRUNESP, DataParam.SAVECHEST,
        DataParam.SAVESHOP, DataParam.SAVESTARREWARD, DataParam.SAVEDAILYQUEST, DataParam.SAVEACHIEVMENT, DataParam.SAVEVIDEOREWARD,
        DataParam.SAVEDAILYLOGIN, DataParam.STEPTUTORIAL_GAMEPLAY,
    ];

    private static readonly CultureInfo Culture = CultureInfo.InvariantCulture;

    private readonly DataController data;
    private readonly ProfileJson json;
    private readonly ProfileStorage storage;
    private readonly List<ProfileSection> bundle;

    internal ServerBackup(DataController data, ProfileSections sections, ProfileStorage storage)
    {
        (this.data, json, this.storage) = (data, sections.Json, storage);
        bundle = [.. BundleOrder.Select(key => sections.All.FirstOrDefault(section => section.Key == key) ?? Counter(key))];
    }

    /// <summary>Fills the server record from the profile as it stands, and returns it as the JSON body of an upload.</summary>
    public string CreateUpload(int saveOnlyId, string version)
    {
        var (record, player) = (data.saveInfoServer, data.player);
        var (chapter, mode, map, level) = player.Selection;
        (record.facebookId, record.googleId, record.appstoreId) = (player.facebookId, player.googleId, player.appstoreId);
        record.saveOnlyId = saveOnlyId.ToString(Culture);
        record.NameuserClient = $"{player.UserName}_version :{version}";
        record.coinClient = player.gold;
        record.diamondClient = player.diamond;
        record.userlevelClient = player.currentLevel;
        record.levelmapClient = $"chapter_{chapter}_mode_{mode}_map_{map}_level_{level}";
        record.countvideoClient = player.countTotalWatchVideo;
        record.sessionnumberClient = player.session;

        // A separator inside a section can only be within a JSON string, where its escape reads back the same.
        record.jsondataClient = string.Join(Separator, bundle.Select(section => section.Write().Replace($"{Separator}", @"\u0023")));
        return json.Write(record);
    }

    /// <summary>Takes in the body of a download's reply. Nothing changes until all of it has been read and checked.</summary>
    public RestoreResult GetData(string body)
    {
        if (body.Length <= EmptyReplyLength)
            return RestoreResult.NoBackup;
        if (ReadReply(body) is not { } reply || ReadServerRecord(reply) is not { } takeInRecord)
            return RestoreResult.Unreadable;
        if (reply.jsondataClient is null or "" or "[]")
        {
            takeInRecord();
            return RestoreResult.NoBackup;
        }

        var texts = reply.jsondataClient.Split(Separator);
        var steps = bundle.Zip(texts, (section, text) => section.TryRead(text)).OfType<Action>().ToList();
        if (texts.Length != bundle.Count || steps.Count != bundle.Count)
            return RestoreResult.Unreadable;

        takeInRecord();
        steps.ForEach(takeIn => takeIn());
        storage.BeginSession();
        storage.SaveData();
        return RestoreResult.Restored;
    }

    internal void RecordLogin()
    {
        data.saveInfoServer.last_loginClient = data.Now.ToString("M/d/yyyy h:mm:ss tt", Culture);
        if (data.player.firstTapToPlay)
            data.saveInfoServer.first_loginClient = data.saveInfoServer.last_loginClient;
    }

    private static DataResponseUser? ReadReply(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<User>(body)?.dataResponseUser;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Action? ReadServerRecord(DataResponseUser reply)
    {
        if (Amount(reply.coinClient) is not { } coins || Amount(reply.diamondClient) is not { } diamonds
            || Amount(reply.moneyinappClient) is not { } money || Count(reply.userlevelClient) is not { } level
            || Count(reply.countvideoClient) is not { } videos || Count(reply.internumberClient) is not { } interstitials
            || Count(reply.sessionnumberClient) is not { } sessions)
            return null;

        return () =>
        {
            var record = data.saveInfoServer;
            (record.facebookId, record.googleId, record.appstoreId) = (reply.facebookId, reply.googleId, reply.appstoreId);
            (record.coinClient, record.diamondClient, record.moneyinappClient) = (coins, diamonds, money);
            (record.userlevelClient, record.sessionnumberClient) = (level, sessions);
            (record.countvideoClient, record.internumberClient) = (videos, interstitials);
            record.NameuserClient = reply.NameuserClient;
            record.levelmapClient = reply.levelmapClient;
            record.typeUserClient = reply.typeUserClient ?? record.typeUserClient;
            record.first_loginClient = reply.first_loginClient;
            record.jsondataClient = reply.jsondataClient;
        };
    }

    /// <summary>A section for one of the store's integers, which an empty text leaves as it is.</summary>
    private ProfileSection Counter(string key) => new(
        key,
        () => data.Store.GetInt(key).ToString(Culture),
        text => (text == "" ? data.Store.GetInt(key) : Count(text)) is { } value ? () => data.Store.SetInt(key, value) : null);

    private static double? Amount(string? text) =>
        double.TryParse(text, NumberStyles.Float, Culture, out var value) && double.IsFinite(value) ? value : null;

    private static int? Count(string? text) => int.TryParse(text, NumberStyles.None, Culture, out var value) ? value : null;
}
