/*
 * Checks the tables of equipment, runes, stones and keys, along with the fusion prices. Check
 * first takes each piece of equipment alone, then the rules that span a table or several tables,
 * such as having every rarity or matching the helms row by row. CheckCommon holds what all items
 * share. Problems gather in the shared Findings, and the last step, which adds up the greatest
 * damage reduction, runs only while that list is empty, because its arithmetic relies on the
 * shapes that the earlier steps establish.
 */
using System.Collections.Immutable;
using Karvelon.Data.Tables.Import;
using static Karvelon.Data.DataParam;

namespace Karvelon.Data.Tables.Checks;

/// <summary>The rules of the eight item tables.</summary>
internal sealed class ItemRules(GameTables tables, Findings findings)
{
    /// <summary>
    /// Levels is the length of an equipment array, so its valid indexes run from 0 to 20.
    /// </summary>
    private const int Levels = 21, Sets = 8, SetBonuses = 3, MostTextsInGroup = 5, MostSockets = 3;
    /// <summary>
    /// The two Row constants count from 0: a test weapon at row 22 means at least 23 weapons.
    /// </summary>
    private const int StarterRow = 2, TestWeaponRow = 22, MostWeapons = 99, MostOtherEquipment = 99, MostRunes = 100;
    private const string Reduction = DECREASE_XXPERCENT_DAMAGE_DEAL_FROM_ENEMIES;

    /// <summary>A blocked hit loses 30% more, so from here on being hit would heal.</summary>
    private const int ReductionLimit = 70;

    /// <summary>
    /// A property text outside this list is refused on any item, both in its property groups and in
    /// its set bonuses.
    /// </summary>
    private static readonly ImmutableArray<string> FightProperties =
    [
        INCREASE_XX_DAMAGE, INCREASE_XX_DEFENSIVE, INCREASE_XX_HP, INCREASE_XXPERCENT_DAMAGE, INCREASE_XXPERCENT_DEFENSIVE,
        INCREASE_XXPERCENT_HP, INCREASE_XXPERCENT_CRITICAL_RATE, INCREASE_XXPERCENT_CRITICAL_DAMAGE, LIFE_STEAL_XXPERCENT_DAMAGE_DEAL,
        INCREASE_XXPERCENT_SKILL_DAMAGE, Reduction, XXPERCENT_CHANCE_TO_BLOCK_30PERCENT_DAMAGE,
    ];

    /// <summary>
    /// Enum.GetValues returns the types in order of their numbers, so the pieces in Equipment also
    /// come in a fixed order.
    /// </summary>
    private static readonly ImmutableArray<TYPEITEM> Slots = [.. Enum.GetValues<TYPEITEM>().Where(type => type.IsEquipment())];

    private IEnumerable<DataItemReadJson> Equipment => Slots.SelectMany(type => tables.Items(type));

    public void Check()
    {
        foreach (var (item, at) in Slots.SelectMany(Rows))
            CheckEquipment(item, at);
        CheckWeapons();
        CheckOtherSlots();
        CheckRunes();
        CheckStonesAndKeys();
        // There is one price fewer than there are rarities: six rarities need five prices.
        findings.At(TableFiles.FusePrices).Require(
            tables.priceFuse.Length == ItemKinds.Rarities - 1 && tables.priceFuse.All(price => price >= 0), "must hold five prices");
        // The list is shared, so a problem noted earlier by another set of rules also skips this.
        // Max would throw on an empty table, and a values array without full pairs could be read
        // past its end.
        if (findings.Problems.Count == 0)
            CheckDamageReduction();
    }

    /// <summary>
    /// The type's number is the index of its file, so TableFiles.Items must keep the order of
    /// TYPEITEM.
    /// </summary>
    private Place File(TYPEITEM type) => findings.At(TableFiles.Items[(int)type]);

    private IEnumerable<(DataItemReadJson Row, Place At)> Rows(TYPEITEM type) => findings.Rows(File(type).File, tables.Items(type));

    private void CheckEquipment(DataItemReadJson item, Place at)
    {
        CheckCommon(item, at);
        at.Require(item.Exp.Length == Levels && item.Exp.All(exp => exp > 0), $"Exp must hold {Levels} entries above 0");
        // Helms, armour and boots carry Hp and Def; weapons, necklaces and rings carry Damage
        // instead.
        var armour = item.typeItem is TYPEITEM.HELM or TYPEITEM.ARMOR or TYPEITEM.BOOT;
        (string Name, ImmutableArray<int> Values, bool Used)[] arrays =
        [
            (nameof(item.Sell), item.Sell, true), (nameof(item.Exp_feed), item.Exp_feed, true),
            (nameof(item.Damage), item.Damage, !armour), (nameof(item.Hp), item.Hp, armour), (nameof(item.Def), item.Def, armour),
            (nameof(item.Critical_damage), item.Critical_damage, item.typeItem == TYPEITEM.NECKLAKE),
            (nameof(item.Critical_rate), item.Critical_rate, item.typeItem == TYPEITEM.RING),
        ];
        // An array that the type does not use must be empty. A ring, for example, needs 21 entries
        // in Damage and Critical_rate, and none in Hp, Def and Critical_damage.
        foreach (var (name, values, used) in arrays)
            at.Require(values.Length == (used ? Levels : 0), used ? $"{name} must hold {Levels} entries" : $"{name} must be empty");
        CheckSet(item, at);
    }

