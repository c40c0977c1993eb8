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

    public int SampleCount => (int)(Duration * Mixer.SampleRate);

    private float Gate => Envelope.Length * Stretch ?? Hold;

    private float Duration => Gate + Envelope.Release * Stretch;

    /// <summary>The layer's mono samples, before its gain and pan, at the start of a buffer that has room for them.</summary>
    public Span<float> Render(int seed, float[] buffer)
    {
        var samples = buffer.AsSpan(0, SampleCount);
        Timbre.Render(samples, Pitch, SweepTime > 0 ? SweepTime * Stretch : Gate, seed);
        Level(samples);
        Envelope.Apply(samples, Stretch);
        return samples;
    }

    /// <summary>Brings every timbre to one strength, so that a recipe's gains mean the same whatever the filters took away.</summary>
    private static void Level(Span<float> samples)
    {
        float energy = 0, peak = 1e-6f;
        foreach (var sample in samples)
        {
            energy += sample * sample;
            peak = Math.Max(peak, Math.Abs(sample));
        }

        var gain = 1 / Math.Max(MathF.Sqrt(energy / samples.Length), peak / 6);
        foreach (ref var sample in samples)
            sample *= gain;
    }
}
