namespace Karvelon.Engine.Audio;

/// <summary>One clip sounding on one source.</summary>
internal struct Voice(AudioSource source, SoundClip clip, bool oneShot)
{
    /// <summary>Gain glides over 10 ms, since a jump in it is heard as a click.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private int position;
    private int left;
    private int right;
    private float gain;

    public readonly AudioSource Source => source;

    public readonly SoundClip Clip => clip;

    public readonly bool IsOneShot => oneShot;

    /// <summary>A stopped voice fades out and then ends.</summary>
    public bool Stopped { get; set; }

    public readonly bool Ended => Stopped && gain == 0;

    /// <summary>Adds the voice's next samples to the buffer. A clip that is not synthesised yet waits at its start.</summary>
    public void AddTo(Span<float> buffer)
    {
        if (!clip.IsReady)
        {
            clip.Request();
            return;
        }

        var samples = clip.Packed;
        var target = Stopped || source.Mute ? 0 : source.Volume;

        // A one-shot begins at silence and needs its attack whole; a loop may begin mid-wave, so it glides in.
        if (oneShot && position == 0)
            gain = target;

        for (var i = 0; i + 1 < buffer.Length; i += 2, position += 2)
        {
            if (position == samples.Length)
            {
                if (oneShot || !source.Loop)
                {
                    (Stopped, gain) = (true, 0);
                    return;
                }

                (position, left, right) = (0, 0, 0);
            }

            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            (left, right) = (left + samples.Change(position), right + samples.Change(position + 1));
            buffer[i] += left * gain / short.MaxValue;
            buffer[i + 1] += right * gain / short.MaxValue;
        }
    }
}
