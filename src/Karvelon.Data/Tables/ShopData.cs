using System.Collections.Immutable;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Data.Tables;

/// <summary>The shop's tabs: monthly packs, diamonds, gold, stamina, bundles and friend-point packs.</summary>
public sealed record ShopData(ImmutableArray<DataShopReadJson> dataShop);

/// <summary>
/// One tab. Names, identifiers, prices and limits go by pack; values and their reward codes by entry, of which a monthly pack
/// has four, a bundle three and any other pack one.
/// </summary>
[CarriedColumns("Bonus", "Vip_point")]
public sealed record DataShopReadJson(
    ImmutableArray<string> Name, ImmutableArray<string> Id_buy, ImmutableArray<double> Price, ImmutableArray<int> Limited_buy,
    ImmutableArray<RewardCode> Type_items, ImmutableArray<int> Value, ImmutableArray<int> Daily_value);
