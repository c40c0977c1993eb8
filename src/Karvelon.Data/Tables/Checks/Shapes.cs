using System.Collections.Immutable;

namespace Karvelon.Data.Tables.Checks;

/// <summary>Small questions that many rules ask of arrays.</summary>
internal static class Shapes
{
    public static bool HasRow<T>(this ImmutableArray<T> rows, int row) => row >= 0 && row < rows.Length;

    public static bool Rises(this IEnumerable<int> values) => values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second);

    /// <summary>Whether arrays of these lengths are not empty and all of one length.</summary>
    public static bool OneLength(params int[] lengths) => lengths[0] > 0 && lengths.All(length => length == lengths[0]);
}
