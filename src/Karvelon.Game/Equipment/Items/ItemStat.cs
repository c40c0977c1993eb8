using System.Collections.Immutable;
using Karvelon.Data.Profile;
using Karvelon.Data.Tables;

namespace Karvelon.Game.Equipment.Items;

/// <summary>One of an item's five stats: what it is called, and where an item and its table row keep it.</summary>
public sealed record ItemStat(
    string Term, string ShortTerm, Func<SaveItem, int> Of, Func<DataItemReadJson, ImmutableArray<int>> ByLevel, string Unit = "")
{
    public static ImmutableArray<ItemStat> All { get; } =
    [
        new("Damage", "Damage", item => item.Damage, row => row.Damage),
        new("HP", "Short Hp", item => item.Hp, row => row.Hp),
        new("Defense", "Short Def", item => item.Def, row => row.Def),
        new("Critical rate", "Cr.rate", item => item.Critical_rate, row => row.Critical_rate, "%"),
        new("Critical damage", "Cr.dmg", item => item.Critical_damage, row => row.Critical_damage, "%"),
    ];
}
