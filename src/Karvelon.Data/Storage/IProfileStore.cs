namespace Karvelon.Data.Storage;

/// <summary>Where the profile is kept: texts and integers by key, with the copy before the last as a backup.</summary>
public interface IProfileStore
{
    /// <summary>The text under a key, or "" when there is none.</summary>
    string GetString(string key);

    void SetString(string key, string value);

    /// <summary>The integer under a key, or 0 when there is none.</summary>
    int GetInt(string key);

    void SetInt(string key, int value);

    /// <summary>The backup's text under a key, or "" when there is none.</summary>
    string GetBackupString(string key);

    /// <summary>Keeps a copy of the store as it stands, where no later save will overwrite it. Called when a load finds damage.</summary>
    void SetAside();

    /// <summary>Writes every change to disk.</summary>
    void Flush();

    /// <summary>Forgets every key.</summary>
    void DeleteAll();
}
