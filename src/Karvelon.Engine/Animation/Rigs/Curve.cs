namespace Karvelon.Engine.Animation.Rigs;

/// <summary>How a value travels to a key from the key before.</summary>
internal enum Arrival
{
    Smooth,
    Linear,
    In,
    Out,
    InOut,
    Snap,
    Back,
    Step,
}

internal readonly record struct Keyframe(float Time, float Value, Arrival Arrival);

/// <summary>The keys of one channel through one clip, in order of time.</summary>
internal sealed class Curve
{
    private readonly Keyframe[] keys;
    private readonly float[] slopes;

    public Curve(int channel, Keyframe[] keys)
    {
        Channel = channel;
        this.keys = keys;
        slopes = new float[keys.Length];
        for (var i = 1; i < keys.Length - 1; i++)
            slopes[i] = Flow(Gradient(i), Gradient(i + 1));
    }

    public int Channel { get; }

    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var value = float.Lerp(from.Value, to.Value, Progress(to.Arrival, t));
        return to.Arrival == Arrival.Smooth ? value + span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t) : value;
    }

    /// <summary>For a switch: the last stretch of being on that began at or before <paramref name="time"/>.</summary>
    public (float Start, float End)? LatestShowing(float time)
    {
        for (var i = keys.Length - 1; i >= 0; i--)
        {
            if (keys[i].Time <= time && keys[i].Value > 0)
                return (keys[i].Time, i + 1 < keys.Length ? keys[i + 1].Time : float.MaxValue);
        }

        return null;
    }

    private static float Progress(Arrival arrival, float t) => arrival switch
    {
        Arrival.Linear => t,
        Arrival.In => Ease.InQuad.At(t),
        Arrival.Out => Ease.OutQuad.At(t),
        Arrival.Snap => Ease.OutExpo.At(t),
        Arrival.Back => Ease.OutBack.At(t),
        Arrival.Step => 0,
        _ => t * t * (3 - 2 * t),
    };

    /// <summary>The speed at which to pass through a key: none at a turning point, so that a curve never overshoots its keys.</summary>
    private static float Flow(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    private float Gradient(int index)
    {
        var (from, to) = (keys[index - 1], keys[index]);
        return to.Arrival == Arrival.Step || to.Time <= from.Time ? 0 : (to.Value - from.Value) / (to.Time - from.Time);
    }
}
