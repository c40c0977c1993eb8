using System.Globalization;
using System.Text.Json;
using Karvelon.Data.Profile;

namespace Karvelon.Data.Storage;

/// <summary>How a download ended.</summary>
public enum RestoreResult
{
    Restored,

    /// <summary>The server holds no profile for the account.</summary>
    NoBackup,

    /// <summary>The reply was damaged, and none of it was applied.</summary>
    Unreadable,

    /// <summary>The backup holds more items than the game allows; none of it was applied.</summary>
    TooMany,

    /// <summary>The backup holds amounts or levels that no play can reach; none of it was applied.</summary>
    OutOfReach,

    /// <summary>The backup holds things that the game does not have; none of it was applied.</summary>
    Unknown,

    /// <summary>The reply was larger than any backup can be, and was not read.</summary>
    TooLarge,
}

/// <summary>A reply read and checked against the tables, waiting to be taken in, or the reason that it will not be.</summary>
public sealed class Download
{
    internal Download(RestoreResult result, Action? takeInRecord = null) => (Result, TakeInRecord) = (result, takeInRecord);

    internal Download(Action takeInRecord, IReadOnlyList<Parsed> sections) =>
        (Result, TakeInRecord, Sections) = (RestoreResult.Restored, takeInRecord, sections);

    /// <summary>A reply that was refused before it was read, as one too large to be a backup.</summary>
    public static Download Refused(RestoreResult result) => new(result);

    internal RestoreResult Result { get; }

    internal Action? TakeInRecord { get; }

    internal IReadOnlyList<Parsed>? Sections { get; }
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
        bundle = [.. BundleOrder.Select(key => sections.All.Single(section => section.Key == key))];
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
    public RestoreResult GetData(string body) => Apply(Read(body));

    /// <summary>
    /// Reads a reply and checks it against the tables. Nothing live is touched, so this is the part of a download that may take
    /// long, and any thread may do it.
    /// </summary>
    public Download Read(string body)
    {
        if (body.Length <= EmptyReplyLength)
            return new(RestoreResult.NoBackup);
        if (ReadReply(body) is not { } reply || ReadServerRecord(reply) is not { } takeInRecord)
            return new(RestoreResult.Unreadable);
        if (reply.jsondataClient is null or "" or "[]")
            return new(RestoreResult.NoBackup, takeInRecord);

        var texts = reply.jsondataClient.Split(Separator);
        if (texts.Length != bundle.Count)
            return new(RestoreResult.Unreadable);
        var parsed = bundle.Zip(texts, (section, text) => section.Parse(text)).ToList();
        return parsed.Select(section => section.Fault).FirstOrDefault(fault => fault is not null) is { } fault
            ? new(ResultOf(fault))
            : new(takeInRecord, parsed);
    }

    /// <summary>Takes a read reply in, all of it or none, on the game's own thread: the rest of the checks look at the live profile.</summary>
    public RestoreResult Apply(Download download)
    {
        if (download.Sections is not { } parsed)
        {
            download.TakeInRecord?.Invoke();
            return download.Result;
        }

        var intakes = bundle.Zip(parsed, (section, text) => section.Accept(text)).ToList();
        if (intakes.Select(intake => intake.Fault).FirstOrDefault(fault => fault is not null) is { } fault)
            return ResultOf(fault);
        if (!Agrees(parsed))
            return RestoreResult.Unknown;

        download.TakeInRecord!();
        intakes.ForEach(intake => intake.TakeIn!());
        storage.BeginSession();
        storage.SaveData();
        return RestoreResult.Restored;
    }

    /// <summary>
    /// What one section says of another: the party holds only heroes who are owned, and the selected level is one that may be
    /// played. Where the backup leaves an entry out, the live one stands.
    /// </summary>
    private bool Agrees(IReadOnlyList<Parsed> parsed)
    {
        var player = parsed[BundleIndex(DataParam.PLAYER)].Records as Player ?? data.player;
        var heroes = parsed[BundleIndex(DataParam.SAVEHERODATA)].Records as List<SaveHero>;
        var chapters = parsed[BundleIndex(DataParam.SAVECHAPTER)].Records as List<SaveChapter>;
        var level = player.Selection;
        var chapter = chapters?.ElementAtOrDefault(level.Chapter) ?? data.saveChapter[level.Chapter];
        return player.currentHero.All(hero => hero == Player.NoHero || (heroes?.ElementAtOrDefault(hero) ?? data.saveHero[hero]).Unlock)
            && chapter.infoMode[level.Mode].infoMap[level.Map].infoLevel[level.Level].unlockLevel;
    }

    private static int BundleIndex(string key) => Array.IndexOf(BundleOrder, key);

    private static RestoreResult ResultOf(ProfileFault fault) => fault switch
    {
        ProfileFault.TooMany => RestoreResult.TooMany,
        ProfileFault.OutOfReach => RestoreResult.OutOfReach,
        ProfileFault.Unknown => RestoreResult.Unknown,
        _ => RestoreResult.Unreadable,
    };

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

    private static double? Amount(string? text) =>
        double.TryParse(text, NumberStyles.Float, Culture, out var value) && double.IsFinite(value) ? value : null;

    private static int? Count(string? text) => int.TryParse(text, NumberStyles.None, Culture, out var value) ? value : null;
}
