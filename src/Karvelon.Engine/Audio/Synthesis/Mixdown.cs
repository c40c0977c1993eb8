namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>How much of a sound goes to the reverb and to the echo.</summary>
internal readonly record struct Sends(float Reverb, float Echo)
{
    public static Sends Read(RecipeLine line) => new(line.Number("reverb", 0, 2) ?? 0, line.Number("echo", 0, 1) ?? 0);
}

/// <summary>
/// The desk on which a clip's layers are summed, with one reverb and one echo for all of them. A minute of music is a great
/// many samples, so the desk keeps as few as it can: the mix itself, with both ears in turn, and what goes to the reverb if
/// anything does. The echo, filtered and delayed, is as linear as the sum, so each layer's goes straight into the mix.
/// </summary>
internal sealed class Mixdown
{
    private const int Echoes = 5;
    private const float EchoFeedback = 0.45f;
    private const float EchoCutOff = 3500;
    private const float RumbleCutOff = 28;

    // The echo's filter rings on after the layer ends; this is long enough for it to fall far below hearing.
    private const int EchoRinging = 128;

    // Where each ear's samples are in the mix, one after the other.
    private const int Left = 0;
    private const int Right = 1;

    private readonly float room;
    private readonly int delayFrames;
    private readonly int frames;
    private readonly float[] stereo;
    private float[]? toReverb;
    private float[] echo = [];

    /// <summary>Times are seconds: the end of the last layer, how long the room rings, and the gap between echoes.</summary>
    public Mixdown(float length, float room, float delay)
    {
        this.room = room;
        delayFrames = (int)(delay * Mixer.SampleRate);
        frames = (int)((length + Math.Max(room, Echoes * delay) + 0.1f) * Mixer.SampleRate);
        stereo = new float[2 * frames];
    }

    /// <summary>Adds a layer's samples wherever they are played: a note that comes round many times is synthesised once.</summary>
    public void Add(ReadOnlySpan<float> samples, IEnumerable<(Layer Layer, Sends Sends)> placings)
    {
        var dull = Span<float>.Empty;
        foreach (var (layer, sends) in placings)
        {
            var start = (int)(layer.At * Mixer.SampleRate);
            var (toRight, toLeft) = MathF.SinCos((Math.Clamp(layer.Pan, -1, 1) + 1) * MathF.PI / 4);
            AddToBoth(samples, start, layer.Gain * toLeft, layer.Gain * toRight);
            if (layer.Gain * sends.Reverb is var reverb and not 0)
                Add(samples, (toReverb ??= new float[frames]).AsSpan(start), reverb);
            if (layer.Gain * sends.Echo is var echoed and not 0)
                AddEchoes(dull.IsEmpty ? dull = Dull(samples) : dull, start, echoed);
        }
    }

    /// <summary>The sum with its echoes and reverb, as left and right samples in turn. The desk is done with after this.</summary>
    public float[] Render()
    {
        if (toReverb is { } send)
            Reverb.Apply(send, stereo, room);
        (toReverb, echo) = (null, []);

        new Filter().Apply(stereo.AsSpan(Left), Pass.High, RumbleCutOff, step: 2);
        new Filter().Apply(stereo.AsSpan(Right), Pass.High, RumbleCutOff, step: 2);
        return stereo;
    }

    private void AddToBoth(ReadOnlySpan<float> samples, int start, float toLeft, float toRight)
    {
        var mix = stereo.AsSpan(2 * start);
        samples = samples[..Math.Min(samples.Length, mix.Length / 2)];
        for (var i = 0; i < samples.Length; i++)
        {
            mix[2 * i] += samples[i] * toLeft;
            mix[2 * i + 1] += samples[i] * toRight;
        }
    }

    /// <param name="step">1 for a signal of its own; 2 for one ear of the mix, whose samples take turns with the other's.</param>
    private static void Add(ReadOnlySpan<float> samples, Span<float> target, float gain, int step = 1)
    {
        for (var i = Math.Min(samples.Length, (target.Length + step - 1) / step) - 1; i >= 0; i--)
            target[i * step] += samples[i] * gain;
    }

    /// <summary>The echoes are duller than the sound, and ring on a little after it.</summary>
    private Span<float> Dull(ReadOnlySpan<float> samples)
    {
        if (echo.Length < samples.Length + EchoRinging)
            echo = new float[samples.Length + EchoRinging];

        var dull = echo.AsSpan(0, samples.Length + EchoRinging);
        samples.CopyTo(dull);
        dull[samples.Length..].Clear();
        new Filter().Apply(dull, Pass.Low, EchoCutOff);
        return dull;
    }

    /// <summary>The echoes bounce from ear to ear.</summary>
    private void AddEchoes(ReadOnlySpan<float> dull, int start, float gain)
    {
        for (var bounce = 1; bounce <= Echoes && start + bounce * delayFrames < frames; bounce++)
        {
            var ear = stereo.AsSpan(2 * (start + bounce * delayFrames) + (bounce % 2 == 1 ? Left : Right));
            Add(dull, ear, gain * MathF.Pow(EchoFeedback, bounce - 1), step: 2);
        }
    }
}
