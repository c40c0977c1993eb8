namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>Which side of its cut-off a filter lets through.</summary>
internal enum Pass { Low, Band, High }

/// <summary>A two-pole state-variable filter, which stays stable however fast its cut-off moves.</summary>
internal struct Filter
{
    /// <summary>The resonance at which the filter has no peak.</summary>
    public const float Flat = 0.707f;

    private float bandState;
    private float lowState;

    public void Apply(Span<float> samples, Pass pass, float cutOff, float resonance = Flat)
    {
        var slope = MathF.Tan(MathF.PI * Math.Min(cutOff / Mixer.SampleRate, 0.45f));
        var damping = 1 / resonance;
        var scale = 1 / (1 + slope * (slope + damping));
        foreach (ref var sample in samples)
        {
            // The tiny offset keeps a dying signal out of the denormal numbers, which are very slow.
            var band = scale * (bandState + slope * (sample - lowState)) + 1e-15f;
            var low = lowState + slope * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            sample = pass switch { Pass.Low => low, Pass.Band => band, _ => sample - damping * band - low };
        }
    }
}
