using static Karvelon.Engine.Tests.Audio.Listening;

namespace Karvelon.Engine.Tests.Audio;

public sealed class PackingTests
{
    // The long one is music's length, and comes back from the disk a chunk at a time.
    [Theory]
    [InlineData(0.01, 3000, 75, 10_002)]
    [InlineData(0.1, 31000, 60, 10_002)]
    [InlineData(2.9, 31000, 42, 10_002)]
    [InlineData(0.1, 31000, 60, 2_000_002)]
    public void A_clip_keeps_its_samples_far_above_the_error_of_packing_them(double turn, int height, int decibels, int length)
    {
        short[] wave = [.. Enumerable.Range(0, length).Select(i => (short)(height * Math.Sin(i / 2 * turn + i % 2)))];
        var errors = new SoundClip("wave", () => wave).Samples.ToArray().Zip(wave, (kept, given) => (float)(kept - given) / height);
        Assert.InRange(Decibels(errors), double.NegativeInfinity, -decibels);
    }
}
