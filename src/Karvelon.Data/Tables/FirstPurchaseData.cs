using System.Collections.Immutable;

namespace Karvelon.Data.Tables;

/// <summary>The gift that comes with a first purchase, in row 0.</summary>
public sealed record FirstPurchaseData(ImmutableArray<InfoFirstPurchase> infoFirstPurchase);

/// <summary>Amounts of gold, stones and silver keys; <c>rune</c> is a rune row and <c>item</c> an armour row.</summary>
public sealed record InfoFirstPurchase(int gold, int stone, int rune, int sliver_key, int item);