    private static void CheckCommon(DataItemReadJson item, Place at)
    {
        at.RequireSavableName(item.Name);
        // Stricter than the savable name above, which would let spaces and punctuation through.
        at.Require(item.Name.All(char.IsAsciiLetterOrDigit), "Name must be only letters and digits");
        at.Require(Enum.IsDefined(item.Color), "Color must be a rarity");
        foreach (var text in item.PropertyGroups.SelectMany(group => group.Texts).Concat(item.Set_properties))
            at.Require(FightProperties.Contains(text), $"\"{text}\" is not a property that changes a fight");
        foreach (var (index, (texts, values)) in item.PropertyGroups.Index())
        {
            // Values is a flat list: the text at index i has its minimum at 2i and its maximum at
            // 2i + 1, so three texts need six values. The length is tested before the pairs, so
            // each chunk has two entries when pair[1] is read.
            at.Require(
                texts.Length <= MostTextsInGroup && values.Length == 2 * texts.Length && values.Chunk(2).All(pair => pair[0] <= pair[1]),
                $"property group {index + 1} must hold at most {MostTextsInGroup} texts, each with a (min, max) pair");
            // An empty Level_unlock is allowed for the whole item. Once it has entries, each group
            // with texts needs its own: with two entries, a third group that has texts fails.
            at.Require(
                texts.IsEmpty || item.Level_unlock.IsEmpty || item.Level_unlock.HasRow(index),
                $"Level_unlock must have an entry for property group {index + 1}");
        }
    }

    private void CheckSet(DataItemReadJson item, Place at)
    {
        // Each Require in this chain notes its own problem and returns false, so a bad set number
        // or a wrong count skips the comparison at the end.
        if (item.Set == DataItemReadJson.NoSet)
        {
            at.Require(item.Value_set.IsEmpty, "Value_set must be empty when Set is -1");
        }
        else if (at.Require(item.Set is >= 0 and < Sets, $"Set must be from -1 to {Sets - 1}")
            && at.Require(Shapes.OneLength(SetBonuses, item.Set_properties.Length, item.Value_set.Length), "a set must have three bonuses"))
        {
            // First finds a match because the item itself is in Equipment. Comparing each piece
            // with the first of its set is enough to make all of them agree.
            var first = Equipment.First(piece => piece.Set == item.Set);
            at.Require(
                item.Set_properties.SequenceEqual(first.Set_properties) && item.Value_set.SequenceEqual(first.Value_set),
                $"must have the same set bonuses as {first.Name}");
        }
    }

    private void CheckWeapons()
    {
        var weapons = tables.Items(TYPEITEM.WEAPON);
        var file = File(TYPEITEM.WEAPON);
        file.Require(weapons.Length is > TestWeaponRow and <= MostWeapons, $"must hold from {TestWeaponRow + 1} to {MostWeapons} rows");
        foreach (var (weapon, at) in Rows(TYPEITEM.WEAPON))
        {
            at.Require(weapon.Class is >= 0 and < TableFiles.HeroCount, "Class must be a hero");
            // Passes for all rows but the starter's, which must belong to hero 0.
            at.Require(at.Row != StarterRow || weapon.Class == 0, "the starter weapon must be the first hero's");
        }

        // Rarities are asked of each hero separately, so a rarity found only among another hero's
        // weapons does not count.
        for (var hero = 0; hero < TableFiles.HeroCount; hero++)
            RequireEveryRarity(file, weapons.Where(weapon => weapon.Class == hero), $"hero {hero}");
    }

    private void CheckOtherSlots()
    {
        var helms = tables.Items(TYPEITEM.HELM);
        var file = File(TYPEITEM.HELM);
        RequireEveryRarity(file, helms, "the table");
        // The other four tables must match the helms in length, so 19 helms give 95 rows and pass,
        // while 20 give 100 and fail.
        file.Require(
            Equipment.Count(item => item.typeItem != TYPEITEM.WEAPON) <= MostOtherEquipment,
            $"the five tables from helms to rings must hold at most {MostOtherEquipment} rows together");

        // A fusion draws its row in one of these tables and then its type among all five.
        foreach (var type in Slots.Where(type => type > TYPEITEM.HELM))
        {
            // Rows yields nothing unless the table is as long as the helms', which keeps the helm
            // lookup in range as long as indexInData is the row's position.
            foreach (var (item, at) in findings.Rows(File(type).File, tables.Items(type), helms.Length))
                at.Require(item.Color == helms[item.indexInData].Color, "must have the rarity of the helm in the same row");
        }
    }

