namespace Karvelon.Engine.Tests.Audio;

/// <summary>Ears for the tests: a bank made from a recipe, and measurements of what comes out.</summary>
internal static class Listening
{
    public static SoundBank Bank(string recipes)
    {
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "test.txt"), recipes);
            return new SoundBank(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    public static int Frames(double seconds) => (int)(seconds * Mixer.SampleRate);

    public static float[] Mono(SoundClip clip) =>
        [.. clip.Samples.ToArray().Chunk(2).Select(pair => (pair[0] + pair[1]) / 2f / short.MaxValue)];

    public static double Rms(IEnumerable<float> samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    public static double Decibels(IEnumerable<float> samples) => 20 * Math.Log10(Rms(samples) + 1e-9);

    /// <summary>The largest step from one sample to the next: a click is a step much larger than the wave's own.</summary>
    public static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>The frequency of a plain tone, from how often it rises through zero.</summary>
    public static double Frequency(float[] samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0) * (double)Mixer.SampleRate / samples.Length;
}
