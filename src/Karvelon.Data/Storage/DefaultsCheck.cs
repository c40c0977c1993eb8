using Karvelon.Data.Tables;

namespace Karvelon.Data.Storage;

/// <summary>Holds a new player's profile, made from the tables, to the rules that every stored profile must keep.</summary>
public static class DefaultsCheck
{
    /// <summary>A line for each section of a first launch's profile that the game would refuse to load.</summary>
    public static IReadOnlyList<string> Problems(GameTables tables)
    {
        var data = new DataController(tables, new BlankStore(), TimeProvider.System, new Random(0));
        var sections = new ProfileSections(data);
        return
        [
            .. from section in sections.All
               let fault = section.TryRead(section.Write()).Fault
               where fault is not null
               select $"profile defaults: \"{section.Key}\" of a first launch would be refused as {fault}",
        ];
    }

    /// <summary>A store that holds nothing and keeps nothing.</summary>
    private sealed class BlankStore : IProfileStore
    {
        private readonly Dictionary<string, string> texts = [];

        public string GetString(string key) => texts.GetValueOrDefault(key, "");

        public void SetString(string key, string value) => texts[key] = value;

        public int GetInt(string key) => int.TryParse(GetString(key), out var value) ? value : 0;

        public void SetInt(string key, int value) => texts[key] = $"{value}";

        public string GetBackupString(string key) => "";

        public void SetAside()
        {
        }

        public void Flush()
        {
        }

        public void DeleteAll() => texts.Clear();
    }
}
