/*
 * Checks the text recipes for sounds and music by building a bank from them and measuring the
 * samples. Pitch is counted from zero crossings, and loudness and echoes from the level of short
 * slices. Slices are placed by time and often skip the start of a note, where an attack or an
 * earlier release would disturb the reading. The last test checks that mistakes are found when the
 * bank is read, before a clip is asked for.
 */
using static Karvelon.Engine.Tests.Audio.Listening;

namespace Karvelon.Engine.Tests.Audio;

public sealed class RecipeTests
{
    private const string Tone = "patch tone\n  sine\n";

    /// <summary>
    /// The slice is centred on 0.5 seconds. A sweep from 400 to 1600 moves by ratio, so its middle
    /// is 800, while one with sweep=0.1 has already arrived. The tone patch sounds at 440 by
    /// default, so pitch=2 gives 880. Notes 0.35 apart put the second, F#5, under the slice, and
    /// the second repeat is 440 * 1.5 = 660.
    /// </summary>
    [Theory]
    [InlineData("sine freq=1000 hold=1", 1000)]
    [InlineData("square freq=400>1600 hold=1", 800)]
    [InlineData("saw freq=100>600 sweep=0.1 hold=1", 600)]
    [InlineData("tone pitch=2 hold=1", 880)]
    [InlineData("tone notes=A5,F#5,A3 every=0.35 hold=0.3", 740)]
    [InlineData("tone repeat=2 every=0.4 rise=1.5 hold=0.3", 660)]
    [InlineData("noise band=3000 q=60 low=4000 hold=1", 3000)]
    public void Half_a_second_in_a_layer_has_the_pitch_it_was_given(string layer, double hertz)
    {
        var samples = Mono(Bank($"{Tone}sound it\n  {layer}")["it"]);

        Assert.InRange(Frequency(samples[Frames(0.45)..Frames(0.55)]), hertz * 0.95, hertz * 1.05);
    }

    [Fact]
    public void Loudness_comes_from_the_heading_whatever_the_gains()
    {
        // The gains are a thousandfold apart, 60 decibels, yet both clips must come out near -20.
        var bank = Bank("sound soft loud=-20\n  sine freq=1000 gain=0.01\nsound hard loud=-20\n  noise gain=10");

        Assert.All(bank.Clips, clip => Assert.InRange(Decibels(Mono(clip)[Frames(0.05)..Frames(0.2)]), -20.6, -19.6));
    }

    [Fact]
    public void A_score_plays_its_sections_in_time_and_rings_on_over_its_beginning()
    {
        // At tempo 240 a beat is 0.25 seconds and counts 4 units. A length carries on to the notes
        // after it, so the lead's phrase fills one bar of 16 and repeats. The second section keeps
        // that lead and adds E6 after 24 units, on beat 8 + 6 = 14.
        var samples = Mono(Bank($"""
            {Tone}
            music tune tempo=240
              track lead patch=tone reverb=0.02
              track high patch=tone
              section first bars=2
                lead -:4 A4 - A5
              section second like=first
                high -:24 E6:4 -
            """)["tune"]);
        float[] Beat(int beat) => samples[Frames(beat / 4.0 + 0.05)..Frames(beat / 4.0 + 0.25)];

        // Four bars last 4 seconds exactly: the last release is folded onto the start, not added
        // to the end.
        Assert.Equal(Frames(4), samples.Length);
        foreach (var (beat, hertz) in new[] { (1, 440), (3, 880), (5, 440), (9, 440), (14, 1319), (15, 880) })
            Assert.InRange(Frequency(Beat(beat)), hertz - 10, hertz + 10);
        Assert.True(Rms(Beat(6)) < Rms(Beat(5)) / 10, "a rest is quiet");
        Assert.True(Rms(samples[..Frames(0.005)]) > Rms(Beat(15)) / 2, "the last note's release opens the loop");
    }

    [Fact]
    public void An_echo_answers_from_each_ear_in_turn_and_softer_each_time()
    {
        var stereo = Bank("sound ping loud=-20 echo=0.8 delay=0.25\n  sine freq=1000 hold=0.04")["ping"].Samples.ToArray();
        // Picking one ear first makes the skip count in frames. The ping is far shorter than the
        // delay, so neighbouring echoes do not overlap.
        double Heard(int ear, int echo) => Rms(stereo.Where((_, i) => i % 2 == ear).Skip(Frames(echo * 0.25)).Take(Frames(0.04)).Select(sample => (float)sample));
        const int left = 0, right = 1;

        Assert.Equal(Heard(left, 0), Heard(right, 0), 0.01 * Heard(left, 0));
        foreach (var (echo, ear, other) in new[] { (1, left, right), (2, right, left), (3, left, right) })
            Assert.True(Heard(ear, echo) > 10 * Heard(other, echo), $"echo {echo} comes from one ear");
        // Each echo has 0.45 of the level of the one before, and echo 3 is two steps after echo 1.
        Assert.InRange(Heard(left, 3) / Heard(left, 1), 0.45 * 0.45 * 0.9, 0.45 * 0.45 * 1.1);
    }

    [Fact]
    public void A_long_piece_is_synthesised_in_a_few_times_the_memory_that_it_keeps()
    {
        var clip = Bank($"""
            {Tone}
            music long tempo=120 room=2
              track lead patch=tone reverb=0.5 echo=0.3
              section verse bars=16
                lead A4:8 E5:8 | C5:4 B4:4 A4:8
            """)["long"];

        // Taken after the bank is built, so reading the recipe is not counted, only the synthesis
        // and unpacking that Samples sets off.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var samples = clip.Samples.Length;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // The mix of both ears in floats, the room's bus, the packed clip and this test's copy of it: some 9 bytes a sample.
        Assert.Equal(2 * Frames(32), samples);
        Assert.InRange(bytes / (double)samples, 0, 12);
    }

    /// <summary>
    /// NaN would parse as a float, yet it is refused as a setting. In the score, bar 2 holds 12
    /// units of 16.
    /// </summary>
    [Theory]
    [InlineData("sound a\n  flute", 4, "no wave or patch named 'flute'")]
    [InlineData("sound a\n  sine\n  sine frq=300", 5, "no setting 'frq'")]
    [InlineData("sound a\n  sine freq=300>NaN", 4, "freq must be a number")]
    [InlineData("sound a\n  tone notes=C4,H4", 4, "'H4' is not a note")]
    [InlineData("sound a\n  sine\nsound a\n  saw", 5, "already defined")]
    [InlineData("sound a", 3, "no layers")]
    [InlineData("patch loop\n  loop", 4, "no wave or patch named 'loop'")]
    [InlineData("music m\n  track tone\n  section s\n    tone A4:16 | A4:12 | A4:4", 6, "bar 2 of 'tone'")]
    [InlineData("music m\n  track tone\n  section s like=t", 5, "no section named 't'")]
    public void A_mistake_is_reported_on_reading_with_its_file_and_line(string recipe, int line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Bank(Tone + recipe));

        Assert.StartsWith($"sounds/test.txt:{line}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }
}
