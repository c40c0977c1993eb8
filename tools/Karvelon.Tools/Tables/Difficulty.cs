using System.Collections.Immutable;

namespace Karvelon.Tools.Tables;

/// <summary>
/// How hard the campaign presses on the player at par, as factors on the enemies' damage and health. The first map forgives
/// nearly everything; after it the blows grow heavier, until in the second chapter the longer waves alone keep up the rise.
/// </summary>
internal static class Difficulty
{
    private static readonly ImmutableArray<(int Stage, double Factor)> DamageAt =
        [(0, 0.27), (10, 0.48), (20, 0.63), (40, 0.74), (60, 0.88), (Par.Stages, 0.9)];

    private static readonly ImmutableArray<(int Stage, double Factor)> HealthAt = [(0, 0.65), (10, 0.75), (20, 0.85), (Par.Stages, 0.9)];

    public static double Damage(int stage) => Between(DamageAt, stage);

    public static double Health(int stage) => Between(HealthAt, stage);

    private static double Between(ImmutableArray<(int Stage, double Factor)> points, int stage)
    {
        var (from, to) = points.Zip(points.Skip(1)).First(span => stage <= span.Second.Stage);
        return double.Lerp(from.Factor, to.Factor, (double)(stage - from.Stage) / (to.Stage - from.Stage));
    }
}
