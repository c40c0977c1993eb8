using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>Makes every item and rune support that the player receives, and files it in the inventory.</summary>
public sealed class ItemFactory(DataController data)
{
    /// <summary>The set bonus that grows as health falls has a value for each of five steps, at the end of the row's values.</summary>
    private const int LowHealthSteps = 5;

    /// <summary>The rows of a kind that have one rarity, in table order.</summary>
    public List<DataItemReadJson> RowsOf(TYPEITEM type, COLORITEM rarity) =>
        [.. data.Tables.Items(type).Where(row => row.typeItem == type && row.Color == rarity)];

    public DataItemReadJson RowOf(SaveItem item) => data.Tables.Items(item.typeItem)[item.IndexInData];

    /// <summary>The level to which a piece of equipment can be enhanced.</summary>
    public int MaxLevelOf(SaveItem item) => RowOf(item).Exp.Length - 1;

    /// <summary>Makes the item of a table row. For stones and keys the level is how many to add, and the result is their stack.</summary>
    public SaveItem CreateItem(TYPEITEM typeItem, int level, int indexInData)
    {
        var row = data.Tables.Items(typeItem)[indexInData];
        if (typeItem.IsStacked())
            return AddToStack(row, level);
        return Make(row, typeItem == TYPEITEM.RUNE ? 0 : level, bonus => Math.Round(row.Value_set[Math.Min(bonus, 2)]));
    }

    /// <summary>Makes the product of a fusion, which unlike a found item keeps its set values unrounded.</summary>
    public SaveItem CreateNewItemAfterFuse(TYPEITEM typeItem, int indexData)
    {
        var row = data.Tables.Items(typeItem)[indexData];
        data.Quests.DoAchievment(typeItem == TYPEITEM.RUNE ? Achievement.FuseRunes : Achievement.FuseEquipment, 1);
        return Make(row, 0, bonus => row.Value_set[bonus]);
    }

    public SaveRuneSupport CreateRuneSupport(int indexData)
    {
        var row = data.Tables.runeSupportData.dataRune[indexData];
        var support = new SaveRuneSupport
        {
            Name = row.Name,
            indexInData = indexData,
            Class = row.Class,
            typeRune = row.Type_rune,
            Color = row.Color,
            Stats = row.Stats[0],
            goldUpgrade = row.Gold_upgrade[0],
        };
        data.saveRuneSupport.Add(support);
        data.Store.SetInt(DataParam.COUNTRUNESP, data.Store.GetInt(DataParam.COUNTRUNESP) + 1);
        data.Badges.Raise(badges => badges.newRuneSupport = true);
        data.Quests.DoAchievment(Achievement.CollectRuneSupports, 1);
        return support;
    }

    /// <summary>Brings an item's numbers, bonuses and power into line with its level, once enhancing has raised that.</summary>
    public void UpgradeItem(SaveItem item)
    {
        var row = RowOf(item);
        item.Damage = AtLevel(row.Damage);
        item.Hp = AtLevel(row.Hp);
        item.Def = AtLevel(row.Def);
        item.Critical_damage = AtLevel(row.Critical_damage);
        item.Critical_rate = AtLevel(row.Critical_rate);
        item.Exp = AtLevel(row.Exp);
        item.Exp_feed = AtLevel(row.Exp_feed);
        item.Sell = AtLevel(row.Sell);
        item.CheckUnlockProperties();

        // A row leaves empty the arrays that its kind has no use for.
        int AtLevel(IReadOnlyList<int> values) => values.Count > 0 ? values[item.Level] : 0;
    }

    /// <summary>Draws a row of a kind and rarity, as an entry to be paid later.</summary>
    internal ListItemRewardInfo DrawEntry(TYPEITEM type, COLORITEM rarity) =>
        new() { type = (int)type, indexInData = data.Random.Pick(RowsOf(type, rarity)).indexInData, color = rarity };

    private SaveItem AddToStack(DataItemReadJson row, int count)
    {
        var stack = data.saveStoneAndKey[row.indexInData];
        stack.Level += count;
        stack.newItem = true;
        if (row.typeItem == TYPEITEM.STONE)
            stack.Enhance = row.Enhance;
        data.Badges.RaiseFor(row.typeItem);
        return stack;
    }

    private SaveItem Make(DataItemReadJson row, int level, Func<int, double> setValue)
    {
        var item = new SaveItem
        {
            Name = row.Name,
            typeItem = row.typeItem,
            colorItem = row.Color,
            IndexInData = row.indexInData,
            Level = level,
            Set = row.Set,
            Class = row.typeItem is TYPEITEM.WEAPON or TYPEITEM.RUNE ? row.Class : 0,
            Enhance = row.Enhance,
            newItem = true,
            Slot_rune = [.. Enumerable.Range(0, RollSocketCount(row)).Select(_ => SaveItem.EmptySocket())],
            properties = [.. RollProperties(row)],
            propertiesSet = row.Value_set.IsEmpty ? [] : [.. SetBonuses(row, setValue)],
        };
        UpgradeItem(item);
        data.Inventory.ListOf(item.typeItem).Add(item);
        CountRarity(item);
        data.Badges.RaiseFor(item.typeItem);
        return item;
    }

    private int RollSocketCount(DataItemReadJson row) => !row.typeItem.IsEquipment() ? 0 : row.Color switch
    {
        COLORITEM.Rare => 1,
        COLORITEM.Ultrarare => data.Random.Next(1, 3),
        COLORITEM.Epic => 2,
        COLORITEM.Legend => 3,
        _ => 0,
    };

    private IEnumerable<PropertiesItem> RollProperties(DataItemReadJson row)
    {
        foreach (var (index, group) in row.PropertyGroups.Index().Where(entry => !entry.Item.Values.IsEmpty))
        {
            var pick = data.Random.Next(group.Texts.Length);
            var value = data.Random.Range((float)group.Values[2 * pick], (float)group.Values[2 * pick + 1]);
            yield return new()
            {
                nameProperties = group.Texts[pick],
                levelUnlock = row.Level_unlock.IsEmpty ? 0 : row.Level_unlock[index],
                valueProperties = [Math.Round(value, group.Texts[pick].Contains('%') ? 1 : 0)],
            };
        }
    }

    private static IEnumerable<PropertiesItem> SetBonuses(DataItemReadJson row, Func<int, double> valueOf) =>
        row.Set_properties.Select((text, index) => new PropertiesItem
        {
            nameProperties = text,
            valueProperties = text == DataParam.WHEN_HP_DROP_DAMAGE_INCREASE ? [.. row.Value_set[^LowHealthSteps..]] : [valueOf(index)],
        });

    private void CountRarity(SaveItem item)
    {
        var isRune = item.typeItem == TYPEITEM.RUNE;
        if (item.colorItem == COLORITEM.Epic)
            data.Quests.DoAchievment(isRune ? Achievement.EpicRunes : Achievement.EpicEquipment, 1);
        else if (item.colorItem == COLORITEM.Legend)
            data.Quests.DoAchievment(isRune ? Achievement.LegendRunes : Achievement.LegendEquipment, 1);
    }
}
