using Karvelon.Data;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Menu;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Analytics;
using Karvelon.Game.Services.Sound;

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
        Data = new DataController(setup.Content.Tables, new ProfileStore(Preferences), setup.Clock, setup.Random);
        Stage.Quality = (Quality)Data.player.currentGraphic;
        AddServices(setup);
        Party.Register(Stage);
        MenuScene.Register(Stage);
    }

    public Stage Stage { get; }

    public PreferenceStore Preferences { get; }

    public DataController Data { get; }

    /// <summary>Saves the profile. Call it on losing focus and before ending.</summary>
    public void Save() => Data.SaveData();

    private void AddServices(GameSetup setup)
    {
        var services = Stage.Services;
        services.Set(Data);
        services.Set(new EventController(new EventFile(setup.Folder), Data));
        services.Set(new SoundController(Stage.Mixer, Stage.Assets.Sounds, Data));
        Stage.Persistent.World.Add(new ProfileHost(Data));
    }
}
