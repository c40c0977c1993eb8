using System.Collections.Immutable;

namespace Karvelon.Data.Tables;

/// <summary>What evolution gives: a hero with s stars reads row s - 1.</summary>
public sealed record EvolveData(ImmutableArray<EvolveDataReadJson> evolveData);

/// <summary>Percent added to the base stats, points added to the critical ones, and the souls that the next star costs.</summary>
public sealed record EvolveDataReadJson(
    double Damage, double Defense, double Hp, double Critical_rate, double Critical_damage, int soul_evolution);
