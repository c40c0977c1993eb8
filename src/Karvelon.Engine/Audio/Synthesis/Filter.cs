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

    /// <param name="step">1 for a signal of its own; 2 for one ear of a stereo one, whose samples take turns with the other's.</param>
    public void Apply(Span<float> samples, Pass pass, float cutOff, float resonance = Flat, int step = 1)
    {
        var slope = MathF.Tan(MathF.PI * Math.Min(cutOff / Mixer.SampleRate, 0.45f));
        var damping = 1 / resonance;
        var scale = 1 / (1 + slope * (slope + damping));
        for (var i = 0; i < samples.Length; i += step)
        {
            ref var sample = ref samples[i];
            // The tiny offset keeps a dying signal out of the denormal numbers, which are very slow.
            var band = scale * (bandState + slope * (sample - lowState)) + 1e-15f;
            var low = lowState + slope * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            sample = pass switch { Pass.Low => low, Pass.Band => band, _ => sample - damping * band - low };
        }
    }
}
