using Karvelon.Data.Storage;

namespace Karvelon.Game.Services;

/// <summary>Keeps the profile in the engine's preference store.</summary>
public sealed class ProfileStore(PreferenceStore preferences) : IProfileStore
{
    // A number where a text belongs is handed over as text, so that the load sees damage rather than a new profile.
    public string GetString(string key) => preferences[key]?.ToString() ?? "";

    public void SetString(string key, string value) => preferences.Set(key, value);

    public int GetInt(string key) => preferences.GetInt(key) ?? 0;

    public void SetInt(string key, int value) => preferences.Set(key, value);

    public string GetBackupString(string key) => preferences.ReadBackup(key)?.ToString() ?? "";

    public void SetAside() => preferences.SetAside();

    public void Flush() => preferences.Flush();

    public void DeleteAll() => preferences.Clear();
}
