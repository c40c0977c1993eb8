namespace Karvelon.Engine.Audio;

/// <summary>Turns a stereo signal down where it would clip, and lets it back up gently. Quieter passages pass untouched.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.95f;
    private const float Recovery = 1 - 1 / (0.06f * Mixer.SampleRate);

    private float peak;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            peak = Math.Max(Math.Max(peak * Recovery, Knee), Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])));
            if (peak == Knee)
                continue;

            var gain = (Knee + (Ceiling - Knee) * MathF.Tanh((peak - Knee) / (Ceiling - Knee))) / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
