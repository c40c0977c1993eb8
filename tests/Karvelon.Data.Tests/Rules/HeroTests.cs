/*
 * Pins down how hero stats, set bonuses, experience and unlocks are worked out, using tables small
 * enough to check by hand. xUnit builds a new instance for each test case, so `data` starts as a
 * first launch over these tables and no test sees another's changes. Tests change state through
 * Wear, Levels or the save lists, then read the outcome from the saved hero or the player. The
 * test of skills and slots builds its own device on the shipped tables instead.
 */
using CsCheck;
using Karvelon.Data.Profile;
using Karvelon.Data.Tables;
using static Karvelon.Data.DataParam;

namespace Karvelon.Data.Tests.Rules;

public sealed class HeroTests
{
    /// <summary>
    /// The bracketed values are indexed by hero level, counted from 0, so four entries make 3 the
    /// top level.
    /// </summary>
    private static readonly DataHeroReadJson Row = new(
        "Hero", Crit_rate: 10, Crit_damage: 150, Atk_speed: 1, Move_speed: 5, Damage: [80, 160, 240, 320], Hp: [400, 500, 600, 700],
        Def: [20, 30, 40, 50], Combat_power: [1000, 2000, 3000, 4000], Exp: [10, 20, 30, 40]);

    /// <summary>
    /// The evolve row raises damage and defence by percentages (80 to 100, 20 to 30) but adds plain
    /// points to the critical stats (rate 10 to 12, damage 150 to 160).
    /// </summary>
    private readonly DataController data = new Device(Device.Shipped with
    {
        heroData = new([Row, Row]),
        evolveData = new([new(Damage: 25, Defense: 50, Hp: 0, Critical_rate: 2, Critical_damage: 10, soul_evolution: 0)]),
        costumeData = [new([new("Coat", 0, 0, 0, [INCREASE_XX_DAMAGE, INCREASE_XXPERCENT_DAMAGE], [13, 50])]), new([])],
        playerData = new([new(100, 30), new(200, 31), new(300, 32), new(400, 33)]),
    }).Data;

    private SaveHero Hero => data.saveHero[0];

    [Fact]
    public void Stats_stack_in_order_and_supports_and_costumes_add_no_combat_power()
    {
        var rune = new SaveItem { Name = "Rune", properties = [Bonus(INCREASE_XX_DAMAGE, 5), Bonus(INCREASE_XX_HP, 99, unlocked: false)] };
        var tenPercent = Bonus(INCREASE_XXPERCENT_DAMAGE, 10);
        data.Wear(new() { Name = "Blade", Damage = 20, powerItem = 7, properties = [tenPercent], Slot_rune = [rune] });
        // Applied in order, damage is 100 + 20 = 120, then 10% more is 132, and the rune's 5 makes
        // 137. The rune's locked 99 HP is left out, so HP stays 400.
        const double Power = 1000 + 7 + 5 * 137 + 2 * 400 + 4 * 30 + 30 * 160 + 100 * 12;
        Assert.Equal((137, 400, 30, Power), (Hero.damageHero, Hero.hpHero, Hero.defHero, Hero.combatPowerHero));

        // Must be taken before the support and costume go on, because it is the old side of the
        // comparison below.
        var before = data.Stats.CalculateOldBasePropertiesHero(0);
        data.saveSlotRuneSupportHero[0].infoSaveSlotRune[0].myRuneSupport =
            new() { Name = "Wolf", typeRune = RuneSupportKind.Damage, Stats = 50 };
        Hero.costumeSelect = 0;
        data.Stats.CalculatePropertiesHero(0);

        // 137 + 50 from the support + 13 from the costume is 200, and the costume's 50% makes 300.
        // Power keeps its earlier value.
        Assert.Equal((300, Power), (Hero.damageHero, Hero.combatPowerHero));
        // The difference is old minus new, so a gain of 163 is reported as -163.
        Assert.Equal([new(137 - 300, "Damage compare")], data.Stats.AddForListCompare(0, before));
    }

    [Fact]
    public void Crit_rate_cool_down_and_resistance_are_capped_and_life_steal_is_not()
    {
        string[] texts =
        [
            INCREASE_XXPERCENT_CRITICAL_RATE, SKILL_COUNT_DOWN_REDUCTION_XXPERCENT, INCREASE_XXPERCENT_EFFECT_RESISTANCE,
            LIFE_STEAL_XXPERCENT_DAMAGE_DEAL,
        ];
        data.Wear(new() { Name = "Blade", properties = [.. texts.Select(text => Bonus(text, 130))] });

        Assert.Equal([100, 50, 100, 130], [Hero.critRateHero, Hero.coolDownSkill, Hero.resistance, Hero.lifeStealHero]);
    }

