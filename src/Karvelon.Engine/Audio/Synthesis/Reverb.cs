namespace Karvelon.Engine.Audio.Synthesis;

/// <summary>A room: the sound is smeared, then circles through eight delay lines that feed one another and dull as they go.</summary>
internal static class Reverb
{
    private const float Dulling = 0.45f;

    // Primes, so that no two paths ever fall into step and ring.
    private static ReadOnlySpan<int> SmearLengths => [149, 367, 557];

    private static ReadOnlySpan<int> LineLengths => [887, 1109, 1381, 1657, 1949, 2293, 2689, 3121];

    /// <summary>
    /// Adds the room's answer to both ears of a stereo mix, whose samples take turns, using up the input. It dies away by 60 dB
    /// in the given seconds.
    /// </summary>
    public static void Apply(float[] input, float[] stereo, float seconds)
    {
        new Filter().Apply(input, Pass.High, 180);
        foreach (var length in SmearLengths)
            Smear(input, length);

        var lines = new Line[LineLengths.Length];
        for (var i = 0; i < lines.Length; i++)
            lines[i] = new Line(LineLengths[i], seconds);

        for (var frame = 0; frame < input.Length; frame++)
        {
            float even = 0, odd = 0;
            for (var i = 0; i < lines.Length; i += 2)
            {
                even += lines[i].Read();
                odd += lines[i + 1].Read();
            }

            // Taking twice the mean from each line mixes them all and neither gains nor loses energy.
            var shared = 2 * (even + odd) / lines.Length;
            for (var i = 0; i < lines.Length; i++)
                lines[i].Write((i % 4 < 2 ? input[frame] : -input[frame]) - shared);
            stereo[2 * frame] += even / 2;
            stereo[2 * frame + 1] += odd / 2;
        }
    }

    private static void Smear(float[] samples, int length)
    {
        const float feedback = 0.6f;
        var memory = new float[length];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var delayed = ref memory[i % length];
            var fed = samples[i] + feedback * delayed + 1e-15f;
            samples[i] = delayed - feedback * fed;
            delayed = fed;
        }
    }

    private struct Line(int length, float seconds)
    {
        private readonly float[] memory = new float[length];
        private readonly float loss = MathF.Pow(0.001f, length / (seconds * Mixer.SampleRate));
        private int position;
        private float output;

        public float Read() => output = float.Lerp(memory[position] * loss, output, Dulling);

        public void Write(float input)
        {
            memory[position] = output + input;
            position = position + 1 == memory.Length ? 0 : position + 1;
        }
    }
}
