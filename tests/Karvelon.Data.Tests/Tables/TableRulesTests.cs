/*
 * Checks that Load refuses tables that can be read but break a rule of the game. A case gives a
 * file, a row, the members to overwrite and a fragment of the expected message; the test applies
 * it to a fresh copy and leaves loading and matching to AssertRefused. Since the rest of the copy
 * stays as shipped, the refusal comes from that edit alone. Further tests cover rules that span
 * rows or files, and tables that have no rows.
 */
namespace Karvelon.Data.Tests.Tables;

public sealed class TableRulesTests : IDisposable
{
    private const string Turns = "waves/normal-1-2-turns.json";
    /// <summary>
    /// Columns of a turn must have one length and its places must differ. These two columns satisfy
    /// both rules for a pair of enemies, so only the type or level that a case adds is at fault.
    /// The trailing comma lets those members follow directly.
    /// </summary>
    private const string TwoEnemies = "'TimeAppear':[0,0], 'LocationAppear':['P1','P2'], ";

    private readonly TableFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A case should break its own rule and keep to the neighboring ones, or another refusal could
    /// hide the one it is after. The chest rates 49.5, 40.5 and 10 still add up to 100 and fail
    /// only for not being whole numbers; the replay chances 50, 25 and 25 also make 100, which
    /// leaves the rarity 6 as the fault. Limits are crossed narrowly: counts of 60 and 61 make 121
    /// where at most 120 is allowed, and 31 stars stand against 30.
    /// </summary>
    [Theory]
    [InlineData("items/weapons.json", 2, "'Class':1", "starter weapon")]
    [InlineData("items/weapons.json", 5, "'Hp':[1]", "Hp must be empty")]
    [InlineData("items/weapons.json", 5, "'Name':'empty'", "empty slot")]
    [InlineData("items/helms.json", 1, "'Name':'Iron Hat'", "letters and digits")]
    [InlineData("items/helms.json", 1, "'Exp':[1,2]", "Exp must hold 21")]
    [InlineData("items/helms.json", 1, "'Value_set':[1,2,3]", "Value_set must be empty")]
    [InlineData("items/boots.json", 3, "'Color':0", "rarity of the helm")]
    [InlineData("items/boots.json", 6, "'Value_set':[1,2,3]", "same set bonuses")]
    [InlineData("items/boots.json", 6, "'Set':8", "Set must be")]
    [InlineData("items/rings.json", 6, "'Critical_rate':[]", "Critical_rate must hold 21")]
    [InlineData("items/rings.json", 6, "'Value_properties_2':[1,2,3]", "(min, max) pair")]
    [InlineData("items/rings.json", 6, "'Level_unlock':[1]", "property group 2")]
    [InlineData("items/runes.json", 4, "'Properties_1':['Increase xx% attack speed']", "changes a fight")]
    [InlineData("items/runes.json", 4, "'Level_unlock':[1]", "no unlock level")]
    [InlineData("items/stones-and-keys.json", 7, "'Color':0", "Color must be 5")]
    [InlineData("heroes/heroes.json", 1, "'Crit_damage':100", "above 100")]
    [InlineData("heroes/heroes.json", 1, "'Name':'No#1'", "\"#\"")]
    [InlineData("heroes/skills-2.json", 3, "'Count_down':[5]", "one length")]
    [InlineData("heroes/skills-1.json", 6, "'Damage':[1], 'Gold_upgrade':[0], 'Count_down':[0]", "seventh skill")]
    [InlineData("heroes/rune-supports.json", 2, "'Type_rune':11", "9, 10, 12 or 13")]
    [InlineData("heroes/rune-support-slots.json", 1, "'Level_unlock':[1,2,3]", "5 entries")]
    [InlineData("account-levels.json", 100, "'Exp':0", "above 0")]
    [InlineData("units/boss-2.json", 4, "'Hp':0", "above 0")]
    [InlineData(Turns, 0, "'TimeAppear':[]", "one length")]
    [InlineData(Turns, 0, "'LocationAppear':['P1','P1']", "must differ")]
    [InlineData(Turns, 0, TwoEnemies + "'TypeEnemy':[1,109], 'LevelEnemy':[1,1]", "109 is not a unit type")]
    [InlineData(Turns, 0, TwoEnemies + "'TypeEnemy':[1,2], 'LevelEnemy':[1,999]", "no stats for level 999")]
    [InlineData(Turns, 0, TwoEnemies + "'TypeEnemy':[1,201], 'LevelEnemy':[1,1]", "boss must be alone")]
    [InlineData("campaign/chapter-1.json", 1, "'Quest':[0,2,9], 'Count_quest':[1,50,1]", "swap quest")]
    [InlineData("campaign/chapter-2.json", 12, "'Quest':[0,2,10]", "10 is not a type")]
    [InlineData("campaign/chapter-2.json", 12, "'Quest':[0,2,4], 'Count_quest':[1,50,200]", "cannot supply a SkillKills")]
    [InlineData("campaign/chapter-2.json", 12, "'Quest':[0,2,3], 'Count_quest':[1,50,900]", "cannot supply a Combo")]
    [InlineData("campaign/chapter-2.json", 12, "'First_reward':'KEY_0_1'", "KEY has no row 0")]
    [InlineData("campaign/chapter-2.json", 12, "'First_reward':'RING_0_2'", "amount must be 1")]
    [InlineData("campaign/chapter-2.json", 12, "'Second_reward':['KEY_6_1_50','RING_0_1_25','RING_1_1_25']", "KEY has no rarity 6")]
    [InlineData("campaign/chapter-2.json", 12, "'Second_reward':['RUNESKILL_0_1_100']", "not a replay reward")]
    [InlineData("campaign/star-rewards-2.json", 5, "'Star':[5,10,20,31]", "at most 30")]
    [InlineData("campaign/star-rewards-2.json", 5, "'Reward':['SILVERKEY_0_1']", "not a star reward")]
    [InlineData("shop/shop.json", 4, "'Type_items':[10]", "reward code 10")]
    [InlineData("shop/shop.json", 5, "'Type_items':[0,1,2]", "reward code 1")]
    [InlineData("shop/shop.json", 2, "'Limited_buy':[]", "Limited_buy")]
    [InlineData("shop/shop.json", 0, "'Daily_value':[1]", "Daily_value")]
    [InlineData("shop/starter-pack.json", 0, "'item':-1", "Ultrarare WEAPON")]
    [InlineData("shop/first-purchase.json", 0, "'rune':0", "Legend")]
    [InlineData("shop/chests.json", 1, "'Rate_items_Fake':[0,0,0,0,0,100]", "shown rates")]
    [InlineData("shop/chests.json", 1, "'Rate_items':[0,50,30,15,4,1]", "last outcome")]
    [InlineData("shop/chests.json", 1, "'Rate_items':[0,50,50,0,0,0]", "Ultrarare")]
    [InlineData("shop/chests.json", 4, "'Rate_items':[49.5,40.5,10,0,0,0]", "whole-number")]
    [InlineData("rewards/daily-quests.json", 0, "'Count':[1], 'Point':[24]", "0 to 23")]
    [InlineData("rewards/daily-quests.json", 3, "'Count':[50], 'Point':[10]", "stamina packs")]
    [InlineData("rewards/quest-slots.json", 2, "'Reward':''", "must pay")]
    [InlineData("rewards/quest-milestones.json", 4, "'Point':119", "1 to 118")]
    [InlineData("rewards/achievements.json", 21, "'Count':[60,61], 'Count_reward':[1,1]", "at most 120")]
    [InlineData("rewards/achievements.json", 0, "'Type_reward':10", "0 to 9")]
    [InlineData("rewards/daily-login.json", 13, "'Type':0", "seventh day")]
    [InlineData("rewards/videos.json", 2, "'Number_str':'1_2'", "3 names")]
    [InlineData("rewards/idle-4.json", 3, "'Time':1", "Time must rise")]
    public void A_row_that_breaks_a_rule_is_refused_by_file_row_and_rule(string file, int row, string members, string rule)
    {
        // Set replaces the whole member, so a list in a case is the complete new column and not a
        // change to one entry.
        folder.Set(file, row, members);
        folder.AssertRefused($"{file}, row {row}", rule);
    }

