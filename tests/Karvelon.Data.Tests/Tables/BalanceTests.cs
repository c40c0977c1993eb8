/*
 * Guards the difficulty of the campaign by playing it through and measuring, not by checking
 * numbers in the tables. One walk puts its income into gear and skills, another only wins levels,
 * and Against turns the hero and a unit of the level into figures to hold against fixed bounds.
 * The state builds up in one DataController, so what a level pays decides how the next one
 * measures, and a change to one table row can fail a much later level. A separate test follows
 * each hero's own levels.
 */
using Karvelon.Data.Profile;
using Karvelon.Data.Rules;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Tests.Tables;

/// <summary>Walks the campaign through the real rules, winning each level once, and sizes the hero up against what waits there.</summary>
public sealed class BalanceTests
{
    /// <summary>
    /// The stars that the walk credits to each level when it claims star rewards.
    /// </summary>
    private const int StarsALevel = 2;
    /// <summary>
    /// The assumed pace of plain attacks, used only to turn a boss's blows into seconds.
    /// </summary>
    private const double BlowsPerSecond = 3;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_player_who_wears_and_enhances_what_drops_keeps_pace_to_the_end(int seed)
    {
        var data = new Device(seed: seed).Data;
        foreach (var id in LevelId.All)
        {
            // Measured before the win, so the hero meets the level with nothing but what earlier
            // levels gave.
            var (blows, hits) = Against(data, id, new(UnitRank.Enemy, 1));

            // The first map forgives nearly everything, and the second chapter far less.
            var (fewestHits, mostHits) = id.Stage < LevelId.LevelsPerMap ? (45, 150) : id.Chapter == 0 ? (21, 50) : (15, 28);
            // Both figures have a floor and a ceiling, so a level that is too easy fails like one
            // that is too hard. Past the first map of chapter 0, 5 blows and 30 hits pass, while 5
            // blows and 60 hits fail.
            Assert.True(blows is >= 3.5 and <= 9.5 && hits >= fewestHits && hits <= mostHits, $"{id}: {blows:0.0} blows, {hits:0.0} hits");
            Assert.True(!id.IsBossLevel || BossSeconds(data, id) >= 27, $"{id}: the boss falls too soon");

            // The order matters: the win and the stars bring in items and gold, new gear goes on
            // before stones are fed to it, and skills get only the gold that is left.
            data.Win(id);
            ClaimStarRewards(data, id);
            WearWhatIsBetter(data);
            FeedTheStones(data);
            TrainSkills(data);
        }

        Assert.All(data.saveHero[0].equipItems, item => Assert.True(item is { colorItem: COLORITEM.Legend, Level: >= 17 }));
    }

    [Fact]
    public void Every_hero_level_up_raises_damage_hp_and_defense_that_the_player_sees()
    {
        var data = new Device().Data;
        foreach (var (index, row) in data.Tables.heroData.dataHero.Index())
        {
            var hero = data.saveHero[index];
            for (hero.currentLevel = 1; hero.currentLevel < row.Exp.Length; hero.currentLevel++)
            {
                // Read before the recalculation, so these are still the stats of the level below.
                // Rounding makes the gain count only if the player can see it: 10.2 to 10.4 shows
                // as 10 both times and fails.
                var before = (Math.Round(hero.damageHero), Math.Round(hero.hpHero), Math.Round(hero.defHero));
                data.Stats.CalculatePropertiesHero(index);
                var after = (Math.Round(hero.damageHero), Math.Round(hero.hpHero), Math.Round(hero.defHero));
                Assert.True(after.Item1 > before.Item1 && after.Item2 > before.Item2 && after.Item3 > before.Item3,
                    $"{row.Name} at level {hero.currentLevel}: {before} to {after}");
            }
        }
    }

    [Fact]
    public void A_player_who_ignores_gear_is_outmatched_by_the_end_of_the_first_hard_mode()
    {
        var data = new Device().Data;
        var wall = new LevelId(Chapter: 0, Mode: 1, Map: 1, Level: 8);
        // Stage serves as the number of levels to win first, so the wall itself is not yet won
        // when it is measured.
        foreach (var id in LevelId.All.Take(wall.Stage))
            data.Win(id);

        var (blows, hits) = Against(data, wall, new(UnitRank.Enemy, 1));
        // For comparison, the player who wears the drops needs at most 9.5 blows in this chapter
        // and survives at least 21 hits.
        Assert.True(blows > 15 && hits < 10, $"{blows:0.0} blows, {hits:0.0} hits");
    }

