/*
 * Holds the relative path of every table file that the importer names, as constants for single
 * files and as methods for files numbered by hero, chapter, band, map or unit kind. The methods
 * only format text and do not look at the disk; TableReader joins the result to its directory.
 */
using System.Collections.Immutable;

namespace Karvelon.Data.Tables.Import;

/// <summary>Where each table's file lies under the tables' folder. Indices count from 0, the numbers in file names from 1.</summary>
public static class TableFiles
{
    /// <summary>The tables' folder within the content.</summary>
    public const string Folder = "tables";

    public const int IdleBands = 5;
    /// <summary>
    /// Sets how many skill files are read and which Class values a costume may have.
    /// </summary>
    public const int HeroCount = 2;

    public const string AccountLevels = "account-levels.json";
    public const string Names = "names.json";
    public const string Heroes = "heroes/heroes.json";
    public const string Evolution = "heroes/evolution.json";
    public const string Costumes = "heroes/costumes.json";
    public const string RuneSupports = "heroes/rune-supports.json";
    public const string RuneSupportSlots = "heroes/rune-support-slots.json";
    public const string FusePrices = "items/fuse-prices.json";
    public const string Chests = "shop/chests.json";
    public const string Shop = "shop/shop.json";
    public const string FirstPurchase = "shop/first-purchase.json";
    public const string StarterPack = "shop/starter-pack.json";
    public const string DailyLogin = "rewards/daily-login.json";
    public const string DailyQuests = "rewards/daily-quests.json";
    public const string QuestSlots = "rewards/quest-slots.json";
    public const string QuestMilestones = "rewards/quest-milestones.json";
    public const string Achievements = "rewards/achievements.json";
    public const string Videos = "rewards/videos.json";

    /// <summary>
    /// Indexed by mode. The lower-cased names are part of the wave files' names, so changing one
    /// means renaming those files.
    /// </summary>
    public static readonly ImmutableArray<string> ModeNames = ["Normal", "Hard", "Nightmare"];

    /// <summary>
    /// Indexed by item type: the importer casts the position to TYPEITEM, so entries cannot be
    /// reordered on their own.
    /// </summary>
    public static readonly ImmutableArray<string> Items =
    [
        "items/weapons.json", "items/helms.json", "items/armors.json", "items/boots.json",
        "items/necklaces.json", "items/rings.json", "items/runes.json", "items/stones-and-keys.json",
    ];

    public static string Skills(int hero) => $"heroes/skills-{hero + 1}.json";

    public static string Chapter(int chapter) => $"campaign/chapter-{chapter + 1}.json";

    public static string StarRewards(int chapter) => $"campaign/star-rewards-{chapter + 1}.json";

    public static string Idle(int band) => $"rewards/idle-{band + 1}.json";

    /// <summary>
    /// The kind already counts from 1 and is not shifted, unlike the other indices: an Enemy of
    /// kind 3 gives "units/enemy-3.json".
    /// </summary>
    public static string Unit(UnitType type) => $"units/{type.Rank.ToString().ToLowerInvariant()}-{type.Kind}.json";

    /// <summary>The three flat lists that hold one map's waves in one mode.</summary>
    public static (string Levels, string Waves, string Turns) Waves(int chapter, int mode, int map)
    {
        // Chapter 0, mode 1 and map 2 give the stem "waves/hard-1-3".
        var stem = $"waves/{ModeNames[mode].ToLowerInvariant()}-{chapter + 1}-{map + 1}";
        return ($"{stem}-levels.json", $"{stem}-waves.json", $"{stem}-turns.json");
    }
}
