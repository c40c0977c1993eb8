using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation.Figures;

/// <summary>Finds where a blade has been by posing its clip's last moments again, so that an arc is round at any frame rate.</summary>
internal static class BladeTrail
{
    private const int Samples = 18;
    private const float Slenderness = 3;

    /// <summary>
    /// Fills <paramref name="edges"/> with tip and hilt points in the rig's pixels, oldest first. Returns the trail's opacity.
    /// </summary>
    public static float Trace(Skeleton skeleton, Bone bone, ArcShape arc, Pose scratch, Span<Vector2> edges)
    {
        var now = skeleton.ClipTime;
        if (skeleton.Clip?.LatestShowing(bone.Index, now) is not var (start, end))
            return 0;
        var (tail, head) = (Math.Max(start, now - arc.Seconds), Math.Min(end, now) - 0.0001f);
        if (head <= tail)
            return 0;

        Span<Vector2> tips = stackalloc Vector2[Samples];
        Span<Vector2> hilts = stackalloc Vector2[Samples];
        Span<float> travelled = stackalloc float[Samples];
        for (var i = 0; i < Samples; i++)
        {
            scratch.Take(skeleton.Layers, now - float.Lerp(tail, head, i / (Samples - 1f)));
            tips[i] = Vector2.Transform(arc.To, scratch.PlaceOf(bone.Index));
            hilts[i] = Vector2.Transform(arc.From, scratch.PlaceOf(bone.Index));
            travelled[i] = i == 0 ? 0 : travelled[i - 1] + Vector2.Distance(tips[i - 1], tips[i]);
        }

        // A short trail is a thin one, and a dying one wastes away to its edge before it fades.
        var life = Maths.InverseLerp(end + arc.Seconds, end, now);
        var width = life * Maths.InverseLerp(0, Slenderness * Vector2.Distance(tips[^1], hilts[^1]), travelled[^1]);

        // The picture is spread by distance, not by time, so it keeps its shape however the swing is eased.
        var pairs = edges.Length / 2;
        for (int pair = 0, i = 0; pair < pairs; pair++)
        {
            var distance = travelled[^1] * pair / (pairs - 1);
            while (i < Samples - 2 && travelled[i + 1] < distance)
                i++;
            var t = Maths.InverseLerp(travelled[i], travelled[i + 1], distance);
            edges[2 * pair] = Along(tips, i, t);
            edges[2 * pair + 1] = Vector2.Lerp(edges[2 * pair], Along(hilts, i, t), width);
        }

        return scratch.OpacityOf(bone.Index) * Maths.Clamp01(3 * life);
    }

    private static Vector2 Along(ReadOnlySpan<Vector2> path, int i, float t) =>
        Maths.CatmullRom(path[Math.Max(i - 1, 0)], path[i], path[i + 1], path[Math.Min(i + 2, path.Length - 1)], t);
}
