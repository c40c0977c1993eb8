/*
 * Checks the mixer by pulling sound out of it and comparing the samples with those of the clips.
 * Nothing plays in real time: mixed time moves on only when a test calls Hear or Mix, and each
 * call continues where the last one stopped. Playing warms the bank up first, so its source sounds
 * from the first sample.
 */
using static Karvelon.Engine.Tests.Audio.Listening;

namespace Karvelon.Engine.Tests.Audio;

[Collection(CountsAllocations.Name)]
public sealed class MixerTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so voices left playing by one test do not reach
    /// another.
    /// </summary>
    private readonly Mixer mixer = new();
    private readonly SoundBank bank = Bank("""
        sound hum
          sine freq=100 hold=0.5
        sound beep
          sine freq=900 hold=0.3
        """);

    [Fact]
    public void Nothing_is_synthesised_until_it_is_mixed_and_then_it_is_heard_from_its_start()
    {
        List<string> played = [];
        mixer.Played += clip => played.Add(clip.Name);
        new AudioSource(mixer).PlayOneShot(bank["hum"]);
        Assert.Equal(["hum"], played);
        Assert.DoesNotContain(bank.Clips, clip => clip.IsReady);

        // The first mix finds the clip not ready and gives silence. The wait lets synthesis
        // finish, and the next mix must begin at sample 0, not 0.1 seconds in.
        Assert.Equal(0, Rms(Hear(0.1)));
        Assert.True(SpinWait.SpinUntil(() => bank["hum"].IsReady, TimeSpan.FromSeconds(30)));
        AssertSame(Mono(bank["hum"])[..Frames(0.1)], Hear(0.1));
        Assert.False(bank["beep"].IsReady);
    }

    [Fact]
    public async Task One_shots_overlap_under_their_source_s_volume()
    {
        await bank.WarmUp();
        var source = new AudioSource(mixer) { Volume = 0.5f };
        source.PlayOneShot(bank["hum"]);
        source.PlayOneShot(bank["beep"]);

        // One-shots do not count as the source playing.
        Assert.False(source.IsPlaying);
        AssertSame(Mono(bank["hum"]).Zip(Mono(bank["beep"]), (a, b) => (a + b) / 2).Take(Frames(0.2)), Hear(0.2));
    }

    [Fact]
    public async Task A_muted_clip_keeps_its_volume_and_its_place()
    {
        var source = await Playing(loop: false);
        source.Mute = true;
        Assert.Equal(0, Rms(Hear(0.105)));

        source.Mute = false;
        // The place moves on while muted, so sound returns at 0.105 seconds. The first 0.02 after
        // unmuting is left out, as the level may still be gliding up.
        AssertSame(Mono(bank["hum"])[Frames(0.105)..][Frames(0.02)..Frames(0.1)], Hear(0.1)[Frames(0.02)..]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task Only_a_loop_plays_past_its_end(bool loop)
    {
        var source = await Playing(loop);
        Hear(0.6);

        Assert.Equal(loop, source.IsPlaying);
        Assert.Equal(loop, Rms(Hear(0.1)) > 0);
    }

    [Fact]
    public async Task Stopping_does_not_click_and_playing_again_begins_at_the_start()
    {
        var source = await Playing(loop: true);
        // At 100 Hz, 0.1025 seconds is ten and a quarter cycles, so the stop falls on a crest,
        // where a hard cut would make its largest step.
        var first = Hear(0.1025);
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.InRange(LargestStep([first[^1], .. Hear(0.02)]), 0, 2 * LargestStep(first));
        Assert.Equal(0, Rms(Hear(0.1)));

        source.Play();
        // A second call must not add a second voice, which would double the samples compared
        // below.
        source.Play();
        AssertSame(first, Hear(0.1025));
    }

    [Fact]
    public async Task A_flood_of_sounds_never_clips_allocates_or_drops_the_music()
    {
        var music = await Playing(loop: true);
        // Three times as many sources as there are voices, so the mixer has to turn some away
        // while the looping music keeps its place.
        var sources = Enumerable.Range(0, 3 * Mixer.MaxVoices).Select(_ => new AudioSource(mixer)).ToArray();
        var buffer = new float[2048];
        void Flood()
        {
            foreach (var source in sources)
                source.PlayOneShot(bank["beep"]);
            mixer.Mix(buffer);
        }

        // The first flood takes the one-time allocations, so that the second can be held to none.
        Flood();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Flood();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(buffer.Max(Math.Abs), 0.7, 1);
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public async Task One_blow_on_ten_enemies_is_no_louder_than_on_three()
    {
        await bank.WarmUp();
        var source = new AudioSource(mixer);
        for (var i = 0; i < 10; i++)
            source.PlayOneShot(bank["beep"]);

        // Ten copies started together sound as three, so the sum is exactly three times the clip.
        AssertSame(Mono(bank["beep"]).Take(Frames(0.1)).Select(sample => 3 * sample), Hear(0.1));
    }

    [Fact]
    public void A_long_clip_plays_from_the_disk_as_from_memory_and_loops_to_its_start()
    {
        // Samples alternate left and right, so i / 2 is the frame. The right ear is twice the
        // left, and its peak of 18000 still fits a short.
        short[] wave = [.. Enumerable.Range(0, 2 * Frames(21)).Select(i => (short)(9000 * Math.Sin(i / 2 * 0.03) * (1 + i % 2)))];
        var clip = new SoundClip("long", () => wave);
        var expected = Mono(clip);
        var source = new AudioSource(mixer) { Clip = clip, Loop = true };
        source.Play();

        // A loop glides in over its first hundredth of a second.
        AssertSame(expected[Frames(0.02)..], Hear(21)[Frames(0.02)..]);
        // The first stretch ended exactly at the clip's end, so this must match from sample 0; a
        // frame lost or repeated at the seam would shift it.
        AssertSame(expected[..Frames(0.5)], Hear(0.5));
        Assert.True(source.IsPlaying);
    }

    /// <summary>
    /// The tolerance is about three steps of a 16-bit sample. Lengths must match too, so callers
    /// trim the expected samples.
    /// </summary>
    private static void AssertSame(IEnumerable<float> expected, float[] heard) =>
        Assert.Equal(expected, heard, (a, b) => Math.Abs(a - b) < 1e-4);

    private async Task<AudioSource> Playing(bool loop)
    {
        await bank.WarmUp();
        var source = new AudioSource(mixer) { Clip = bank["hum"], Loop = loop };
        source.Play();
        return source;
    }

    private float[] Hear(double seconds)
    {
        var stereo = new float[2 * Frames(seconds)];
        mixer.Mix(stereo);
        // Averaging each pair gives the same mono that the clips are reduced to.
        return [.. stereo.Chunk(2).Select(pair => pair.Average())];
    }
}
