/*
 * Renders one layer's waveform from settings read once, at construction. Each Render makes its own
 * oscillators and filters, so calls share no sound state. It works in blocks of 16 samples: sweeps
 * are read at the block's start, the carrier and drive fill the block, then the band, low and high
 * filters run over it in that order.
 */
namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>The colour of a layer: an oscillator, its modulation, drive and filters. It knows nothing of loudness.</summary>
internal sealed class Timbre(Wave wave, RecipeLine line)
{
    /// <summary>Sweeps and wobbles move once in so many samples.</summary>
    private const int ControlBlock = 16;

    private readonly Sweep frequency = line.Sweep("freq", 1, 20000) ?? new Sweep([440]);
    private readonly Sweep? lowPass = line.Sweep("low", 20, 40000);
    private readonly Sweep? bandPass = line.Sweep("band", 20, 20000);
    private readonly Sweep? highPass = line.Sweep("high", 20, 20000);
    private readonly float resonance = line.Number("q", 0.3f, 60) ?? Filter.Flat;
    /// <summary>
    /// Only a sine reads its fm sweep; for another wave the depth is null and Render passes no
    /// modulation.
    /// </summary>
    private readonly Sweep? fmDepth = wave == Wave.Sine ? line.Sweep("fm", 0.001f, 30) : null;
    private readonly float fmRatio = line.Number("ratio", 0.01f, 30) ?? 1;
    private readonly (float Rate, float Depth) vibrato = line.Wobble("vibrato", 24);
    private readonly (float Rate, float Depth) jitter = line.Wobble("jitter", 24);
    private readonly float drive = line.Number("drive", 0, 50) ?? 0;

    /// <summary>Fills the buffer. Pitch scales the oscillator and the filters alike; sweeps take the given seconds.</summary>
    public void Render(Span<float> buffer, float pitch, float sweepTime, int seed)
    {
        var carrier = new Oscillator(wave, seed);
        var modulator = new Oscillator(Wave.Sine, seed);
        // Declared outside the loop so that filter state and jitter carry over between blocks.
        Filter low = default, band = default, high = default;
        float stray = 0, strayTarget = 0;

        for (var start = 0; start < buffer.Length; start += ControlBlock)
        {
            var time = (float)start / Mixer.SampleRate;
            // Past sweepTime this exceeds 1, and Sweep.At holds its last point.
            var progress = time / sweepTime;
            var jitterStep = jitter.Rate * ControlBlock / Mixer.SampleRate;
            // True in the block that opens a jitter period; at rate 0 the test is 0 < 0, so no
            // noise is drawn.
            if (time * jitter.Rate % 1 < jitterStep)
                strayTarget = modulator.Noise() * jitter.Depth;
            // The cap of 1 stops stray from overshooting its target at high rates.
            stray += (strayTarget - stray) * Math.Min(1, 3 * jitterStep);

            var semitones = stray + vibrato.Depth * MathF.Sin(MathF.Tau * vibrato.Rate * time);
            // Cycles per sample, capped below the sampling limit of 0.5; 12 semitones double it.
            var step = Math.Min(0.45f, frequency.At(progress) * pitch * MathF.Pow(2, semitones / 12) / Mixer.SampleRate);
            var depth = fmDepth?.At(progress) ?? 0;
            var block = buffer.Slice(start, Math.Min(ControlBlock, buffer.Length - start));
            foreach (ref var sample in block)
            {
                sample = carrier.Next(step, depth > 0 ? depth * modulator.Next(step * fmRatio, 0) : 0);
                if (drive > 0)
                    sample = MathF.Tanh(sample * drive);
            }

            if (bandPass is not null)
                band.Apply(block, Pass.Band, bandPass.At(progress) * pitch, resonance);
            // The band-pass takes the resonance when there is one, leaving this filter flat.
            if (lowPass is not null)
                low.Apply(block, Pass.Low, lowPass.At(progress) * pitch, bandPass is null ? resonance : Filter.Flat);
            if (highPass is not null)
                high.Apply(block, Pass.High, highPass.At(progress) * pitch);
        }
    }
}
