namespace Karvelon.Data;

/// <summary>The kinds of daily quest, by their row in the daily quest table.</summary>
public enum DailyQuest
{
    KillEnemies = 0,
    Enhance = 1,
    WatchVideos = 2,
    BuyStamina = 3,
    KillBosses = 4,
    KillRangedEnemies = 5,
    KillWithSkills = 6,
    KillWithAttacks = 7,
    WinLevels = 8,
    OpenGoldChests = 9,
    OpenSilverChests = 10,
    WinNormalLevels = 11,
    SellItems = 12,
    EarnGold = 13,
    SpendGold = 14,
    SpendStamina = 15,
}

/// <summary>The achievements, by their row in the achievement table.</summary>
public enum Achievement
{
    KillEnemies = 0,
    KillRangedEnemies = 1,
    KillBosses = 2,
    EarnGold = 3,
    SpendGold = 4,
    SpendDiamonds = 5,
    EpicEquipment = 6,
    LegendEquipment = 7,
    LegendRunes = 8,
    EpicRunes = 9,
    FuseEquipment = 10,
    FuseRunes = 11,
    UpgradeSkills = 12,
    EnhanceTo5 = 13,
    EnhanceTo10 = 14,
    EnhanceTo15 = 15,
    EnhanceTo20 = 16,
    WinNormalBossLevels = 17,
    WinHardBossLevels = 18,
    WinNightmareBossLevels = 19,
    NormalStars = 20,
    HardStars = 21,
    NightmareStars = 22,
    EvolveHeroes = 23,
    CollectRuneSupports = 24,
    ClaimIdleRewards = 25,
}

/// <summary>What a level's star quest counts. Clear time and hits taken must stay under their target; the rest must reach it.</summary>
public enum StarQuest
{
    Clear = 0,
    ClearTime = 1,
    HpLeft = 2,
    Combo = 3,
    SkillKills = 4,
    SkillsUsed = 5,
    FlashAttackKills = 6,
    FlashesUsed = 7,
    HitsTaken = 8,
    HeroSwaps = 9,
    NormalKills = 12,
}