    /// <summary>
    /// The place is a parameter of its own here, because the refusal may name another file than the
    /// edited one. Changing a rune's property is reported at the armors, whose total with it must
    /// stay under 70; a changed first reward is reported at the rune support that needed it; and a
    /// changed turn at the level that uses it.
    /// </summary>
    [Theory]
    [InlineData("items/runes.json", 9, "'Color':0", "items/runes.json", "rune class 1 must have a row of rarity Ultrarare")]
    [InlineData("items/runes.json", 0, "'Properties_1':['Decrease xx% damage deal from enemies']", "items/armors.json", "under 70")]
    [InlineData("campaign/chapter-1.json", 18, "'First_reward':'RING_0_1'", "heroes/rune-supports.json, row 1", "first reward")]
    [InlineData("waves/normal-1-1-turns.json", 0, "'TypeEnemy':[2]", "waves/normal-1-1-levels.json, row 0", "tutorial")]
    public void A_rule_across_rows_is_refused_where_it_belongs(string file, int row, string members, string place, string rule)
    {
        folder.Set(file, row, members);
        folder.AssertRefused(place, rule);
    }

    /// <summary>
    /// The rows are the first and last of rarity Legend in each file, both included. One left out
    /// would still give a chest something to hand out, and the tables would load.
    /// </summary>
    [Theory]
    [InlineData("items/weapons.json", 20, 23)]
    [InlineData("items/helms.json", 10, 11)]
    public void A_rarity_with_nothing_for_a_chest_to_give_is_refused(string file, int firstLegend, int lastLegend)
    {
        for (var row = firstLegend; row <= lastLegend; row++)
            folder.Set(file, row, "'Color':4");
        // Only the file is named, since no single row is to blame for a missing rarity.
        folder.AssertRefused(file, "must have a row of rarity Legend");
    }

    [Fact]
    public void An_emptied_table_is_refused_and_crashes_no_rule()
    {
        // Names are compared by their letters alone, so chapter-1.json and chapter-2.json count as
        // the same kind and one of them is tried. This saves a full load for each numbered file.
        var files = Directory.GetFiles(folder.PathOf(""), "*.json", SearchOption.AllDirectories)
            .DistinctBy(file => string.Concat(Path.GetFileName(file).Where(char.IsLetter)));
        Assert.All(files, file =>
        {
            var text = File.ReadAllText(file);
            File.WriteAllText(file, "[]");
            // Catches whatever is thrown, so the next line can put the text back in any case and
            // each file is emptied on its own.
            var error = Record.Exception(folder.Load);
            File.WriteAllText(file, text);
            // IsType wants exactly this type: an index or null error from a rule that expected
            // rows fails the test, and so does a load that succeeds, which leaves null here.
            Assert.IsType<Data.Tables.TableException>(error);
        });
    }
}
