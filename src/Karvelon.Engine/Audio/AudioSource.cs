namespace Karvelon.Engine.Audio;

/// <summary>Plays one clip of its own and any number of one-shots through a mixer, all under one volume.</summary>
public sealed class AudioSource(Mixer mixer)
{
    /// <summary>What <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Whether <see cref="Clip"/> starts over at its end. One-shots never do.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1. A change is heard at once, also in what is already sounding.</summary>
    public float Volume { get; set => field = value > 0 ? Math.Min(value, 1) : 0; } = 1;

    /// <summary>Silences the source without touching its volume or holding its clips back.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => mixer.IsPlaying(this);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        if (Clip is { } clip)
            mixer.Start(this, clip, oneShot: false);
    }

    /// <summary>Plays a clip once, over whatever else is sounding.</summary>
    public void PlayOneShot(SoundClip clip) => mixer.Start(this, clip, oneShot: true);

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop() => mixer.Stop(this);
}
