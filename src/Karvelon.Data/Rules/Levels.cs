using Karvelon.Data.Profile;

namespace Karvelon.Data.Rules;

/// <summary>Experience and what levels open, and the upgrades of skills and rune supports, whose prices the caller takes.</summary>
public sealed class Levels(DataController data)
{
    /// <summary>The gunner's hero index, which is also its party slot.</summary>
    public const int Gunner = 1;

    public const int GunnerAccountLevel = 2;

    public event Action? AccountExpChanged;

    public int MaxAccountLevel => data.Tables.playerData.infoPlayer.Length - 1;

    public int MaxHeroLevel(int indexHero) => data.Tables.heroData.dataHero[indexHero].Exp.Length - 1;

    /// <summary>Gives the full amount to every hero in the party who can still grow.</summary>
    public void AddExpForAllHero(double add)
    {
        foreach (var indexHero in data.player.currentHero.Where(index => index != Player.NoHero && CanGrow(index)))
            AddExpHero(indexHero, add);
    }

    /// <summary>Gives account experience. Every award also brings a full bar of stamina, whether or not it gains a level.</summary>
    public void AddExpPlayer(double add)
    {
        var player = data.player;
        player.currentExp += add;
        while (player.currentLevel < MaxAccountLevel && player.currentExp >= data.AccountLevel.Exp)
        {
            player.currentExp -= data.AccountLevel.Exp;
            player.currentLevel++;
        }
        data.Wallet.AddStamina(data.Wallet.MaxStamina);
        if (player.currentLevel >= GunnerAccountLevel && !data.saveHero[Gunner].Unlock)
            UnlockGunner();
        AccountExpChanged?.Invoke();
    }

    /// <summary>Raises a hero one level, opens the skills and slots that it reaches, and recomputes the hero's stats.</summary>
    public void LevelUp(int indexHero)
    {
        if (!CanGrow(indexHero))
            return;
        var level = ++data.saveHero[indexHero].currentLevel;

        // The last skill grows with evolution, not with levels.
        foreach (var (skill, row) in data.saveSkill[indexHero].infoSaveSkill.Zip(data.Tables.skillData[indexHero].dataSkill.SkipLast(1)))
            skill.unlock |= level >= row.Level_unlock;
        var heroSlots = data.saveSlotRuneSupportHero[indexHero].infoSaveSlotRune;
        foreach (var slot in heroSlots.Concat(data.saveSlotRuneSupportSkill[indexHero].infoSaveSlotRune))
            slot.unlock |= level >= slot.levelUnlock;
        data.Stats.CalculatePropertiesHero(indexHero);
    }

    public void Upgrade(SaveSkill.InfoSkill skill, int indexHero)
    {
        var row = data.Tables.skillData[indexHero].dataSkill[skill.indexInData];
        var level = ++skill.Level;
        (skill.goldUpgrade, skill.Damage, skill.cooldown) = (row.Gold_upgrade[level], row.Damage[level], row.Count_down[level]);
    }

    public void Upgrade(SaveRuneSupport support)
    {
        var row = data.Tables.runeSupportData.dataRune[support.indexInData];
        var level = ++support.Level;
        (support.Stats, support.goldUpgrade) = (row.Stats[level], row.Gold_upgrade[level]);
    }

    internal void UnlockGunner()
    {
        data.Training.UnlockHero(Gunner);
        data.player.unlockHero2 = true;
        data.Badges.Raise(badges => badges.newHero = true);
    }

    private bool CanGrow(int indexHero) => data.saveHero[indexHero].currentLevel < MaxHeroLevel(indexHero);

    private void AddExpHero(int indexHero, double add)
    {
        var hero = data.saveHero[indexHero];
        var needed = data.Tables.heroData.dataHero[indexHero].Exp;
        hero.currentExp += add;
        while (CanGrow(indexHero) && hero.currentExp >= needed[hero.currentLevel])
        {
            hero.currentExp -= needed[hero.currentLevel];
            LevelUp(indexHero);
        }
    }
}