    [Fact]
    public void Every_two_pieces_of_one_set_unlock_a_bonus_that_counts_once()
    {
        var pieces = Enumerable.Range(0, 6).Select(slot => Piece(slot, set: 3)).ToList();
        // Select is lazy: nothing is worn until ToList runs below, and enumerating `blocks` again
        // would wear the pieces again.
        var blocks = pieces.Select(piece =>
        {
            data.Wear(piece);
            return Hero.blockDamage;
        });
        // The bonuses 1, 10 and 100 open at two, four and six pieces. Each piece carries all
        // three, yet an open bonus is added once, not once per piece.
        Assert.Equal([0, 1, 1, 11, 11, 111], blocks.ToList());

        // Taking slot 1 for another set leaves five pieces of set 3, which closes the third bonus
        // again.
        data.Wear(Piece(1, set: 4));

        Assert.Equal(11, Hero.blockDamage);
        Assert.Equal([true, true, false], pieces[5].propertiesSet.Select(bonus => bonus.Unlock));
        Assert.DoesNotContain(Assert.Single(data.saveArmorAndHelm).propertiesSet, bonus => bonus.Unlock);

        static SaveItem Piece(int slot, int set) => new()
        {
            Name = "Piece",
            typeItem = (TYPEITEM)slot,
            Set = set,
            propertiesSet = [.. new[] { 1, 10, 100 }.Select(value => Bonus(XXPERCENT_CHANCE_TO_BLOCK_30PERCENT_DAMAGE, value, false))],
        };
    }

    /// <summary>
    /// Levels cost 10, 20 and 30, so 1000 pays 60 for three levels and keeps 940.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 9)]
    [InlineData(10, 1, 0)]
    [InlineData(1000, 3, 940)]
    public void Hero_experience_raises_as_many_levels_as_it_pays_for(int exp, int level, int left)
    {
        var damage = Hero.damageHero;
        data.Levels.AddExpForAllHero(exp);
        // At the top level further experience is dropped: the 500 leaves 940 unchanged.
        data.Levels.AddExpForAllHero(level == 3 ? 500 : 0);

        Assert.Equal((level, left), (Hero.currentLevel, Hero.currentExp));
        Assert.Equal(level > 0, Hero.damageHero > damage);
        Assert.Equal(0, data.saveHero[1].currentExp);
    }

    [Fact]
    public void Every_account_award_brings_a_bar_of_stamina_and_level_two_brings_the_gunner()
    {
        // Even an award of 0 adds the 30 stamina of level 0. The next one pays 100 for level 1,
        // adds that level's 31 and leaves 199 experience.
        data.Levels.AddExpPlayer(0);
        data.Levels.AddExpPlayer(299);
        Assert.Equal((1, 30 + 30 + 31, false), (data.player.currentLevel, data.player.stamina, data.saveHero[1].Unlock));

        // This point completes the 200 for level 2, which unlocks hero 1 in time to share the hero
        // experience that follows.
        data.Levels.AddExpPlayer(1);
        data.Levels.AddExpForAllHero(10);
        Assert.Equal([0, 1, -1, -1], data.player.currentHero);
        Assert.True(data.Badges.newHero && data.saveHero[1] is { Unlock: true, currentLevel: 1 });

        data.Levels.AddExpPlayer(5000);
        // Level 3 costs 300 of the 5000. It is the last row, so the remaining 4700 is kept
        // unspent.
        Assert.Equal((3, 4700), (data.player.currentLevel, data.player.currentExp));
    }

    [Fact]
    public void Levels_open_skills_and_slots_and_upgrades_read_the_next_row()
    {
        var shipped = new Device().Data;
        var skills = shipped.saveSkill[1].infoSaveSkill;
        var slots = shipped.saveSlotRuneSupportHero[1].infoSaveSlotRune.Concat(shipped.saveSlotRuneSupportSkill[1].infoSaveSlotRune);
        for (var level = 1; level <= shipped.Levels.MaxHeroLevel(1); level++)
        {
            // Each pass raises hero 1 by one level, so `level` equals the hero's level when the
            // unlock flags are compared.
            shipped.Levels.LevelUp(1);
            Assert.All(skills, skill => Assert.Equal(level >= skill.levelUnlock, skill.unlock));
            Assert.All(slots, slot => Assert.Equal(level >= slot.levelUnlock, slot.unlock));
        }

        var support = shipped.Items.CreateRuneSupport(4);
        shipped.Levels.Upgrade(support);
        shipped.Levels.Upgrade(skills[2], 1);
        var row = shipped.Tables.skillData[1].dataSkill[2];
        Assert.Equal((row.Damage[1], row.Count_down[1]), (skills[2].Damage, skills[2].cooldown));
        Assert.Equal(row.Gold_upgrade[1], skills[2].goldUpgrade);
        Assert.Equal(shipped.Tables.runeSupportData.dataRune[4].Stats[1], support.Stats);
    }

    private static PropertiesItem Bonus(string text, double value, bool unlocked = true) =>
        new() { nameProperties = text, valueProperties = [value], Unlock = unlocked };
}
