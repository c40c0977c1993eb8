namespace Karvelon.Engine.Audio;

/// <summary>One clip sounding on one source.</summary>
internal struct Voice(AudioSource source, SoundClip clip, bool oneShot)
{
    /// <summary>Gain glides over 10 ms, since a jump in it is heard as a click.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    private int position;

    // A long clip's distances are read into this from the disk, a chunk at a time; a short one's are read where they lie.
    private sbyte[]? chunk;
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

        var distances = ReadOnlySpan<sbyte>.Empty;
        var start = position;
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

            if (position < start || position - start >= distances.Length)
            {
                start = position;
                distances = samples.DistancesFrom(position, ref chunk);

                // The disk has failed the clip, and a voice that cannot go on ends as if stopped.
                if (distances.IsEmpty)
                {
                    (Stopped, gain) = (true, 0);
                    return;
                }
            }

            gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
            var step = samples.StepSizeAt(position);
            (left, right) = (left + distances[position - start] * step, right + distances[position - start + 1] * step);
            buffer[i] += left * gain / short.MaxValue;
            buffer[i + 1] += right * gain / short.MaxValue;
        }
    }
}
