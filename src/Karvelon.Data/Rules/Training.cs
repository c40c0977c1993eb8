using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>
/// What the player buys for a hero: stars and skills. Each operation returns the notice that says why it was refused and nothing
/// changed, or null.
/// </summary>
public sealed class Training(DataController data)
{
    /// <summary>The skill that gains its levels by evolution alone.</summary>
    public const int EvolutionSkill = 6;

    private const int SkillsForSale = 4;

    /// <summary>Whether diamonds can open the skill before the hero's level does.</summary>
    public static bool IsForSale(int skill) => skill < SkillsForSale;

    /// <summary>What the hero's stars give now, and what the next one costs.</summary>
    public EvolveDataReadJson Evolution(int indexHero) => data.Tables.evolveData.evolveData[data.saveHero[indexHero].countStar - 1];

    /// <summary>What one more star would give, or null at the last.</summary>
    public EvolveDataReadJson? NextEvolution(int indexHero) =>
        data.Tables.evolveData.evolveData.ElementAtOrDefault(data.saveHero[indexHero].countStar);

    public DataSkillReadJson Row(int indexHero, int skill) => data.Tables.skillData[indexHero].dataSkill[skill];

    /// <summary>The skill's damage at its next level, or null at its last.</summary>
    public double? NextDamage(int indexHero, int skill)
    {
        var (damage, next) = (Row(indexHero, skill).Damage, data.saveSkill[indexHero].infoSaveSkill[skill].Level + 1);
        return next < (skill == EvolutionSkill ? SaveHero.MostStars : damage.Length) ? damage[next] : null;
    }

    public bool TakesUpgrades(int indexHero, int skill) => skill != EvolutionSkill && NextDamage(indexHero, skill) is not null;

    public void UnlockHero(int indexHero)
    {
        data.saveHero[indexHero].Unlock = true;
        data.player.currentHero[indexHero] = indexHero;
    }

    public string? Evolve(int indexHero)
    {
        var cost = Evolution(indexHero).soul_evolution;
        if (NextEvolution(indexHero) is null)
            return DataParam.NOTICENOTAVAILABLE;
        if (data.Wallet.GetSoul() < cost)
            return DataParam.NOTICENOTENOUGHSOUL;

        data.Wallet.AddSoul(-cost);
        data.saveHero[indexHero].countStar++;
        if (NextDamage(indexHero, EvolutionSkill) is not null)
            data.Levels.Upgrade(data.saveSkill[indexHero].infoSaveSkill[EvolutionSkill], indexHero);
        data.Stats.CalculatePropertiesHero(indexHero);
        data.Quests.DoAchievment(Achievement.EvolveHeroes, 1);
        return null;
    }

    public string? UnlockSkill(int indexHero, int skill)
    {
        var (skills, price) = (data.saveSkill[indexHero].infoSaveSkill, Row(indexHero, skill).Diamond_unlock);
        if (skills[skill].unlock || !IsForSale(skill))
            return DataParam.NOTICENOTAVAILABLE;
        if (data.Wallet.GetDiamond() < price)
            return DataParam.NOTICENOTENOUGHDIAMOND;
        if (skill > 0 && !skills[skill - 1].unlock)
            return DataParam.NOTICEUNLOCKPREVIOUSSKILL;

        data.Wallet.AddDiamond(-price);
        skills[skill].Unlock();
        return null;
    }

    public string? UpgradeSkill(int indexHero, int skill)
    {
        var saved = data.saveSkill[indexHero].infoSaveSkill[skill];
        if (!saved.unlock || !TakesUpgrades(indexHero, skill))
            return DataParam.NOTICENOTAVAILABLE;
        if (data.Wallet.GetGold() < saved.goldUpgrade)
            return DataParam.NOTICENOTENOUGHGOLD;
        if (saved.Level >= data.saveHero[indexHero].currentLevel)
            return DataParam.NOTICETRAININGHEROTOUPGRADE;

        data.Wallet.AddGold(-saved.goldUpgrade);
        data.Levels.Upgrade(saved, indexHero);
        data.Quests.DoAchievment(Achievement.UpgradeSkills, 1);
        return null;
    }
}
