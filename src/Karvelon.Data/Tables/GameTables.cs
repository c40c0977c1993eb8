using System.Collections.Immutable;
using Karvelon.Data.Tables.Checks;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Data.Tables;

/// <summary>Every fixed number of the game. Nothing here changes once loaded, so any number of games can share one instance.</summary>
public sealed record GameTables
{
    public required PlayerData playerData { get; init; }
    public required NameData nameData { get; init; }

    public required HeroData heroData { get; init; }
    public required EvolveData evolveData { get; init; }
    public required RuneSupportData runeSupportData { get; init; }
    public required SlotRuneSupportData slotRuneSupportData { get; init; }

    /// <summary>By hero.</summary>
    public required ImmutableArray<SkillData> skillData { get; init; }

    /// <summary>By hero.</summary>
    public required ImmutableArray<CostumeData> costumeData { get; init; }

    /// <summary>By item type up to the runes; the last table holds the stones and keys.</summary>
    public required ImmutableArray<ItemData> itemData { get; init; }

    /// <summary>The gold that a fusion costs, by the rarity of its materials.</summary>
    public required ImmutableArray<int> priceFuse { get; init; }

    /// <summary>By chapter.</summary>
    public required ImmutableArray<ChapterData> chapterData { get; init; }

    /// <summary>By chapter.</summary>
    public required ImmutableArray<StarRewardData> starRewardData { get; init; }

    /// <summary>By band of account levels.</summary>
    public required ImmutableArray<AfkRewardData> afkRewardData { get; init; }

    public required ChestData chestData { get; init; }
    public required ShopData shopData { get; init; }
    public required FirstPurchaseData firstPurchaseData { get; init; }
    public required StarterPackData starterPackData { get; init; }
    public required DailyLoginData dailyLoginData { get; init; }
    public required DailyQuestData dailyQuestData { get; init; }
    public required AchievmentData achievmentData { get; init; }
    public required VideoRewardData videoRewardData { get; init; }

    /// <summary>A row for each of the day's quest slots.</summary>
    public required DailyQuestRewardData dailyRewardData { get; init; }

    /// <summary>A row for each milestone of the day's quest points.</summary>
    public required DailyQuestRewardData dailyRewardPointData { get; init; }

    /// <summary>The waves, by mode.</summary>
    public required ImmutableArray<Mission> mission { get; init; }

    public required UnitData enemy_easy { get; init; }
    public required UnitData miniboss_easy { get; init; }
    public required UnitData boss_easy { get; init; }

    /// <summary>Reads the tables in <paramref name="directory"/>, which for the game is content/tables.</summary>
    /// <exception cref="TableException">A file cannot be imported, or breaks a rule that the game relies on.</exception>
    public static GameTables Load(string directory)
    {
        var tables = LoadDataFromJson.ImportAllTables(new TableReader(directory));
        return TableRules.Check(tables) is [_, ..] problems ? throw new TableException(problems) : tables;
    }

    /// <summary>The table that holds a type's rows; keys share the stones'.</summary>
    public ImmutableArray<DataItemReadJson> Items(TYPEITEM type) => itemData[type.TableIndex()].dataItem;

    public DataLevelReadJson Level(LevelId id) => chapterData[id.Chapter].dataMode[id.Mode].dataMap[id.Map].dataLevel[id.Level];

    public MissionLevel Waves(LevelId id) => mission[id.Mode].dataChapter[id.Chapter].dataMap[id.Map].dataLevel[id.Level];

    public UnitData Units(UnitRank rank) => rank switch
    {
        UnitRank.Boss => boss_easy,
        UnitRank.Miniboss => miniboss_easy,
        _ => enemy_easy,
    };
}
