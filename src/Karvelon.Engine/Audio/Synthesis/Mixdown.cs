namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>How much of a sound goes to the reverb and to the echo.</summary>
internal readonly record struct Sends(float Reverb, float Echo)
{
    public static Sends Read(RecipeLine line) => new(line.Number("reverb", 0, 2) ?? 0, line.Number("echo", 0, 1) ?? 0);
}

/// <summary>The desk on which a clip's layers are summed, with one reverb and one echo for all of them.</summary>
internal sealed class Mixdown
{
    private const int Echoes = 5;
    private const float EchoFeedback = 0.45f;
    private const float RumbleCutOff = 28;

    private readonly float room;
    private readonly int delayFrames;
    private readonly float[] left;
    private readonly float[] right;
    private readonly float[] toReverb;
    private readonly float[] toEcho;

    /// <summary>Times are seconds: the end of the last layer, how long the room rings, and the gap between echoes.</summary>
    public Mixdown(float length, float room, float delay)
    {
        this.room = room;
        delayFrames = (int)(delay * Mixer.SampleRate);
        var frames = (int)((length + Math.Max(room, Echoes * delay) + 0.1f) * Mixer.SampleRate);
        (left, right, toReverb, toEcho) = (new float[frames], new float[frames], new float[frames], new float[frames]);
    }

    public void Add(ReadOnlySpan<float> samples, Layer layer, Sends sends)
    {
        var start = (int)(layer.At * Mixer.SampleRate);
        var (toRight, toLeft) = MathF.SinCos((Math.Clamp(layer.Pan, -1, 1) + 1) * MathF.PI / 4);
        Add(samples, left.AsSpan(start), layer.Gain * toLeft);
        Add(samples, right.AsSpan(start), layer.Gain * toRight);
        Add(samples, toReverb.AsSpan(start), layer.Gain * sends.Reverb);
        Add(samples, toEcho.AsSpan(start), layer.Gain * sends.Echo);
    }

    /// <summary>The sum with its echoes and reverb, as left and right samples in turn.</summary>
    public float[] Render()
    {
        if (toEcho.AsSpan().ContainsAnyExcept(0))
            AddEchoes();
        if (toReverb.AsSpan().ContainsAnyExcept(0))
            Reverb.Apply(toReverb, left, right, room);

        new Filter().Apply(left, Pass.High, RumbleCutOff);
        new Filter().Apply(right, Pass.High, RumbleCutOff);
        var stereo = new float[left.Length * 2];
        for (var i = 0; i < left.Length; i++)
            (stereo[2 * i], stereo[2 * i + 1]) = (left[i], right[i]);
        return stereo;
    }

    private static void Add(ReadOnlySpan<float> samples, Span<float> target, float gain)
    {
        if (gain == 0)
            return;

        for (var i = Math.Min(samples.Length, target.Length) - 1; i >= 0; i--)
            target[i] += samples[i] * gain;
    }

    /// <summary>The echoes are duller than the sound, and bounce from ear to ear.</summary>
    private void AddEchoes()
    {
        new Filter().Apply(toEcho, Pass.Low, 3500);
        for (var echo = 1; echo <= Echoes; echo++)
            Add(toEcho, (echo % 2 == 1 ? left : right).AsSpan(echo * delayFrames), MathF.Pow(EchoFeedback, echo - 1));
    }
}
