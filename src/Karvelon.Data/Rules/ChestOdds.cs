using Karvelon.Data.Tables;

namespace Karvelon.Data.Rules;

/// <summary>What one chest can hold and how likely each thing is. It draws rewards, but grants nothing.</summary>
public sealed class ChestOdds(GameTables tables, ChestId chest)
{
    private const double Whole = 100;

    private static readonly (int Least, int Most) SilverSouls = (1, 3), GoldSouls = (3, 8);

    private readonly DataChestReadJson row = tables.chestData.dataChest[chest.Row];

    public bool HoldsSouls => chest.Kind != ChestKind.Rune;

    /// <summary>The chance of souls, in percent: whatever the rarities leave.</summary>
    public double rateSoul => Whole - row.Rate_items_Fake.Sum();

    private IEnumerable<DataItemReadJson> Items => chest.Kind switch
    {
        ChestKind.Weapon => tables.Items(TYPEITEM.WEAPON),
        ChestKind.Rune => tables.Items(TYPEITEM.RUNE),
        _ => Enum.GetValues<TYPEITEM>().Where(type => type.IsEquipment() && type != TYPEITEM.WEAPON).SelectMany(type => tables.Items(type)),
    };

    /// <summary>The chance of a rarity as it is shown, in percent.</summary>
    public double ShareOf(COLORITEM rarity) => row.Rate_items_Fake[(int)rarity];

    /// <summary>Everything of the chest's kind, the rarest first and souls last. The items of a rarity share its chance evenly.</summary>
    public List<ListChestInfo> DropList()
    {
        var counts = Items.CountBy(item => item.Color).ToDictionary();
        var entries = Items.Select(item => new ListChestInfo(item, ShareOf(item.Color) / counts[item.Color]));
        return Inventory.SortList(HoldsSouls ? entries.Append(new(null, rateSoul)) : entries);
    }

    /// <summary>The rewards of an opening, in the order they were rolled.</summary>
    public List<Reward> Draw(bool tenfold, ChestPayment payment, Random random)
    {
        if (!tenfold)
            return [RewardChest(Roll(random, lucky: payment != ChestPayment.Diamond), random)];

        var rest = Enumerable.Range(1, ChestOpening.Tenfold - 1).Select(_ => RewardChest(Roll(random, lucky: true), random));
        return [RewardChest(BoundOf(chest.Promise), random), .. rest];
    }

    /// <summary>The reward of a roll from 0 to 100. A roll on a bound belongs to the lower rarity.</summary>
    public Reward RewardChest(double roll, Random random)
    {
        foreach (var rarity in Enum.GetValues<COLORITEM>())
        {
            if (roll > BoundOf(rarity))
                continue;

            var item = random.Pick([.. Items.Where(candidate => candidate.Color == rarity)]);
            return Reward.Item(item.typeItem, item.indexInData);
        }

        // A rune chest never gets here: its rates are refused at load unless they add up to 100.
        var (least, most) = chest.IsGold ? GoldSouls : SilverSouls;
        return Reward.Souls(random.Next(least, most + 1));
    }

    private double BoundOf(COLORITEM rarity) => row.Rate_items.Take((int)rarity + 1).Sum();

    /// <summary>A gold chest's lucky roll starts above the two plainest rarities, and reaches the top.</summary>
    private double Roll(Random random, bool lucky) =>
        lucky && chest.IsGold ? random.Range((float)BoundOf(COLORITEM.Greate), (float)Whole) : random.RollPercent();
}
