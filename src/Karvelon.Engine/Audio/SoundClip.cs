namespace Karvelon.Engine.Audio;

/// <summary>A named stereo sound. It is synthesised once, when its samples are first wanted.</summary>
public sealed class SoundClip(string name, Func<short[]> render) : IThreadPoolWorkItem
{
    private readonly Lazy<PackedSamples> samples = new(() => new PackedSamples(render()));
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
