namespace Karvelon.Game;

/// <summary>What a game takes from the world outside it.</summary>
public sealed record GameSetup(GameContent Content, DataFolder Folder, TimeProvider Clock, Random Random);

/// <summary>A whole game. Its owner steps and draws the <see cref="Stage"/>; the same seed and input give the same game.</summary>
public sealed class KarvelonGame
{
    public KarvelonGame(GameSetup setup)
    {
        Stage = new Stage(setup.Content.Assets, setup.Random);
        Preferences = new PreferenceStore(setup.Folder);
    }

    public Stage Stage { get; }

    public PreferenceStore Preferences { get; }

    /// <summary>Saves. Call it on losing focus and before ending.</summary>
    public void Save() => Preferences.Flush();
}
