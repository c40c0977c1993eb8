/*
 * Rebuilds a hero's stats from scratch and reports how the main ones changed.
 * CalculatePropertiesHero works in layers on the SaveHero itself: base values, equipment,
 * percentage properties, combat power, rune supports, costume and finally the caps. The order
 * decides which amounts a later percentage raises, so moving a layer changes the numbers. To show
 * a change, a caller takes CalculateOldBasePropertiesHero first, alters the hero, recomputes, and
 * then passes the snapshot to AddForListCompare, as Costumes.Use does.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>Computes a hero's fighting stats from its level, stars, equipment, sets, rune supports and costume.</summary>
public sealed class HeroStats(DataController data)
{
    public const int PiecesPerSetBonus = 2;

    private const double MaxCritRate = 100, MaxCoolDownCut = 50, MaxResistance = 100;

    /// <summary>Recomputes every stat; due after any change to what feeds them.</summary>
    public void CalculatePropertiesHero(int indexHero)
    {
        var hero = data.saveHero[indexHero];
        // Must come first, because CalculateProPertiesTemp reads the set bonuses that this
        // unlocks.
        CheckUnlockPropertiesSet(hero);
        // Assigns the base values instead of adding to them, which is what lets the whole
        // calculation be repeated without piling up earlier results.
        CalculateHeroPropertiesBegin(indexHero);
        AddEquipment(hero);
        CalculateProPertiesTemp(hero);

        // Combat power is settled here: rune supports and costumes do not count towards it.
        hero.combatPowerHero +=
            5 * hero.damageHero + 2 * hero.hpHero + 4 * hero.defHero + 30 * hero.critDamageHero + 100 * hero.critRateHero;
        // Equipment percentages no longer reach these amounts, but a costume's do: 1000 health
        // with 10% from equipment is 1100, a support of 50 makes 1150, and a 10% costume makes
        // 1265.
        AddRuneSupports(hero, data.saveSlotRuneSupportHero[indexHero]);
        if (hero.costumeSelect != SaveHero.NoCostume)
            AddCostume(hero, data.Tables.costumeData[indexHero].costumeData[hero.costumeSelect]);

        // The caps come after every source has been added. Combat power has already used the
        // uncapped rate: 120 before supports and costume adds 12000 to it, though the stat ends at
        // 100 at most.
        hero.critRateHero = Math.Min(hero.critRateHero, MaxCritRate);
        hero.coolDownSkill = Math.Min(hero.coolDownSkill, MaxCoolDownCut);
        hero.resistance = Math.Min(hero.resistance, MaxResistance);
    }

    /// <summary>The hero's main stats as they stand, to hand to <see cref="AddForListCompare"/> after a change.</summary>
    public MainStats CalculateOldBasePropertiesHero(int currentHero)
    {
        var hero = data.saveHero[currentHero];
        return new((float)hero.damageHero, (float)hero.hpHero, (float)hero.defHero, (float)hero.critRateHero, (float)hero.critDamageHero);
    }

    /// <summary>A line for each main stat that has changed since <paramref name="old"/> was taken.</summary>
    public List<ListTextCompare> AddForListCompare(int currentHero, MainStats old)
    {
        // Each difference is old minus new, so a gain is negative: damage going from 100 to 120
        // gives -20. Whoever reads compare must keep to that sign.
        var now = CalculateOldBasePropertiesHero(currentHero);
        List<ListTextCompare> lines =
        [
            new(old.Damage - now.Damage, ListTextCompare.Damage),
            new(old.Hp - now.Hp, ListTextCompare.Hp),
            new(old.Def - now.Def, ListTextCompare.Def),
            new(old.CritRate - now.CritRate, ListTextCompare.CritRate),
            new(old.CritDamage - now.CritDamage, ListTextCompare.CritDamage),
        ];
        return lines.FindAll(line => line.compare != 0);
    }

    /// <summary>The bare hero: its level and its stars.</summary>
    internal void CalculateHeroPropertiesBegin(int indexHero)
    {
        var hero = data.saveHero[indexHero];
        var row = data.Tables.heroData.dataHero[indexHero];
        // Stars count from 1 and rows from 0, so a hero needs at least one star here. The level,
        // by contrast, indexes its arrays directly.
        var stars = data.Tables.evolveData.evolveData[hero.countStar - 1];
        hero.damageHero = Raised(row.Damage[hero.currentLevel], stars.Damage);
        hero.hpHero = Raised(row.Hp[hero.currentLevel], stars.Hp);
        hero.defHero = Raised(row.Def[hero.currentLevel], stars.Defense);
        // Star bonuses to critical rate and damage are added as points, whereas those to damage,
        // health and defence are percentages of the level's value.
        hero.critRateHero = row.Crit_rate + stars.Critical_rate;
        hero.critDamageHero = row.Crit_damage + stars.Critical_damage;
        hero.moveSpeedHero = row.Move_speed;
        hero.attackSpeedHero = row.Atk_speed;
        hero.combatPowerHero = row.Combat_power[hero.currentLevel];
    }

    /// <summary>Every two worn pieces of a set unlock one more of its bonuses. All pieces show it; the hero counts it once.</summary>
    private static void CheckUnlockPropertiesSet(SaveHero hero)
    {
        hero.propertiesSetUnlock.Clear();
        foreach (var set in hero.equipItems.Where(item => item.propertiesSet.Count > 0).GroupBy(item => item.Set))
        {
            // Integer division drops an odd piece: 1 piece unlocks nothing, 4 or 5 unlock two
            // bonuses.
            var unlocked = set.Count() / PiecesPerSetBonus;
            // The index restarts with each piece, so all copies of a bonus get the same state.
            // Writing false as well locks bonuses again when fewer pieces are worn.
            foreach (var (index, bonus) in set.SelectMany(piece => piece.propertiesSet.Index()))
                bonus.Unlock = index < unlocked;
            // Taken from one piece only, or the bonus would count once per piece. Its Unlock was
            // set just above, so it passes the filter in CalculateProPertiesTemp.
            hero.propertiesSetUnlock.AddRange(set.First().propertiesSet.Take(unlocked));
        }
    }

    /// <summary>
    /// Runs before the percentages, so they raise the equipment's own values too: 100 base damage
    /// and 50 from a weapon with 10% give 165.
    /// </summary>
    private static void AddEquipment(SaveHero hero)
    {
        foreach (var item in hero.equipItems)
        {
            hero.damageHero += item.Damage;
            hero.hpHero += item.Hp;
            hero.defHero += item.Def;
            hero.critRateHero += item.Critical_rate;
            hero.critDamageHero += item.Critical_damage;
            hero.combatPowerHero += item.powerItem;
        }
    }

    private static void CalculateProPertiesTemp(SaveHero hero)
    {
        // Properties of items, their runes and the sets are grouped by text, and locked ones are
        // left out. Equal texts add up before they are applied, so 5% and 10% raise 200 to 230,
        // not 231. A text that nobody has yields an empty group and a total of 0.
        var unlocked = hero.equipItems
            .SelectMany(item => item.properties.Concat(item.Runes.SelectMany(rune => rune.properties)))
            .Concat(hero.propertiesSetUnlock)
            .Where(property => property.Unlock)
            .ToLookup(property => property.nameProperties, property => (float)property.Value);

        // The flat amount is added after the percentage and is not raised by it: 200 with 15% and
        // a flat 10 gives 240.
        hero.damageHero = Raised(hero.damageHero, Total(DataParam.INCREASE_XXPERCENT_DAMAGE)) + Total(DataParam.INCREASE_XX_DAMAGE);
        hero.hpHero = Raised(hero.hpHero, Total(DataParam.INCREASE_XXPERCENT_HP)) + Total(DataParam.INCREASE_XX_HP);
        hero.defHero = Raised(hero.defHero, Total(DataParam.INCREASE_XXPERCENT_DEFENSIVE)) + Total(DataParam.INCREASE_XX_DEFENSIVE);
        hero.critRateHero += Total(DataParam.INCREASE_XXPERCENT_CRITICAL_RATE);
        hero.critDamageHero += Total(DataParam.INCREASE_XXPERCENT_CRITICAL_DAMAGE);
        hero.moveSpeedHero = Raised(hero.moveSpeedHero, Total(DataParam.INCREASE_XXPERCENT_MOVEMENT_SPEED));
        hero.attackSpeedHero = Raised(hero.attackSpeedHero, Total(DataParam.INCREASE_XXPERCENT_ATTACK_SPEED));

        // From here on the stats have no base value and are assigned outright, so one whose
        // properties are gone returns to 0.
        hero.lifeStealHero = Total(DataParam.LIFE_STEAL_XXPERCENT_DAMAGE_DEAL);
        hero.skillDamageHero = Total(DataParam.INCREASE_XXPERCENT_SKILL_DAMAGE);
        hero.pieceArmorEnemy = Total(DataParam.XXPERCENT_CHANCE_PIECE_ARMOR);
        hero.decreaDamageEnemy = Total(DataParam.DECREASE_XXPERCENT_DAMAGE_DEAL_FROM_ENEMIES);
        hero.goldIncreaBattle = Total(DataParam.INCREASE_XXPERCENT_GOLD_FROM_BATTLE);
        hero.expIncreaBattle = Total(DataParam.INCREASE_XXPERCENT_EXP_FROM_BATTLE);
        hero.attackSpeedIncreaAfter4s = Total(DataParam.WHEN_CRITICAL_HIT_INCREASE_ATTACK_SPEED_XXPERCENT_FOR_4_SEC);
        hero.createBarrier = Total(DataParam.WHEN_ATTACKED_XXPERCENT_CHANCE_TO_CREATE_A_BARRIER_EQUAL_10PERCENT_TOTAL_HP);
        hero.decreaCritDamageFromEnemy = Total(DataParam.DECREASE_XXPERCENT_CRITICAL_DAMAGE_FROM_ENEMY);
        hero.coolDownSkill = Total(DataParam.SKILL_COUNT_DOWN_REDUCTION_XXPERCENT);
        hero.blockDamage = Total(DataParam.XXPERCENT_CHANCE_TO_BLOCK_30PERCENT_DAMAGE);
        hero.chanceBlessEnemy = Total(DataParam.WHEN_ATTACK_XXPERCENT_CHANCE_BLESS_TO_ENEMY);
        hero.resistance = Total(DataParam.INCREASE_XXPERCENT_EFFECT_RESISTANCE);

        float Total(string text) => unlocked[text].Sum();
    }

    private static void AddRuneSupports(SaveHero hero, SaveSlotRuneSupport slots)
    {
        // Empty slots are skipped, and a kind without a case below changes nothing. Only attack
        // speed treats Stats as a percentage; the others add it as it is.
        foreach (var support in slots.infoSaveSlotRune.Select(slot => slot.myRuneSupport).Where(support => !support.IsEmpty))
        {
            switch (support.typeRune)
            {
                case RuneSupportKind.Hp:
                    hero.hpHero += support.Stats;
                    break;
                case RuneSupportKind.Damage:
                    hero.damageHero += support.Stats;
                    break;
                case RuneSupportKind.AttackSpeed:
                    hero.attackSpeedHero = Raised(hero.attackSpeedHero, support.Stats);
                    break;
                case RuneSupportKind.Defense:
                    hero.defHero += support.Stats;
                    break;
                case RuneSupportKind.CritRate:
                    hero.critRateHero += support.Stats;
                    break;
            }
        }
    }

    private static void AddCostume(SaveHero hero, CostumeDataReadJson costume)
    {
        // Texts and values are paired by position, and a text without a case has no effect. Lines
        // apply one after another, so their order counts: 100 damage with a flat 20 and then 10%
        // gives 132, the other way round 130.
        foreach (var (text, value) in costume.Des.Zip(costume.Stats))
        {
            switch (text)
            {
                case DataParam.INCREASE_XX_DAMAGE:
                    hero.damageHero += value;
                    break;
                case DataParam.INCREASE_XX_HP:
                    hero.hpHero += value;
                    break;
                case DataParam.INCREASE_XXPERCENT_DAMAGE:
                    hero.damageHero = Raised(hero.damageHero, value);
                    break;
                case DataParam.INCREASE_XXPERCENT_HP:
                    hero.hpHero = Raised(hero.hpHero, value);
                    break;
                case DataParam.INCREASE_XXPERCENT_CRITICAL_RATE:
                    hero.critRateHero += value;
                    break;
                case DataParam.INCREASE_XXPERCENT_CRITICAL_DAMAGE:
                    hero.critDamageHero += value;
                    break;
            }
        }
    }

    /// <summary>
    /// The percentage is in whole points: 15 raises 200 to 230, and 0 leaves the value as it was.
    /// </summary>
    private static double Raised(double value, double percent) => value + value * percent / 100;
}
