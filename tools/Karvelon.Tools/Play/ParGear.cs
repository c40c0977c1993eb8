/*
 * Raises a profile to the item level and stars that Par gives for a level's stage. Winning the
 * earlier levels comes first, since the other steps draw on the items, hero levels and rune
 * supports held by then. Stats are calculated last for each hero, so that they take in all the
 * changes.
 */
using Karvelon.Data;
using Karvelon.Tools.Tables;

namespace Karvelon.Tools.Play;

/// <summary>Makes a new profile into that of the player whom a level is tuned for.</summary>
public static class ParGear
{
    private const int HeroLevelsPerSkillLevel = 3;

    /// <summary>Wins every earlier level once. The melee hero wears the best of what that gave, and the gunner the next best.</summary>
    public static void Outfit(Playtest playtest, LevelId level)
    {
        playtest.WinLevels(level.Stage);
        var data = playtest.Data;
        for (var hero = 0; hero < data.saveHero.Count; hero++)
        {
            Dress(data, hero, (int)Math.Round(new Par(level.Stage).ItemLevel));
            Train(data, hero);
            Evolve(data, hero, new Par(level.Stage).Stars);
            FitSupports(data, hero);
            data.Stats.CalculatePropertiesHero(hero);
        }
    }

    private static void Dress(DataController data, int hero, int itemLevel)
    {
        var worn = data.saveHero[hero].equipItems;
        for (var slot = 0; slot < worn.Count; slot++)
        {
            var type = (TYPEITEM)slot;
            if (data.Inventory.FoundItem(type, type == TYPEITEM.WEAPON ? hero : 0) is { IsEmpty: false } found)
                data.Inventory.SelectItem(found, hero);
            // Checked after the selection, so gear worn before is levelled too when nothing better
            // turned up, and a slot still empty is left alone.
            if (worn[slot].IsEmpty)
                continue;

            worn[slot].Level = itemLevel;
            data.Items.UpgradeItem(worn[slot]);
        }
    }

    private static void Evolve(DataController data, int hero, int stars)
    {
        // Each pass first pays in the souls for the next star, so evolving does not depend on what
        // the wallet held. The loop ends only because Evolve raises countStar.
        while (data.saveHero[hero].countStar < stars)
        {
            data.Wallet.AddSoul(data.Training.Evolution(hero).soul_evolution);
            data.Training.Evolve(hero);
        }
    }

    private static void FitSupports(DataController data, int hero)
    {
        // FindAll returns a new list in stored order, so the first supports are taken, not the
        // strongest.
        foreach (var (slot, support) in data.saveRuneSupport.FindAll(support => support.Class == RuneSupportClass.Hero)
                     .Take(data.RuneSupports.Slots(hero, RuneSupportClass.Hero).Count).Index())
            data.RuneSupports.Equip(hero, support, slot);
    }

    private static void Train(DataController data, int hero)
    {
        foreach (var skill in data.saveSkill[hero].infoSaveSkill.Where(skill => skill is { unlock: true, cooldown: > 0 }))
        {
            // Integer division: at hero level 10 the target is 3, unless MaxLevel is lower.
            while (skill.Level < Math.Min(SkillDesign.MaxLevel, data.saveHero[hero].currentLevel / HeroLevelsPerSkillLevel))
                data.Levels.Upgrade(skill, hero);
        }
    }
}
