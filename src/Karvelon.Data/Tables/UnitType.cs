namespace Karvelon.Data.Tables;

/// <summary>A unit's rank. Its value plus the kind is the type number that the waves use.</summary>
public enum UnitRank
{
    Enemy = 0,
    Miniboss = 100,
    Boss = 200,
}

/// <summary>A wave's type number taken apart: 1-8 are the enemy kinds, 101-108 their minibosses, 201 and 202 the bosses.</summary>
public readonly record struct UnitType(UnitRank Rank, int Kind)
{
    public const int EnemyKinds = 8;
    public const int BossKinds = 2;

    private const int FlyerKind = 7;

    public int Number => (int)Rank + Kind;

    public bool Flies => Rank != UnitRank.Boss && Kind == FlyerKind;

    public bool Exists => Enum.IsDefined(Rank) && Kind >= 1 && Kind <= (Rank == UnitRank.Boss ? BossKinds : EnemyKinds);

    public static UnitType Of(int number) => new((UnitRank)(number / 100 * 100), number % 100);
}
