namespace Karvelon.Engine.Mathematics;

public static class RandomDraws
{
    private const int FloatSteps = 1 << 24;

    /// <summary>Includes <paramref name="from"/> and excludes <paramref name="to"/>, whichever is the larger.</summary>
    public static int Range(this Random random, int from, int to) => from <= to ? random.Next(from, to) : from - random.Next(from - to);

    /// <summary>Includes both bounds.</summary>
    public static float Range(this Random random, float from, float to) =>
        float.Lerp(from, to, random.Next(FloatSteps + 1) / (float)FloatSteps);

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
