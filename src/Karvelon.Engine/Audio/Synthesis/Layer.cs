namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>One strand of a sound: a timbre under an envelope, placed in time, pitch, level and between the ears.</summary>
internal sealed record Layer(Timbre Timbre, Envelope Envelope, float SweepTime)
{
    public float At { get; init; }

    public float Pitch { get; init; } = 1;

    public float Gain { get; init; } = 1;

    public float Pan { get; init; }

    public float Stretch { get; init; } = 1;

    /// <summary>Seconds that a layer without a length of its own is held.</summary>
    public float Hold { get; init; } = 0.25f;

    public float End => At + Duration;

    private float Gate => Envelope.Length * Stretch ?? Hold;

    private float Duration => Gate + Envelope.Release * Stretch;

    /// <summary>The layer's mono samples, before its gain and pan.</summary>
    public float[] Render(int seed)
    {
        var samples = new float[(int)(Duration * Mixer.SampleRate)];
        Timbre.Render(samples, Pitch, SweepTime > 0 ? SweepTime * Stretch : Gate, seed);
        Level(samples);
        Envelope.Apply(samples, Stretch);
        return samples;
    }

    /// <summary>Brings every timbre to one strength, so that a recipe's gains mean the same whatever the filters took away.</summary>
    private static void Level(float[] samples)
    {
        float energy = 0, peak = 1e-6f;
        foreach (var sample in samples)
        {
            energy += sample * sample;
            peak = Math.Max(peak, Math.Abs(sample));
        }

        var gain = 1 / Math.Max(MathF.Sqrt(energy / samples.Length), peak / 6);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
