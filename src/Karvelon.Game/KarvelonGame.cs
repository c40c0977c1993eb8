using Karvelon.Data;
using Karvelon.Game.Battle;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Menu;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Accounts;
using Karvelon.Game.Services.Ads;
using Karvelon.Game.Services.Analytics;
using Karvelon.Game.Services.Backup;
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;
using Karvelon.Game.Ui.StandIns;
using Karvelon.Game.Ui.Title;

namespace Karvelon.Game;

/// <summary>What a game takes from the world outside it.</summary>
public sealed record GameSetup(GameContent Content, DataFolder Folder, TimeProvider Clock, Random Random)
{
    /// <summary>The backup server's address, in place of the one in the settings file.</summary>
    public string? Server { get; init; }
}

/// <summary>A whole game. Its owner steps and draws the <see cref="Stage"/>; the same seed and input give the same game.</summary>
public sealed class KarvelonGame
{
    public KarvelonGame(GameSetup setup)
    {
        Stage = new Stage(setup.Content.Assets, setup.Random);
        Preferences = new PreferenceStore(setup.Folder);
        Data = new DataController(setup.Content.Tables, new ProfileStore(Preferences), setup.Clock, setup.Random);
        Stage.Quality = (Quality)Data.player.currentGraphic;
        LanguagePreference.Keep(Stage, Preferences);
        AddServices(setup);
        Party.Register(Stage);
        BattleScene.Register(Stage);
        MenuScene.Register(Stage);
        var art = new SceneArt(Stage.Assets, Data);
        (Stage.Scenes.ArtOf, Stage.Scenes.SpareArtOf) = (art.Of, art.SpareOf);
        TitleScene.Register(Stage);
    }

    public Stage Stage { get; }

    public PreferenceStore Preferences { get; }

    public DataController Data { get; }

    /// <summary>The art of the title screen, which a window may begin on before the game is made.</summary>
    public static IReadOnlyCollection<SpriteSheet> FirstArt(Assets assets) => SceneArt.OfTitle(assets);

    /// <summary>Sets off for the title screen. Until then the stage is empty.</summary>
    public void Boot() => Stage.Scenes.Load(TitleScene.BootIndex);

    /// <summary>Saves the profile. Call it on losing focus and before ending.</summary>
    public void Save() => Data.SaveData();

    private void AddServices(GameSetup setup)
    {
        var services = Stage.Services;
        services.Set(Data);
        var log = services.Set(new GameLog());
        var events = services.Set(new EventController(log.Tracing(new EventFile(setup.Folder)), Data));
        services.Set(new SoundController(Stage.Mixer, Stage.Assets.Sounds, Data));
        Stage.Persistent.Ui.Add(services.Set(new Curtain()));
        services.Set<ISignIn>(Stage.Persistent.Ui.Add(new SignInDialog()));
        Stage.Persistent.World.Add(new ProfileHost(Data));

        var device = new DeviceIdentity(setup.Folder);
        (Data.saveInfoServer.deviceid, Data.saveInfoServer.adsid) = (device.ReturnDeviceID(), device.ReturnAdvertisingID());
        var server = ServerSettings.Load(setup.Folder, setup.Server);
        Stage.Persistent.World.Add(services.Set(new ClientServerData(server, setup.Folder, Data, log)));

        var adCard = new AdCard();
        Stage.Persistent.World.Add(services.Set(new AdsController(adCard, Data, events)));
        Stage.Persistent.Ui.Add(adCard);

        var notice = Stage.Persistent.Ui.Add(new WarningPanel { Name = "SaveNotice" });
        Preferences.WriteFailed += _ => notice.OpenMe("disksavefailed");
        if (Data.ProfileWasRepaired)
            Stage.Persistent.World.Add(new RepairNotice(notice));
    }

    /// <summary>Tells the player once, on the title screen, that part of the save was broken and an older copy taken.</summary>
    private sealed class RepairNotice(WarningPanel notice) : Component
    {
        private bool told;

        protected override void Update()
        {
            if (told || Stage.Scenes.IsLoading || Stage.Scenes.Current.Index != (int)SceneIndex.Title)
                return;
            told = true;
            notice.OpenMe("profilerepaired");
        }
    }
}
