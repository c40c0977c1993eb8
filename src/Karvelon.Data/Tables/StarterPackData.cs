using System.Collections.Immutable;

namespace Karvelon.Data.Tables;

/// <summary>The starter pack, in row 0.</summary>
public sealed record StarterPackData(ImmutableArray<InfoStarterPack> infoStarterPack);

/// <summary>Amounts of gold, stones and keys; <c>rune</c> is a rune row and <c>item</c> a weapon row.</summary>
public sealed record InfoStarterPack(int gold, int stone, int rune, int sliver_key, int gold_key, int item, double price);
