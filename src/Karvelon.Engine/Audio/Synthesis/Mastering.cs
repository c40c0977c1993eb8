using System.Runtime.InteropServices;

namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>The last steps from a stereo mix to a clip: its length, its loudness and its peaks.</summary>
internal static class Mastering
{
    private const float Inaudible = 0.002f;
    private const int FadeSamples = Mixer.SampleRate / 50;
    private const int HeardAtOnce = 4096;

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

    /// <summary>
    /// Brings the loudest stretch of so many seconds to a level in decibels, and limits the peaks. The samples are written over
    /// the first half of the mix, which a minute of music would otherwise have to share the memory with.
    /// </summary>
    public static ReadOnlySpan<short> Finish(Span<float> stereo, float loudness, float window)
    {
        var gain = MathF.Pow(10, loudness / 20) / Math.Max(Loudest(stereo, (int)(window * Mixer.SampleRate)), 1e-6f);
        foreach (ref var sample in stereo)
            sample *= gain;
        new Limiter().Apply(stereo);

        // A sample takes half a mixed one's bytes, so each is written where only mixed ones already read had been.
        var samples = MemoryMarshal.Cast<float, short>(stereo)[..stereo.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(stereo[i] * short.MaxValue);
        return samples;
    }

    /// <summary>Deep bass counts for little, as it does to the ear and on small speakers.</summary>
    private static float Loudest(ReadOnlySpan<float> stereo, int window)
    {
        // Heard a piece at a time, and only the last window of it kept: a minute of music would otherwise be copied whole.
        var heard = new float[Math.Min(HeardAtOnce, stereo.Length / 2)];
        var windowed = new float[window];
        var filter = new Filter();
        double energy = 0, most = 0;
        for (var (start, frame) = (0, 0); start < stereo.Length / 2; start += heard.Length)
        {
            var piece = heard.AsSpan(0, Math.Min(heard.Length, stereo.Length / 2 - start));
            for (var i = 0; i < piece.Length; i++)
                piece[i] = (stereo[2 * (start + i)] + stereo[2 * (start + i) + 1]) / 2;
            filter.Apply(piece, Pass.High, 80, 0.5f);

            foreach (var sample in piece)
            {
                ref var left = ref windowed[frame++ % window];
                energy += sample * sample - left * left;
                most = Math.Max(most, energy);
                left = sample;
            }
        }

        return (float)Math.Sqrt(most / window);
    }
}
