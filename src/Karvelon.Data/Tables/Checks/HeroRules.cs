/*
 * Checks the tables of heroes, evolution, skills, costumes, rune supports, account levels and
 * player names. Check runs one method for each area; they share only the tables and the Findings
 * that collect the problems, so their order decides no more than the order of the report. Where a
 * table has a fixed number of rows, Findings.Rows notes a wrong count and yields nothing, which
 * skips the row checks for that table.
 */
using System.Collections.Immutable;
using Karvelon.Data.Tables.Import;
using static Karvelon.Data.DataParam;

namespace Karvelon.Data.Tables.Checks;

/// <summary>The rules of the heroes' tables and the account's.</summary>
internal sealed class HeroRules(GameTables tables, Findings findings)
{
    /// <summary>
    /// SkillSlotsToOpen and HeroSlotsToOpen are the array lengths asked of the two rows of rune
    /// support slots.
    /// </summary>
    private const int Skills = 7, Stars = 5, Costumes = 2, SkillSlotsToOpen = 3, HeroSlotsToOpen = 5;
    private const int FewestAccountLevels = 3, MostAccountLevels = 101;

    /// <summary>
    /// The only texts that a costume's Des may hold; a new kind of costume bonus must be added here
    /// or the check refuses it.
    /// </summary>
    private static readonly ImmutableArray<string> CostumeBonuses =
    [
        INCREASE_XX_DAMAGE, INCREASE_XX_HP, INCREASE_XXPERCENT_DAMAGE, INCREASE_XXPERCENT_HP,
        INCREASE_XXPERCENT_CRITICAL_RATE, INCREASE_XXPERCENT_CRITICAL_DAMAGE,
    ];

    public void Check()
    {
        CheckHeroes();
        CheckSkills();
        CheckCostumes();
        CheckRuneSupports();
        CheckAccount();
    }

    private void CheckHeroes()
    {
        // A wrong number of heroes gives one problem for the file instead of one for each row.
        foreach (var (hero, at) in findings.Rows(TableFiles.Heroes, tables.heroData.dataHero, TableFiles.HeroCount))
        {
            at.RequireSavableName(hero.Name);
            at.Require(hero.Crit_damage > 100, "Crit_damage must be above 100");
            // The arrays are parallel, so an index valid in one must be valid in the others.
            at.Require(
                Shapes.OneLength(hero.Exp.Length, hero.Damage.Length, hero.Hp.Length, hero.Def.Length, hero.Combat_power.Length),
                "the arrays must be of one length");
            at.Require(hero.Exp.Concat(hero.Hp).All(value => value > 0), "every Exp and Hp entry must be above 0");
        }

        foreach (var (star, at) in findings.Rows(TableFiles.Evolution, tables.evolveData.evolveData, Stars))
            at.Require(star.soul_evolution >= 0, "soul_evolution must not be negative");
    }

    private void CheckSkills()
    {
        // Each table is paired with its places before flattening, so a problem names that hero's
        // own file and its row counts from 0 there.
        var rows = tables.skillData.SelectMany((table, hero) => findings.Rows(TableFiles.Skills(hero), table.dataSkill, Skills));
        foreach (var (skill, at) in rows)
        {
            at.Require(
                Shapes.OneLength(skill.Damage.Length, skill.Gold_upgrade.Length, skill.Count_down.Length),
                "the arrays must be of one length");
            // Rows 0 to 5 pass by the first test; row 6, the seventh skill, needs at least five
            // Damage entries. The other arrays follow from the length rule above.
            at.Require(at.Row < Skills - 1 || skill.Damage.Length >= Stars, "the seventh skill must have a level for each of five stars");
        }
    }

    private void CheckCostumes()
    {
        // The importer has sorted the file's rows by hero, so a costume is known by its name.
        var file = findings.At(TableFiles.Costumes);
        // Problems here carry no row, so the message names the hero.
        foreach (var (hero, table) in tables.costumeData.Index())
            file.Require(table.costumeData.Length == Costumes, $"hero {hero} must have {Costumes} costumes");
        foreach (var costume in tables.costumeData.SelectMany(table => table.costumeData))
        {
            // Des and Stats are parallel: the text at an index takes its value from the same
            // index. The message gives the costume's name in place of a row.
            file.Require(
                costume.Des.Length == costume.Stats.Length && costume.Des.All(CostumeBonuses.Contains),
                $"each Des of {costume.Name} must be a costume bonus with a value in Stats");
        }
    }

    private void CheckRuneSupports()
    {
        foreach (var (support, at) in findings.Rows(TableFiles.RuneSupports, tables.runeSupportData.dataRune))
        {
            at.RequireSavableName(support.Name);
            at.Require(Enum.IsDefined(support.Color) && Enum.IsDefined(support.Class), "Color must be a rarity, and Class 0 or 1");
            at.Require(Shapes.OneLength(support.Stats.Length, support.Gold_upgrade.Length), "the arrays must be of one length");
            // Type_rune is judged only for the hero class; supports of the other class pass
            // whatever kind they hold.
            at.Require(
                support.Class != RuneSupportClass.Hero
                    || (Enum.IsDefined(support.Type_rune) && support.Type_rune != RuneSupportKind.AttackSpeed),
                "a hero's rune support must be of kind 9, 10, 12 or 13");
        }

        // The order matches the rows of the file: row 0 must have 3 entries in each array and row
        // 1 must have 5. A new kind of slot needs its count added here, which also raises the
        // number of rows asked for.
        ImmutableArray<int> toOpen = [SkillSlotsToOpen, HeroSlotsToOpen];
        var rows = findings.Rows(TableFiles.RuneSupportSlots, tables.slotRuneSupportData.dataSlotRuneSupport, toOpen.Length);
        foreach (var ((slots, at), count) in rows.Zip(toOpen))
            at.Require(slots.Level_unlock.Length == count && slots.Diamond_unlock.Length == count, $"each array needs {count} entries");
    }

    private void CheckAccount()
    {
        var levels = tables.playerData.infoPlayer;
        // A wrong number of levels does not stop the row checks below, so both sorts of problem
        // can appear in one report.
        findings.At(TableFiles.AccountLevels).Require(
            levels.Length is >= FewestAccountLevels and <= MostAccountLevels,
            $"must hold from {FewestAccountLevels} to {MostAccountLevels} rows");
        foreach (var (level, at) in findings.Rows(TableFiles.AccountLevels, levels))
            at.Require(level is { Exp: > 0, Stamina: > 0 }, "Exp and Stamina must be above 0");

        findings.At(TableFiles.Names).Require(!tables.nameData.listName.IsEmpty, "must hold a name");
        // Both ends count, so 3 and 16 characters pass. Only ASCII letters and digits do: a space
        // or an accented letter fails.
        foreach (var (name, at) in findings.Rows(TableFiles.Names, tables.nameData.listName))
            at.Require(name.Length is >= 3 and <= 16 && name.All(char.IsAsciiLetterOrDigit), "a name must be 3 to 16 letters or digits");
    }
}
