namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>A positive value that glides through evenly spaced points, by ratio, as the ear hears pitch.</summary>
internal sealed class Sweep(float[] points)
{
    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index >= points.Length - 1 ? points[^1] : points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }
}
