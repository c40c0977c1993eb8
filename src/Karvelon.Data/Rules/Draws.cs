namespace Karvelon.Data.Rules;

/// <summary>The random draws that the rules share.</summary>
public static class Draws
{
    private const int FloatSteps = 1 << 24;

    /// <summary>A float from one bound to the other, both included, as every float draw of the rules is.</summary>
    public static float Range(this Random random, float from, float to) =>
        float.Lerp(from, to, random.Next(FloatSteps + 1) / (float)FloatSteps);

    public static T Pick<T>(this Random random, IReadOnlyList<T> candidates) => candidates[random.Next(candidates.Count)];

    /// <summary>A roll from 0 to 99.</summary>
    public static int RollPercent(this Random random) => random.Next(100);

    public static TYPEITEM PickEquipmentKind(this Random random) => (TYPEITEM)random.Next(ItemKinds.EquipmentCount);

    /// <summary>The first of the chances, laid end to end, that a roll falls within; -1 when it is beyond them all.</summary>
    public static int Band(int roll, IEnumerable<double> chances)
    {
        var bound = 0.0;
        foreach (var (index, chance) in chances.Index())
        {
            bound += chance;
            if (roll < bound)
                return index;
        }
        return -1;
    }
}
