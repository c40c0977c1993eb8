using System.Text.Json.Serialization;

namespace Karvelon.Data.Profile;

/// <summary>The account: its currencies, level, party, selection, idle period and settings.</summary>
/// <remarks>Here and in every saved record, the properties' names and order are the stored form: do not rename or move them.</remarks>
public sealed class Player
{
    /// <summary>What <see cref="currentHero"/> holds in an empty party slot.</summary>
    public const int NoHero = -1;

    /// <summary>The idle chest's animation at the start of a period.</summary>
    public const string EmptyChest = "chest1";

    /// <summary>How many idle thresholds this period has been rolled for.</summary>
    public int indexAfkReward { get; set; }
    public List<ListItemRewardInfo> itemRewardAfk { get; set; } = [];

    /// <summary>The party: a hero index for each slot.</summary>
    public List<int> currentHero { get; set; } = [];
    public int stamina { get; set; }
    public int totalSlotRuneInventory { get; set; } = 300;
    public int totalSlotItemInventory { get; set; } = 50;
    public int soul { get; set; }
    public int friendPoint { get; set; }
    public double gold { get; set; }
    public double diamond { get; set; }

    /// <summary>When the next stamina point is due.</summary>
    public DateTime timeOutPlayCalculateStamina { get; set; }
    public double currentExp { get; set; }
    public int currentLevel { get; set; }

    /// <summary>When the daily reset last ran.</summary>
    public DateTime oldDate { get; set; }
    public DateTime beginAfk { get; set; }
    public DateTime endAfk { get; set; }

    /// <summary>The seconds of the idle period that have passed.</summary>
    public double timeAfkCalculate1 { get; set; }

    /// <summary>The idle period's length in seconds.</summary>
    public double timeAfkCalculate2 { get; set; }
    public double goldAfk { get; set; }
    public double expAfk { get; set; }
    public double expHeroAfk { get; set; }
    public double sound { get; set; } = 1;
    public double music { get; set; } = 1;
    public bool displayHpText { get; set; } = true;
    public bool displayDmgText { get; set; } = true;
    public int currentGraphic { get; set; } = 2;
    public int currentAvatar { get; set; }
    public string UserName { get; set; } = "";

    /// <summary>The starter weapon is still to be given.</summary>
    public bool firstTimeItem { get; set; } = true;

    /// <summary>No battle has been started yet, so the title leads straight into the first level.</summary>
    public bool firstTapToPlay { get; set; } = true;
    public bool unlockHero2 { get; set; }
    public bool firstPurchased { get; set; }
    public bool starterPacked { get; set; }
    public int currentDailyLogin { get; set; }
    public bool cantakeDailyLogin { get; set; } = true;
    public DateTime nextDayDailyLogin { get; set; }
    public Prompt showDisplayChangeName { get; set; }
    public string currentAnimChest { get; set; } = EmptyChest;
    public int currentMode { get; set; }
    public int currentLevelMap { get; set; }
    public int currentMap { get; set; }
    public int currentChapter { get; set; }

    /// <summary>How many times the game has been launched.</summary>
    public int session { get; set; }
    public Prompt rateGame { get; set; }
    public UnlockNotice showUnlockPopUp { get; set; }
    public int countWatchVideoXCoinInWin { get; set; }
    public int countTotalWatchVideo { get; set; }
    public int countShowStarterPack { get; set; }
    public double timePlayMain { get; set; }
    public double timePlayGamePlay { get; set; }

    /// <summary>The costume pack's offer, as hero index, "_" and costume index; empty when none is chosen.</summary>
    public string nameCostumeCanBuy { get; set; } = "";
    public bool logInFB { get; set; }
    public bool logInStore { get; set; }
    public string facebookId { get; set; } = "";
    public string googleId { get; set; } = "";
    public string appstoreId { get; set; } = "";

    /// <summary>The level that the next battle plays.</summary>
    [JsonIgnore]
    public LevelId Selection
    {
        get => new(currentChapter, currentMode, currentMap, currentLevelMap);
        set => (currentChapter, currentMode, currentMap, currentLevelMap) = value;
    }

    public static Player CreatedAt(DateTime now) =>
        new() { timeOutPlayCalculateStamina = now, oldDate = now, beginAfk = now, endAfk = now, nextDayDailyLogin = now };
}

/// <summary>Where a pop-up that is shown only once has got to.</summary>
public enum Prompt
{
    NotDue,
    Due,
    Done,
}

/// <summary>What the last win opened, for the menu to announce.</summary>
public enum UnlockNotice
{
    None,
    Mode,
    Chapter,
    Map,
}
