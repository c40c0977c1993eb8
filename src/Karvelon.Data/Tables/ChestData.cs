using System.Collections.Immutable;

namespace Karvelon.Data.Tables;

/// <summary>The silver and the gold chest of each tab in turn: weapons, other equipment, runes.</summary>
public sealed record ChestData(ImmutableArray<DataChestReadJson> dataChest);

/// <summary>A chest: real and shown chances in percent by rarity, and the diamonds for one opening and for ten.</summary>
public sealed record DataChestReadJson(
    string Name_chest, ImmutableArray<double> Rate_items, ImmutableArray<double> Rate_items_Fake, ImmutableArray<int> Price);
