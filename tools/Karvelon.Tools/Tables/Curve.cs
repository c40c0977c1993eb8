using System.Collections.Immutable;

namespace Karvelon.Tools.Tables;

/// <summary>Turns a formula into the run of numbers that a table stores.</summary>
internal static class Curve
{
    /// <summary>Whole values for the levels from 0 to <paramref name="last"/>.</summary>
    public static ImmutableArray<int> Whole(int last, Func<int, double> at) =>
        [.. Enumerable.Range(0, last + 1).Select(level => (int)Math.Round(at(level)))];

    /// <summary>Whole values that rise by at least one from each level to the next, so that every level-up shows a gain.</summary>
    public static ImmutableArray<int> Rising(int last, Func<int, double> at)
    {
        var values = Whole(last, at).ToBuilder();
        for (var level = 1; level <= last; level++)
            values[level] = Math.Max(values[level], values[level - 1] + 1);
        return values.ToImmutable();
    }

    /// <summary>Values to one decimal for the levels from 0 to <paramref name="last"/>.</summary>
    public static ImmutableArray<double> Fine(int last, Func<int, double> at) =>
        [.. Enumerable.Range(0, last + 1).Select(level => Math.Round(at(level), 1))];

    /// <summary>Rounds to two leading digits, as a price or a reward should read.</summary>
    public static int Tidy(double value)
    {
        var step = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Max(1, value))) - 1));
        return (int)(Math.Round(value / step) * step);
    }

    /// <summary>What it costs to climb from level 0 to a level that need not be whole.</summary>
    public static double Total(double level, Func<int, double> step) =>
        Enumerable.Range(0, (int)level).Sum(step) + level % 1 * step((int)level);
}
