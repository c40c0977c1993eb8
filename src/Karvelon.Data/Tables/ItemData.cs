using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Karvelon.Data.Tables;

/// <summary>The rows of one item type. The eighth table holds the six stones, then the silver and the gold key.</summary>
public sealed record ItemData(ImmutableArray<DataItemReadJson> dataItem);

/// <summary>One item. Prices, experience and stats are indexed by item level; a stat that the type lacks is empty.</summary>
public sealed record DataItemReadJson
{
    public const int NoSet = -1;

    public required string Name { get; init; }
    public COLORITEM Color { get; init; }
    public int Set { get; init; } = NoSet;

    /// <summary>The hero who can wield a weapon, or the kind of a rune.</summary>
    public int Class { get; init; }

    /// <summary>Gold charged for each piece or stone fed into an enhancement.</summary>
    public int Enhance { get; init; }

    public ImmutableArray<int> Sell { get; init; } = [];
    public ImmutableArray<int> Exp { get; init; } = [];
    public ImmutableArray<int> Exp_feed { get; init; } = [];
    public ImmutableArray<int> Damage { get; init; } = [];
    public ImmutableArray<int> Hp { get; init; } = [];
    public ImmutableArray<int> Def { get; init; } = [];
    public ImmutableArray<int> Critical_damage { get; init; } = [];
    public ImmutableArray<int> Critical_rate { get; init; } = [];

    /// <summary>The item level at which the property drawn from each group starts to count.</summary>
    public ImmutableArray<int> Level_unlock { get; init; } = [];

    public ImmutableArray<string> Set_properties { get; init; } = [];
    public ImmutableArray<double> Value_set { get; init; } = [];
    public ImmutableArray<string> Properties_1 { get; init; } = [];
    public ImmutableArray<double> Value_properties_1 { get; init; } = [];
    public ImmutableArray<string> Properties_2 { get; init; } = [];
    public ImmutableArray<double> Value_properties_2 { get; init; } = [];
    public ImmutableArray<string> Properties_3 { get; init; } = [];
    public ImmutableArray<double> Value_properties_3 { get; init; } = [];
    public ImmutableArray<string> Properties_4 { get; init; } = [];
    public ImmutableArray<double> Value_properties_4 { get; init; } = [];

    [JsonIgnore] public TYPEITEM typeItem { get; init; }
    [JsonIgnore] public int indexInData { get; init; }

    /// <summary>The four groups of bonus properties, in order; a group that the item lacks is empty.</summary>
    [JsonIgnore]
    public ImmutableArray<PropertyGroup> PropertyGroups =>
    [
        new(Properties_1, Value_properties_1), new(Properties_2, Value_properties_2),
        new(Properties_3, Value_properties_3), new(Properties_4, Value_properties_4),
    ];
}

/// <summary>The candidates for one bonus property: text k is rolled between values 2k and 2k + 1.</summary>
public readonly record struct PropertyGroup(ImmutableArray<string> Texts, ImmutableArray<double> Values);
