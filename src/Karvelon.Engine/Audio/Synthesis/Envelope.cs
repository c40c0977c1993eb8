namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>How a layer's level rises, decays and lets go. It always begins and ends at silence, so no layer can click.</summary>
internal sealed class Envelope
{
    private readonly float attack;
    private readonly float decay;
    private readonly float sustain;
    private readonly (float Rate, float Depth) tremolo;

    public Envelope(RecipeLine line)
    {
        Length = line.Number("len", 0.002f, 20);
        attack = line.Number("attack", 0.0005f, 10) ?? 0.002f;
        decay = line.Number("decay", 0.001f, 20) ?? Math.Max((Length ?? float.PositiveInfinity) - attack, 0.004f) / 4;
        sustain = line.Number("sustain", 0, 1) ?? 0;
        Release = line.Number("release", 0.002f, 10) ?? 0.03f;
        tremolo = line.Wobble("tremolo", 1);
    }

    /// <summary>Seconds until the release; without it the layer is held as long as its note.</summary>
    public float? Length { get; }

    public float Release { get; }

    /// <summary>Shapes a buffer that ends with the release. Stretch slows the whole envelope down.</summary>
    public void Apply(Span<float> buffer, float stretch)
    {
        var tick = 1 / (Mixer.SampleRate * stretch);
        var fall = MathF.Exp(-tick / decay);
        var level = 1f;
        for (var i = 0; i < buffer.Length; i++)
        {
            var time = i * tick;
            if (time > attack && level > 1e-6f)
                level *= fall;

            var rise = Math.Min(1, time / attack);
            var letGo = Math.Min(1, (buffer.Length - 1 - i) * tick / Release);
            var flutter = tremolo.Depth > 0 ? 1 - tremolo.Depth * (1 - MathF.Cos(MathF.Tau * tremolo.Rate * time)) / 2 : 1;
            buffer[i] *= rise * rise * (3 - 2 * rise) * (sustain + (1 - sustain) * level) * letGo * letGo * flutter;
        }
    }
}
