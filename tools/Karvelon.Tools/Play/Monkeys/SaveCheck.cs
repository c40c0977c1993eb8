using System.Text.Json;
using System.Text.Json.Nodes;
using Karvelon.Data;
using Karvelon.Data.Profile;
using Karvelon.Data.Storage;

namespace Karvelon.Tools.Play.Monkeys;

/// <summary>Loads what is on the disk into a second profile, and compares the two without touching either the game or its files.</summary>
public static class SaveCheck
{
    /// <summary>What a launch changes on purpose, and the power that is only worked out when a new hero is first shown.</summary>
    private static readonly string[] Renewed =
        ["session", "showUnlockPopUp", "stamina", "timeOutPlayCalculateStamina", "nameCostumeCanBuy", "combatPowerHero"];

    /// <summary>The stored members in which a negative number is a code, or a time that has passed.</summary>
    private static readonly string[] Signed =
        ["currentHero", "costumeSelect", "Set", "typeRune", "type", "timeCount", "countWatchVideoReward"];

    /// <param name="isUpToDate">The game has just saved, so the disk must hold all that it does.</param>
    public static void Check(Playtest playtest, bool isUpToDate = true)
    {
        var path = playtest.Folder[PreferenceStore.FileName];
        if (!isUpToDate && !File.Exists(path))
            return;

        var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))!
            .ToDictionary(entry => entry.Key, entry => entry.Value.ToString());
        if (isUpToDate && stored.Keys.FirstOrDefault(key => stored[key] != $"{playtest.Game.Preferences[key]}") is { } stale)
            throw new PlaytestException($"The disk does not hold the {stale} that was saved.");

        var copy = new Copy(stored);
        var loaded = new DataController(playtest.Data.Tables, copy, playtest.Clock, new Random(0));

        // Stats are stored, so a screen that forgot to work them out again would leave them wrong for good.
        foreach (var hero in loaded.player.currentHero.Where(hero => hero != Player.NoHero))
            loaded.Stats.CalculatePropertiesHero(hero);
        loaded.SaveData();
        foreach (var (key, text) in copy.Written.Where(entry => stored.ContainsKey(entry.Key)))
            Compare(JsonNode.Parse(stored[key]), JsonNode.Parse(text), key, key);
    }

    private static void Compare(JsonNode? saved, JsonNode? loaded, string section, string member)
    {
        switch (saved, loaded)
        {
            case (JsonObject record, JsonObject other):
                foreach (var (name, value) in record.Where(entry => !Renewed.Contains(entry.Key)))
                    Compare(value, other[name], section, name);
                break;
            case (JsonArray list, JsonArray other) when list.Count == other.Count:
                foreach (var (value, twin) in list.Zip(other))
                    Compare(value, twin, section, member);
                break;
            case var _ when !JsonNode.DeepEquals(saved, loaded):
                throw new PlaytestException($"{section}{saved?.GetPath()[1..]} was saved as {saved} and loads as {loaded}.");
            case (JsonValue value, _) when value.TryGetValue(out double number) && number < 0 && !Signed.Contains(member):
                throw new PlaytestException($"{section}{value.GetPath()[1..]} is negative: {number}.");
        }
    }

    private sealed class Copy(Dictionary<string, string> stored) : IProfileStore
    {
        public Dictionary<string, string> Written { get; } = [];

        public string GetString(string key) => stored.GetValueOrDefault(key, "");

        public void SetString(string key, string value) => Written[key] = value;

        public int GetInt(string key) => int.Parse(stored.GetValueOrDefault(key, "0"));

        public void SetInt(string key, int value) => Written[key] = $"{value}";

        public string GetBackupString(string key) => "";

        public void SetAside() => throw new PlaytestException("The saved profile loads as a damaged one.");

        public void Flush() { }

        public void DeleteAll() => Written.Clear();
    }
}
