namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>The last steps from a stereo mix to a clip: its length, its loudness and its peaks.</summary>
internal static class Mastering
{
    private const float Inaudible = 0.002f;
    private const int FadeSamples = Mixer.SampleRate / 50;

    /// <summary>Cuts off the tail that nobody could hear, and fades what is left to silence.</summary>
    public static Span<float> Trim(float[] stereo)
    {
        var floor = stereo.Max(Math.Abs) * Inaudible;
        var last = Array.FindLastIndex(stereo, sample => Math.Abs(sample) >= floor);
        var kept = stereo.AsSpan(0, Math.Min(stereo.Length, (last + FadeSamples) / 2 * 2));
        for (var i = 0; i < FadeSamples && i < kept.Length; i++)
            kept[^(i + 1)] *= (float)i / FadeSamples;
        return kept;
    }

    /// <summary>Lays whatever rings on past a loop's end over its beginning, so that the seam cannot be heard.</summary>
    public static Span<float> Wrap(float[] stereo, float seconds)
    {
        var length = (int)(seconds * Mixer.SampleRate) * 2;
        for (var i = length; i < stereo.Length; i++)
            stereo[i % length] += stereo[i];
        return stereo.AsSpan(0, length);
    }

    /// <summary>Brings the loudest stretch of so many seconds to a level in decibels, and limits the peaks.</summary>
    public static short[] Finish(Span<float> stereo, float loudness, float window)
    {
        var gain = MathF.Pow(10, loudness / 20) / Math.Max(Loudest(stereo, (int)(window * Mixer.SampleRate)), 1e-6f);
        foreach (ref var sample in stereo)
            sample *= gain;
        new Limiter().Apply(stereo);

        var samples = new short[stereo.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(stereo[i] * short.MaxValue);
        return samples;
    }

    /// <summary>Deep bass counts for little, as it does to the ear and on small speakers.</summary>
    private static float Loudest(ReadOnlySpan<float> stereo, int window)
    {
        var heard = new float[stereo.Length / 2];
        for (var i = 0; i < heard.Length; i++)
            heard[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2;
        new Filter().Apply(heard, Pass.High, 80, 0.5f);

        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
