namespace Karvelon.Data.Profile;

/// <summary>One hero: its level, what it wears, and the fighting stats last computed from those.</summary>
public sealed class SaveHero
{
    /// <summary>What <see cref="costumeSelect"/> holds when no costume is worn.</summary>
    public const int NoCostume = -1;

    public const int MostStars = 5;

    public string Name { get; set; } = "";
    public int currentLevel { get; set; }
    public bool Unlock { get; set; }
    public int countStar { get; set; } = 1;
    public int costumeSelect { get; set; } = NoCostume;
    public List<bool> costumeUnlock { get; set; } = [];
    public double currentExp { get; set; }

    public double damageHero { get; set; }
    public double hpHero { get; set; }
    public double defHero { get; set; }
    public double critDamageHero { get; set; }
    public double critRateHero { get; set; }
    public double moveSpeedHero { get; set; }
    public double attackSpeedHero { get; set; }
    public double lifeStealHero { get; set; }
    public double skillDamageHero { get; set; }
    public double pieceArmorEnemy { get; set; }
    public double decreaDamageEnemy { get; set; }
    public double goldIncreaBattle { get; set; }
    public double expIncreaBattle { get; set; }
    public double attackSpeedIncreaAfter4s { get; set; }
    public double createBarrier { get; set; }
    public double decreaCritDamageFromEnemy { get; set; }
    public double coolDownSkill { get; set; }
    public double blockDamage { get; set; }
    public double chanceBlessEnemy { get; set; }
    public double resistance { get; set; }
    public double combatPowerHero { get; set; }

    /// <summary>The six worn slots, by <see cref="TYPEITEM"/> value. A worn item is in no inventory list.</summary>
    public List<SaveItem> equipItems { get; set; } = [];

    /// <summary>The set bonuses that count for this hero now.</summary>
    public List<PropertiesItem> propertiesSetUnlock { get; set; } = [];
}
