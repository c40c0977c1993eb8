using System.Collections.Immutable;
using Karvelon.Data.Tables.Import;

namespace Karvelon.Data.Tables;

/// <summary>The stats of the enemies, the minibosses or the bosses, by kind and level.</summary>
public sealed record UnitData(ImmutableArray<ImmutableArray<UnitStats>> Kinds)
{
    /// <summary>Both count from 1, as the waves do.</summary>
    public UnitStats this[int kind, int level] => Kinds[kind - 1][level - 1];
}

/// <summary>A unit at one level. <c>Attack_speed</c> is the pause between its attacks, in seconds.</summary>
[CarriedColumns("Level")]
public sealed record UnitStats(
    double Hp, double SpeedMove, double Damage, double Def, double Attack_speed, double Critical_rate, double Critical_damage);
