namespace Karvelon.Game.Services;

/// <summary>Keeps the language from one launch to the next.</summary>
public static class LanguagePreference
{
    private const string Key = "language";

    public static void Keep(Stage stage, PreferenceStore preferences)
    {
        var localization = stage.Localization;
        localization.Language = preferences.GetString(Key) ?? localization.Language;
        localization.LanguageChanged += Store;

        // A log-out wipes the preferences on its way to the title, but the player still reads the same language.
        stage.Scenes.Changing += Store;

        void Store() => preferences.Set(Key, localization.Language);
    }
}
