using System.Collections.Immutable;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Data.Tables;

/// <summary>The heroes: row 0 fights with a blade, row 1 with guns.</summary>
public sealed record HeroData(ImmutableArray<DataHeroReadJson> dataHero);

/// <summary>One hero. The arrays are indexed by hero level, and the name is shown as it stands.</summary>
[CarriedColumns("Story")]
public sealed record DataHeroReadJson(
    string Name, int Crit_rate, int Crit_damage, double Atk_speed, double Move_speed, ImmutableArray<int> Damage,
    ImmutableArray<int> Hp, ImmutableArray<int> Def, ImmutableArray<int> Combat_power, ImmutableArray<int> Exp);