    /// <summary>The blows that kill a unit of the level's strength, and its hits that kill the hero.</summary>
    private static (double Blows, double Hits) Against(DataController data, LevelId id, UnitType type)
    {
        var hero = data.saveHero[0];
        var levels = data.Tables.Waves(id).wave.SelectMany(wave => wave.turn).SelectMany(turn => turn.LevelEnemy).ToList();
        // A boss takes the last level listed; other units take the middle one, the upper of two
        // when the count is even: 3, 4, 5, 6 gives 5.
        var level = type.Rank == UnitRank.Boss ? levels[^1] : levels.Order().ElementAt(levels.Count / 2);
        var unit = data.Tables.Units(type.Rank)[type.Kind, level];
        // An average blow, with critical hits spread over all blows. A rate of 30 with critical
        // damage 200 gives 1 + 0.1 * 1, so 1.1 times the damage.
        var blow = hero.damageHero * (1 + hero.critRateHero / 300 * (hero.critDamageHero / 100 - 1));
        return (unit.Hp / (blow * Through(unit.Def)), hero.hpHero / (unit.Damage * Through(hero.defHero)));

        // The share of damage that gets past defense: all of it at 0, and 1000 / 2900, about a
        // third, at 1000.
        static double Through(double def) => 1000 / (def * 1.9 + 1000);
    }

    /// <summary>Attacking without a break, and using every skill the moment it is ready. Dodging makes a real fight far longer.</summary>
    private static double BossSeconds(DataController data, LevelId id)
    {
        var skills = data.saveSkill[0].infoSaveSkill.Where(skill => skill is { unlock: true, cooldown: > 0 });
        var boss = UnitType.Of(data.Tables.Waves(id).wave[^1].turn[^1].TypeEnemy[0]);
        // Skill damage is a percentage of a blow. A skill with 300 and a cooldown of 3 adds one
        // blow a second, making 4 in all. The filter on cooldown above keeps zero out of this
        // division.
        return Against(data, id, boss).Blows / (BlowsPerSecond + skills.Sum(skill => skill.Damage / 100 / skill.cooldown));
    }

    private static void ClaimStarRewards(DataController data, LevelId id)
    {
        var map = data.Tables.starRewardData[id.Chapter].dataStarRewardMode[id.Mode].starRewardMap[id.Map];
        foreach (var (stars, reward) in map.Star.Zip(map.infoRewardStar))
        {
            // Finds the level whose win reaches the step: 5 stars give (5 - 1) / 2 = 2, so the
            // third level of the map pays it. Each step is therefore granted once in the walk.
            if ((stars - 1) / StarsALevel == id.Level)
                data.Rewards.Grant(Reward.Of(reward));
        }
    }

    private static void WearWhatIsBetter(DataController data)
    {
        // The copy keeps the loop on the items worn at the start, whatever Wear does to the list.
        foreach (var old in data.saveHero[0].equipItems.ToList())
        {
            if (data.Inventory.FoundItem(old.typeItem, itemClass: 0) is not { IsEmpty: false } found)
                continue;
            data.Wear(found);
            // The old piece is fed only if it really left the bag, so it cannot be used twice, and
            // a piece that the list does not hold feeds nothing.
            if (data.Inventory.ListOf(old.typeItem).Remove(old))
                Feed(data, found, old);
        }
    }

    private static void FeedTheStones(DataController data)
    {
        foreach (var stack in data.saveStoneAndKey.Where(stack => stack.typeItem == TYPEITEM.STONE))
        {
            // The level of a stack is the number of stones left. The weakest item is looked up
            // again for each stone, which spreads the levels evenly over the slots, as the check
            // at the end of the walk demands.
            for (; stack.Level > 0; stack.Level--)
                Feed(data, data.saveHero[0].equipItems.Where(item => !item.IsEmpty).MinBy(item => item.Level)!, stack);
        }
    }

    private static void Feed(DataController data, SaveItem target, SaveItem fodder)
    {
        // Running out of gold fails the test instead of skipping the upgrade, because the campaign
        // has to pay for its own gear.
        Assert.True(data.Wallet.GetGold() >= fodder.Enhance, $"{data.player.Selection}: too poor to enhance");
        data.Wallet.AddGold(-fodder.Enhance);
        var steps = data.Tables.Items(target.typeItem)[target.IndexInData].Exp;
        target.currentExp += fodder.Exp_feed;
        // One feed can raise several levels, and the rest carries over: with steps 10, 20, 30, an
        // item at level 0 with 35 points reaches level 2 with 5 left. The last level takes points
        // without rising.
        while (target.Level < steps.Length - 1 && target.currentExp >= steps[target.Level])
            target.currentExp -= steps[target.Level++];
        // The item comes first, so that the hero's stats are worked out from its new values.
        data.Items.UpgradeItem(target);
        data.Stats.CalculatePropertiesHero(0);
    }

    /// <summary>A skill level for every three hero levels, whenever that leaves most of the purse for gear.</summary>
    private static void TrainSkills(DataController data)
    {
        foreach (var skill in data.saveSkill[0].infoSaveSkill.Where(skill => skill is { unlock: true, cooldown: > 0 }))
        {
            // Whole-number division: a hero at level 10 allows skill level 3, and one below level
            // 3 allows no training. The gold check limits an upgrade to a tenth of the purse.
            if (skill.Level >= data.saveHero[0].currentLevel / 3 || data.Wallet.GetGold() < 10 * skill.goldUpgrade)
                continue;
            data.Wallet.AddGold(-skill.goldUpgrade);
            data.Levels.Upgrade(skill, 0);
        }
    }
}
