using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Data.Storage;
using Karvelon.Data.Tables;

namespace Karvelon.Data;

/// <summary>
/// The one live profile: its records, and the rules that change them. Loading, restoring a backup and logging out
/// replace the records, so nothing should hold on to one across those.
/// </summary>
public sealed class DataController
{
    private const int DeveloperSouls = 1000;

    private readonly TimeProvider clock;
    private readonly ProfileStorage storage;

    /// <summary>Loads the profile. No controller exists until that is done, so a half-loaded profile can never be saved.</summary>
    public DataController(GameTables tables, IProfileStore store, TimeProvider clock, Random random, bool isHack = false)
    {
        Tables = tables;
        Store = store;
        Random = random;
        this.clock = clock;
        this.isHack = isHack;
        Wallet = new(this);
        Rewards = new(this);
        Items = new(this);
        Inventory = new(this);
        Outfits = new(this);
        Sockets = new(this);
        Stats = new(this);
        Levels = new(this);
        Training = new(this);
        RuneSupports = new(this);
        Costumes = new(this);
        Campaign = new(this);
        Quests = new(this);
        Claims = new(this);
        Badges = new(this);
        Daily = new(this);
        Shop = new(this);
        Offers = new(this);
        Chests = new(this);
        Idle = new(this);
        Developer = new(this);

        var sections = new ProfileSections(this);
        storage = new(this, sections);
        Backup = new(this, sections, storage);

        storage.LoadData();
        Wallet.CatchUpStamina();
        Offers.CheckCostumePackShow();
        Backup.RecordLogin();
        if (isHack)
            player.soul = DeveloperSouls;
    }

    /// <summary>Raised before every save, for the menu and the battle to add the seconds they have counted to the player record.</summary>
    public event Action? AddTimeToCountMain, AddTimeToCountPlay;

    public GameTables Tables { get; }
    public IProfileStore Store { get; }
    public Random Random { get; }

    /// <summary>The local wall-clock time, which is what every date in the profile is.</summary>
    public DateTime Now => clock.GetLocalNow().DateTime;

    /// <summary>The hidden developer mode.</summary>
    public bool isHack { get; set; }

    public Wallet Wallet { get; }
    public Rewards Rewards { get; }
    public ItemFactory Items { get; }
    public Inventory Inventory { get; }
    public Outfits Outfits { get; }
    public Sockets Sockets { get; }
    public HeroStats Stats { get; }
    public Levels Levels { get; }
    public Training Training { get; }
    public RuneSupports RuneSupports { get; }
    public Costumes Costumes { get; }
    public Campaign Campaign { get; }
    public Quests Quests { get; }
    public Claims Claims { get; }
    public Badges Badges { get; }
    public DailyReset Daily { get; }
    public Shop Shop { get; }
    public Offers Offers { get; }
    public Chests Chests { get; }
    public IdleReward Idle { get; }
    public DeveloperButtons Developer { get; }
    public ServerBackup Backup { get; }
    public CarriedValues Carried { get; } = new();

    public Player player { get; internal set; } = new();
    public List<SaveHero> saveHero { get; internal set; } = [];
    public List<SaveSkill> saveSkill { get; internal set; } = [];
    public List<SaveSlotRuneSupport> saveSlotRuneSupportHero { get; internal set; } = [];
    public List<SaveSlotRuneSupport> saveSlotRuneSupportSkill { get; internal set; } = [];
    public List<SaveRuneSupport> saveRuneSupport { get; internal set; } = [];

    public List<SaveItem> saveWeapon { get; set; } = [];
    public List<SaveItem> saveArmorAndHelm { get; set; } = [];
    public List<SaveItem> saveRingAndNecklace { get; set; } = [];
    public List<SaveItem> saveRune { get; set; } = [];

    /// <summary>One stack for each row of the stone-and-key table.</summary>
    public List<SaveItem> saveStoneAndKey { get; internal set; } = [];

    public List<SaveChapter> saveChapter { get; internal set; } = [];
    public List<SaveStarReward> saveStarReward { get; internal set; } = [];
    public List<SaveChest> saveChest { get; internal set; } = [];
    public List<SaveShop> saveShop { get; internal set; } = [];
    public SaveDailyQuest saveDailyQuest { get; internal set; } = new();
    public List<SaveAchievment> saveAchievment { get; internal set; } = [];
    public SaveVideoReward saveVideoReward { get; internal set; } = new();
    public List<SaveDailyLogin> saveDailyLogin { get; internal set; } = [];

    public SaveInfoServer saveInfoServer { get; } = new();

    /// <summary>The launch found part of the stored profile broken: it was set aside, and the backup's copy or the default taken.</summary>
    public bool ProfileWasRepaired => storage.FoundDamage;

    /// <summary>The table row of the account's current level.</summary>
    public InfoPlayer AccountLevel => Tables.playerData.infoPlayer[player.currentLevel];

    /// <summary>The step of every frame, in every scene, paused or not.</summary>
    public void Tick() => Wallet.RegenerateStamina();

    /// <summary>Writes the whole profile to the store and flushes it.</summary>
    public void SaveData()
    {
        AddTimeToCountMain?.Invoke();
        AddTimeToCountPlay?.Invoke();
        storage.SaveData();
    }

    /// <summary>Logs out: wipes the store and starts a new profile.</summary>
    public void ClearAllData()
    {
        Store.DeleteAll();
        storage.LoadData();
    }
}
