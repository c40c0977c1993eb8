using System.Text.Json;
using Karvelon.Data.Profile;

namespace Karvelon.Data.Storage;

/// <summary>One list or record of the profile, with the key that it is stored under.</summary>
/// <param name="TryRead">
/// Reads and checks a stored text without touching the profile. It gives the step that takes the text in, or null for a damaged one.
/// </param>
internal sealed record ProfileSection(string Key, Func<string> Write, Func<string, Action?> TryRead);

/// <summary>The profile as its nineteen stored texts, which the store and the server backup share.</summary>
internal sealed class ProfileSections
{
    public ProfileSections(DataController data)
    {
        Json = new(() => data.Now);
        var check = new RecordChecks(data.Tables);
        All =
        [
            Overlay(DataParam.SAVEHERODATA, () => data.saveHero, check.Hero),
            Items(DataParam.SAVERUNE, () => data.saveRune, TYPEITEM.RUNE),
            Items(DataParam.SAVEWEAPON, () => data.saveWeapon, TYPEITEM.WEAPON),
            Items(DataParam.SAVEARMORANDHELM, () => data.saveArmorAndHelm, TYPEITEM.HELM, TYPEITEM.ARMOR, TYPEITEM.BOOT),
            Items(DataParam.SAVERINGANDNECKLACE, () => data.saveRingAndNecklace, TYPEITEM.NECKLAKE, TYPEITEM.RING),
            Overlay(DataParam.SAVESTONEANDKEY, () => data.saveStoneAndKey, RecordChecks.Stack),
            Record(DataParam.PLAYER, () => data.player, record => data.player = record, check.Player),
            Replace(DataParam.SAVERUNESUPPORT, () => data.saveRuneSupport, check.RuneSupport),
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
        ];

        ProfileSection Items(string key, Func<List<SaveItem>> list, params TYPEITEM[] kinds) =>
            Replace(key, list, item => kinds.Contains(item.typeItem) && check.Item(item));
    }

    /// <summary>Checks a stored entry against the one that it would replace, at its index in the list.</summary>
    private delegate bool EntryCheck<in T>(T stored, T current, int index);

    public ProfileJson Json { get; }

    public IReadOnlyList<ProfileSection> All { get; }

    /// <summary>A list that the player fills: the stored entries are all of it.</summary>
    private ProfileSection Replace<T>(string key, Func<List<T>> list, Func<T, bool> check) where T : class =>
        Section(key, list, stored =>
        {
            var entries = stored?.OfType<T>().ToList() ?? [];
            return !entries.All(check) ? null : () =>
            {
                list().Clear();
                list().AddRange(entries);
            };
        });

    /// <summary>A list with an entry for each table row. Rows that the text lacks keep their entries, so tables can grow.</summary>
    private ProfileSection Overlay<T>(string key, Func<List<T>> list, EntryCheck<T> check) where T : class =>
        Section(key, list, stored =>
        {
            var entries = (stored ?? []).Take(list().Count).Index().Where(entry => entry.Item is not null).ToList();
            var sound = entries.All(entry => check(entry.Item, list()[entry.Index], entry.Index));
            return sound ? () => entries.ForEach(entry => list()[entry.Index] = entry.Item) : null;
        });

    private ProfileSection Record<T>(string key, Func<T> get, Action<T> set, Func<T, T, bool> check) where T : class =>
        Section(key, get, stored => stored is null || check(stored, get()) ? () => set(stored ?? get()) : null);

    private ProfileSection Section<T>(string key, Func<T> get, Func<T?, Action?> accept) where T : class =>
        new(key, () => Json.Write(get()), text =>
        {
            try
            {
                return accept(Json.Read<T>(text));
            }
            catch (JsonException)
            {
                return null;
            }
        });
}