    private void CheckRunes()
    {
        var runes = tables.Items(TYPEITEM.RUNE);
        var file = File(TYPEITEM.RUNE);
        file.Require(runes.Length is > 0 and <= MostRunes, $"must hold from 1 to {MostRunes} rows");
        // Only classes that occur in the table are checked, so a new rune class must arrive with a
        // rune of each rarity.
        foreach (var runeClass in runes.GroupBy(rune => rune.Class))
            RequireEveryRarity(file, runeClass, $"rune class {runeClass.Key}");
        foreach (var (rune, at) in Rows(TYPEITEM.RUNE))
        {
            CheckCommon(rune, at);
            at.Require(rune.PropertyGroups.Any(group => !group.Texts.IsEmpty), "a rune must have a property");
            at.Require(!rune.Sell.IsEmpty, "a rune must have a Sell price");
            // Holds for an empty Level_unlock too, so a rune may leave it out.
            at.Require(rune.Level_unlock.All(level => level <= 0), "a rune must have no unlock level above 0");
        }
    }

    private void CheckStonesAndKeys()
    {
        // The gold key is the last row, so its index plus one is the size of the table.
        foreach (var (item, at) in findings.Rows(File(TYPEITEM.STONE).File, tables.Items(TYPEITEM.STONE), ItemKinds.GoldKeyRow + 1))
        {
            CheckCommon(item, at);
            // A stone's row number is its rarity, so the stones must stay in order of rarity; the
            // two keys have rarities of their own.
            var rarity = item.indexInData switch
            {
                ItemKinds.SilverKeyRow => COLORITEM.Common,
                ItemKinds.GoldKeyRow => COLORITEM.Legend,
                var row => (COLORITEM)row,
            };
            at.Require(item.Color == rarity, $"Color must be {(int)rarity}");
            at.Require(!item.Exp_feed.IsEmpty, "Exp_feed must have an entry");
        }
    }

    /// <summary>Adds up the best roll in every slot and socket, and the most that sets can give on six pieces.</summary>
    private void CheckDamageReduction()
    {
        // The rune that can reduce the most is assumed in all three sockets of each slot. If each
        // of the six slots has a best item of 5 and the best rune gives 1, rolled is 6 × (5 + 3 ×
        // 1) = 48.
        var rune = tables.Items(TYPEITEM.RUNE).Max(BestReduction);
        var rolled = Slots.Sum(type => tables.Items(type).Max(BestReduction) + MostSockets * rune);

        // Each pair of worn pieces opens one set bonus, so no outfit has more than three.
        var sets = Equipment.DistinctBy(item => item.Set)
            .SelectMany(item => item.Set_properties.Zip(item.Value_set))
            .Where(bonus => bonus.First == Reduction)
            .Select(bonus => bonus.Second).OrderDescending().Take(SetBonuses).Sum();
        // The limit itself is refused. With 48 rolled, set bonuses of 10, 7 and 4 make 69 and
        // pass; one point more fails. The problem is filed under armour though all the tables add
        // to it.
        File(TYPEITEM.ARMOR).Require(
            rolled + sets < ReductionLimit,
            $"damage reduction from all items must stay under {ReductionLimit}, but can reach {rolled + sets:0.#}");
    }

    /// <summary>
    /// Counts one text for each group, the one with the highest maximum, and adds the groups.
    /// Reduction pairs of (2, 5) and (1, 3) in one group and (1, 4) in another give 5 + 4 = 9.
    /// DefaultIfEmpty makes a group without texts count as 0, where Max would throw.
    /// </summary>
    private static double BestReduction(DataItemReadJson item) => item.PropertyGroups.Sum(group =>
        group.Texts.Select((text, index) => text == Reduction ? group.Values[2 * index + 1] : 0).DefaultIfEmpty().Max());

    /// <summary>
    /// Notes each missing rarity as its own problem. The rarities come from the enum, so a new
    /// member of COLORITEM is at once asked of each hero's weapons, the helms and each rune class.
    /// </summary>
    private static void RequireEveryRarity(Place file, IEnumerable<DataItemReadJson> items, string owner)
    {
        foreach (var rarity in Enum.GetValues<COLORITEM>())
            file.Require(items.Any(item => item.Color == rarity), $"{owner} must have a row of rarity {rarity}");
    }
}
