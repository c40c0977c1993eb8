namespace Karvelon.Data;

/// <summary>What a chest holds, which is also its tab.</summary>
public enum ChestKind
{
    Weapon,
    Equipment,
    Rune,
}

/// <summary>The two chests of every kind, and the key that opens each.</summary>
public enum ChestGrade
{
    Silver,
    Gold,
}

/// <summary>What an opening is paid with. A free one costs a video.</summary>
public enum ChestPayment
{
    Diamond,
    Key,
    Free,
}

/// <summary>One of the six chests.</summary>
public readonly record struct ChestId(ChestKind Kind, ChestGrade Grade)
{
    public static IReadOnlyList<ChestId> All { get; } =
        [.. from kind in Enum.GetValues<ChestKind>() from grade in Enum.GetValues<ChestGrade>() select new ChestId(kind, grade)];

    public bool IsGold => Grade == ChestGrade.Gold;

    /// <summary>Its row in the chest table.</summary>
    public int Row => 2 * (int)Kind + (int)Grade;

    /// <summary>The rarity that ten openings at once begin with.</summary>
    public COLORITEM Promise => IsGold ? COLORITEM.Ultrarare : COLORITEM.Rare;
}

/// <summary>A way of opening a chest: once or ten times, and for what.</summary>
public readonly record struct ChestOpening(ChestId Chest, bool IsTenfold, ChestPayment Payment)
{
    public const int Tenfold = 10;

    public int Count => IsTenfold ? Tenfold : 1;
}
