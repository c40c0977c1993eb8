using System.Collections.Immutable;

namespace Karvelon.Data.Tables;

/// <summary>The silver and the gold chest of each tab in turn: weapons, other equipment, runes.</summary>
public sealed record ChestData(ImmutableArray<DataChestReadJson> dataChest);

/// <summary>A chest: the rates that it rolls on and the chances that it shows, by rarity, and its price for one opening and ten.</summary>
public sealed record DataChestReadJson(
    string Name_chest, ImmutableArray<double> Rate_items, ImmutableArray<double> Rate_items_Fake, ImmutableArray<int> Price)
{
    /// <summary>
    /// The chances that whole-number rates really give. The roll is 0 to 99 and a bound belongs to the rarity below it,
    /// so Common gains a point, even from nothing, and the last outcome (souls, if the rates leave room for them) loses one.
    /// </summary>
    public static ImmutableArray<double> ChancesOf(ImmutableArray<double> rates)
    {
        var chances = rates.ToArray();
        if (rates.Sum() >= 100)
            chances[Array.FindLastIndex(chances, chance => chance > 0)]--;
        chances[(int)COLORITEM.Common]++;
        return [.. chances];
    }
}
