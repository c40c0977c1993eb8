namespace Karvelon.Engine.Audio;

/// <summary>Makes a clip's left and right samples in turn, which need outlive it only until the clip has packed them.</summary>
public delegate ReadOnlySpan<short> Synthesise();

/// <summary>A named stereo sound. It is synthesised once, when its samples are first wanted.</summary>
public sealed class SoundClip(string name, Synthesise render) : IThreadPoolWorkItem
{
    /// <summary>Twenty seconds of stereo. Music is longer, and plays from the disk, a chunk at a time, rather than from memory.</summary>
    internal const int LongClip = 2 * 20 * Mixer.SampleRate;

    private readonly Lazy<PackedSamples> samples = new(() =>
    {
        var packed = new PackedSamples(render());
        if (packed.Length > LongClip)
            packed.PageOut(ScratchFile.Shared);
        return packed;
    });
    private int requested;

    public string Name => name;

    public bool IsReady => samples.IsValueCreated;

    /// <summary>A copy of its left and right samples in turn, at <see cref="Mixer.SampleRate"/>.</summary>
    public ReadOnlySpan<short> Samples => Packed.Unpack();

    /// <summary>Waits for the synthesis if need be.</summary>
    internal PackedSamples Packed => samples.Value;

    public override string ToString() => name;

    /// <summary>Starts the synthesis on a worker, for a caller that must not wait.</summary>
    internal void Request()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    void IThreadPoolWorkItem.Execute() => _ = Packed;
}
