namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>The raw signals. Crackle is random ticks, as many a second as its frequency says.</summary>
internal enum Wave { Sine, Triangle, Saw, Square, Noise, Crackle }

/// <summary>Makes a raw signal, sample by sample. The same seed always gives the same noise.</summary>
internal struct Oscillator(Wave wave, int seed)
{
    private uint random = (uint)(seed + 1) * 2654435761u | 1;
    private float phase;

    /// <summary>Moves on by a fraction of a cycle. The bend shifts the phase of a sine, for bells and metal.</summary>
    public float Next(float step, float bend)
    {
        phase += step;
        phase -= MathF.Floor(phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase + bend),
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            Wave.Crackle => MathF.Abs(Noise()) < step ? Noise() : 0,
            _ => Noise(),
        };
    }

    public float Noise()
    {
        random ^= random << 13;
        random ^= random >> 17;
        random ^= random << 5;
        return (int)random / (float)int.MaxValue;
    }

    /// <summary>A ramp with its jump rounded over two samples; a bare jump would alias on high notes.</summary>
    private static float Saw(float phase, float step)
    {
        var afterJump = Math.Max(0, 1 - phase / step);
        var beforeJump = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }
}
