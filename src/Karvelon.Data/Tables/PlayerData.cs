using System.Collections.Immutable;
using System.Text.Json.Serialization;

namespace Karvelon.Data.Tables;

/// <summary>The account levels, from level 0.</summary>
public sealed record PlayerData(ImmutableArray<InfoPlayer> infoPlayer);

/// <summary>One account level: the experience to leave it, its stamina maximum, and what a second of idle time earns.</summary>
public sealed record InfoPlayer(int Exp, int Stamina)
{
    [JsonIgnore] public float ExpAfk { get; init; }
    [JsonIgnore] public float GoldAfk { get; init; }
    [JsonIgnore] public float ExpHeroAfk { get; init; }
}
