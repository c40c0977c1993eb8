/*
 * Measures the shipped clips against limits for level, length, silence at the ends, likeness and
 * looping. Names that start with music_ are held to the music limits, and the others count as
 * effects. Both kinds pass through AssertClean, and the measuring itself comes from Listening.
 */
using static Karvelon.Engine.Tests.Audio.Listening;

namespace Karvelon.Engine.Tests.Audio;

/// <summary>Holds every clip that ships to what an ear would ask of it.</summary>
public sealed class ShippedSoundTests
{
    /// <summary>
    /// Static, so the test cases share one bank.
    /// </summary>
    private static readonly SoundBank Shipped = new Assets(Assets.ShippedRoot).Sounds;

    private static IEnumerable<SoundClip> Effects => Shipped.Clips.Where(clip => !clip.Name.StartsWith("music_", StringComparison.Ordinal));

    [Fact]
    public void Effects_are_prompt_clean_and_evenly_loud() => Assert.All(Effects, clip =>
    {
        var samples = Mono(clip);
        var loudest = samples.Chunk(Frames(0.05)).Max(Decibels);

        AssertClean(clip, samples);
        Assert.InRange(samples.Length, Frames(0.05), Frames(5));
        Assert.InRange(loudest, -30, -9);
        // The first 0.2 seconds must come within 30 decibels of the loudest slice, so an effect
        // cannot open with a long silence.
        Assert.InRange(Decibels(samples.Take(Frames(0.2))), loudest - 30, loudest);
        Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001);
    });

    [Fact]
    public void No_two_effects_have_the_same_shape()
    {
        // Two effects are twins when none of their shape values differ by 3 decibels or more.
        // Taking only earlier shapes compares a pair once and never a clip with itself.
        var shapes = Effects.Select(clip => (clip.Name, Shape: Shape(Mono(clip)))).ToList();
        var twins = shapes.SelectMany((a, index) => shapes.Take(index)
            .Where(b => a.Shape.Zip(b.Shape, (x, y) => Math.Abs(x - y)).Max() < 3)
            .Select(b => $"{a.Name} and {b.Name}"));

        Assert.Empty(twins);
    }

    [Theory]
    [InlineData("music_menu")]
    [InlineData("music_battle")]
    public void Music_is_long_steady_and_loops_without_a_seam(string name)
    {
        var samples = Mono(Shipped[name]);
        var levels = samples.Chunk(Frames(2)).Select(Decibels).ToList();

        AssertClean(Shipped[name], samples);
        Assert.True(samples.Length >= Frames(45));
        Assert.All(levels, level => Assert.InRange(level, -33, -21));
        Assert.True(levels.Max() - levels.Min() > 3, "the sections should differ");
        // The jump from the last sample to the first may be no larger than the wave's own steps
        // just before the end.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, LargestStep(samples[^Frames(0.02)..]));
    }

    private static void AssertClean(SoundClip clip, float[] samples)
    {
        // Widened to int because Math.Abs throws on the lowest short. The lower bound rejects
        // silence.
        Assert.InRange(clip.Samples.ToArray().Max(sample => Math.Abs((int)sample)), 1, 0.96 * short.MaxValue);
        Assert.InRange(samples.Average(), -0.001, 0.001);
    }

    /// <summary>Level and brightness in decibels, each twentieth of the first second, whatever the overall loudness.</summary>
    private static double[] Shape(float[] samples)
    {
        // The floor follows the clip's own level, so making it louder or softer leaves its shape
        // as it was; quieter slices count as 0.
        var floor = Decibels(samples) - 25;
        // The added second of silence gives even a short clip its twenty slices. Differences
        // between neighbouring samples grow with frequency, so their level stands for brightness.
        return [.. samples.Concat(new float[Frames(1)]).Chunk(Frames(0.05)).Take(20).SelectMany(slice => new[]
        {
            Math.Max(0, Decibels(slice) - floor),
            Math.Max(0, Decibels(slice.Zip(slice.Skip(1), (a, b) => 8 * (a - b))) - floor),
        })];
    }
}
