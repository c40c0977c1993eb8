using System.Runtime.InteropServices;

namespace Karvelon.Engine.Audio;

/// <summary>
/// Sums what the audio sources play into one stereo stream. The game drives the sources on its thread and the device calls
/// <see cref="Mix"/> on its own. With no device nobody mixes, and nothing is ever synthesised.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int MaxVoices = 32;

    /// <summary>One swing may strike ten enemies, but ten copies of the blow would only be a bang.</summary>
    private const int MaxCopies = 3;

    private readonly List<Voice> voices = new(MaxVoices); // Oldest first.
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();

    /// <summary>Whether a device plays the mix. Its host says so when none was found, so that the game can tell the player.</summary>
    public bool IsHeard { get; set; } = true;

    /// <summary>Raised on the game's thread for each clip that a source starts, whether or not anyone can hear it.</summary>
    public event Action<SoundClip>? Played;

    /// <summary>Fills the buffer with the next left and right samples in turn, all within -1..1.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.AddTo(interleavedStereo);
            RemoveEnded();
            limiter.Apply(interleavedStereo);
        }
    }

    internal void Start(AudioSource source, SoundClip clip, bool oneShot)
    {
        lock (gate)
        {
            StopReplaced(source, clip, oneShot);
            RemoveEnded();
            if (voices.Count == MaxVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(static voice => voice.IsOneShot || voice.Stopped)));
            voices.Add(new Voice(source, clip, oneShot));
        }

        Played?.Invoke(clip);
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
                voice.Stopped |= voice.Source == source;
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.Source == source && !voice.IsOneShot && !voice.Stopped)
                    return true;
            }

            return false;
        }
    }

    /// <summary>A source's own clip replaces its last run; a one-shot replaces the oldest of too many copies.</summary>
    private void StopReplaced(AudioSource source, SoundClip clip, bool oneShot)
    {
        var all = CollectionsMarshal.AsSpan(voices);
        var copies = 1;
        for (var i = all.Length - 1; i >= 0; i--)
        {
            ref var voice = ref all[i];
            if (voice.Source == source && voice.IsOneShot == oneShot)
                voice.Stopped |= !oneShot || (voice.Clip == clip && ++copies > MaxCopies);
        }
    }

    private void RemoveEnded() => voices.RemoveAll(static voice => voice.Ended);
}
