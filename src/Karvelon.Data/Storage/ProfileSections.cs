using System.Globalization;
using System.Text.Json;
using Karvelon.Data.Profile;

namespace Karvelon.Data.Storage;

/// <summary>A stored text read into records, or what is wrong with it. Reading touches nothing live, so any thread may do it.</summary>
internal readonly record struct Parsed(object? Records, ProfileFault? Fault = null);

/// <summary>The step that takes a read text into the profile, or what is wrong with it.</summary>
internal readonly record struct Intake(Action? TakeIn, ProfileFault? Fault = null)
{
    public static Intake Refused(ProfileFault fault) => new(null, fault);
}

/// <summary>One list or record of the profile, or one of the store's two integers, with the key that it is stored under.</summary>
internal sealed class ProfileSection(string key, Func<string> write, Func<string, Parsed> parse, Func<object?, Intake> accept)
{
    public string Key => key;

    /// <summary>An integer that the game keeps in the store itself, rather than a text that a save writes there.</summary>
    public bool IsCounter { get; init; }

    /// <summary>What the section goes back to when neither its text nor the backup's can be taken in.</summary>
    public Action Reset { get; init; } = () => { };

    public string Write() => write();

    /// <summary>Reads a text; nothing live is touched, so any thread may.</summary>
    public Parsed Parse(string text)
    {
        try
        {
            return parse(text);
        }
        catch (JsonException)
        {
            return new(null, ProfileFault.Unreadable);
        }
    }

    /// <summary>Checks what was read against the rules and the live profile, without changing it.</summary>
    public Intake Accept(Parsed parsed) => parsed.Fault is { } fault ? Intake.Refused(fault) : accept(parsed.Records);

    public Intake TryRead(string text) => Accept(Parse(text));
}

/// <summary>The profile as its nineteen stored texts and two integers, which the store and the server backup share.</summary>
internal sealed class ProfileSections
{
    public ProfileSections(DataController data)
    {
        Json = new(() => data.Now);
        Checks = new RecordChecks(data.Tables);
        var check = Checks;
        All =
        [
            Overlay(DataParam.SAVEHERODATA, () => data.saveHero, check.Hero),
            Items(DataParam.SAVERUNE, () => data.saveRune, TYPEITEM.RUNE),
            Items(DataParam.SAVEWEAPON, () => data.saveWeapon, TYPEITEM.WEAPON),
            Items(DataParam.SAVEARMORANDHELM, () => data.saveArmorAndHelm, TYPEITEM.HELM, TYPEITEM.ARMOR, TYPEITEM.BOOT),
            Items(DataParam.SAVERINGANDNECKLACE, () => data.saveRingAndNecklace, TYPEITEM.NECKLAKE, TYPEITEM.RING),
            Overlay(DataParam.SAVESTONEANDKEY, () => data.saveStoneAndKey, RecordChecks.Stack),
            Record(DataParam.PLAYER, () => data.player, record => data.player = record, check.Player),
            Replace(DataParam.SAVERUNESUPPORT, () => data.saveRuneSupport, check.RuneSupports),
            Overlay(DataParam.SAVESLOTRUNESUPPORTHERO, () => data.saveSlotRuneSupportHero, check.Slots),
            Overlay(DataParam.SAVESLOTRUNESUPPORTSKILL, () => data.saveSlotRuneSupportSkill, check.Slots),
            Overlay(DataParam.SAVESKILL, () => data.saveSkill, check.Skills),
            Overlay(DataParam.SAVECHAPTER, () => data.saveChapter, RecordChecks.Chapter),
            Overlay(DataParam.SAVECHEST, () => data.saveChest, RecordChecks.Chest),
            Overlay(DataParam.SAVESHOP, () => data.saveShop, RecordChecks.Shop),
            Overlay(DataParam.SAVESTARREWARD, () => data.saveStarReward, RecordChecks.StarRewards),
            Record(DataParam.SAVEDAILYQUEST, () => data.saveDailyQuest, record => data.saveDailyQuest = record, check.DailyQuests),
            Overlay(DataParam.SAVEACHIEVMENT, () => data.saveAchievment, check.Achievement),
            Record(DataParam.SAVEVIDEOREWARD, () => data.saveVideoReward, record => data.saveVideoReward = record, check.VideoRewards),
            Overlay(DataParam.SAVEDAILYLOGIN, () => data.saveDailyLogin, RecordChecks.LoginDay),
            Counter(data.Store, DataParam.COUNTRUNESP),
            Counter(data.Store, DataParam.STEPTUTORIAL_GAMEPLAY),
        ];

        ProfileSection Items(string key, Func<List<SaveItem>> list, params TYPEITEM[] kinds) =>
            Replace(key, list, items => check.Items(items, kinds));
    }

    /// <summary>Checks a stored entry against the one that it would replace, at its index in the list.</summary>
    private delegate ProfileFault? EntryCheck<in T>(T stored, T current, int index);

    public ProfileJson Json { get; }

    public RecordChecks Checks { get; }

    public IReadOnlyList<ProfileSection> All { get; }

    /// <summary>A list that the player fills: the stored entries are all of it.</summary>
    private ProfileSection Replace<T>(string key, Func<List<T>> list, Func<List<T>, ProfileFault?> check) where T : class =>
        Section<List<T>>(key, list, stored =>
        {
            var entries = stored?.OfType<T>().ToList() ?? [];
            return check(entries) is { } fault ? Intake.Refused(fault) : new(() =>
            {
                list().Clear();
                list().AddRange(entries);
            });
        });

    /// <summary>A list with an entry for each table row. Rows that the text lacks keep their entries, so tables can grow.</summary>
    private ProfileSection Overlay<T>(string key, Func<List<T>> list, EntryCheck<T> check) where T : class =>
        Section<List<T>>(key, list, stored =>
        {
            var entries = (stored ?? []).Take(list().Count).Index().Where(entry => entry.Item is not null).ToList();
            foreach (var (index, entry) in entries)
            {
                if (check(entry, list()[index], index) is { } fault)
                    return Intake.Refused(fault);
            }

            return new(() => entries.ForEach(entry => list()[entry.Index] = entry.Item));
        });

    private ProfileSection Record<T>(string key, Func<T> get, Action<T> set, Func<T, T, ProfileFault?> check) where T : class =>
        Section<T>(key, get, stored => stored is not null && check(stored, get()) is { } fault
            ? Intake.Refused(fault)
            : new(() => set(stored ?? get())));

    private ProfileSection Section<T>(string key, Func<T> get, Func<T?, Intake> accept) where T : class =>
        new(key, () => Json.Write(get()), text => new(Json.Read<T>(text)), stored => accept((T?)stored));

    /// <summary>An integer written as decimal digits. An empty text leaves it as it is, as a missing key does.</summary>
    private static ProfileSection Counter(IProfileStore store, string key) => new(
        key,
        () => store.GetInt(key).ToString(CultureInfo.InvariantCulture),
        text => text == "" ? new(null)
            : int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) ? new(value)
            : new(null, ProfileFault.Unreadable),
        stored => stored is not int value ? new(() => { })
            : RecordChecks.Counter(key, value) is { } fault ? Intake.Refused(fault)
            : new(() => store.SetInt(key, value)))
    {
        IsCounter = true,
        Reset = () => store.SetInt(key, 0),
    };
}
