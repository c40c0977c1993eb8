using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Engine.Animation;

/// <summary>Keeps the time of a playing clip and of those fading out under it, and raises its cues. It never works out a pose.</summary>
internal sealed class ClipPlayer(Action<Cue> reached, Action<Clip> completed)
{
    private const int MostLayers = 3;

    // Newest first. A clip that is being faded out stands still at the moment it was left.
    private readonly Layer[] layers = new Layer[MostLayers];
    private int count;
    private int nextCue;
    private int playing;
    private bool loops;

    public Clip? Clip => count > 0 ? layers[0].Clip : null;

    public float Time => layers[0].Time;

    /// <summary>Whether the clip has reached its end at least once.</summary>
    public bool HasEnded { get; private set; }

    /// <summary>Changes whenever the pose does.</summary>
    public int Version { get; private set; }

    public ReadOnlySpan<Layer> Layers => layers.AsSpan(0, count);

    public void Play(Clip clip, bool loop, float fade)
    {
        // A clip that never got to run was never seen, so there is nothing of it to fade from.
        if (count == 0 || layers[0].Age > 0)
        {
            Array.Copy(layers, 0, layers, 1, MostLayers - 1);
            count = Math.Min(count + 1, MostLayers);
        }

        layers[0] = new Layer { Clip = clip, Fade = fade };
        (loops, nextCue, HasEnded) = (loop, 0, false);
        playing++;
        MoveTo(0);
    }

    public void Stop()
    {
        (count, HasEnded) = (0, false);
        playing++;
        Version++;
    }

    /// <summary>Ends the advance that is under way, if any: a handler has hidden the clip's owner.</summary>
    public void Halt() => playing++;

    public void Advance(float seconds)
    {
        if (Clip is not { } clip || seconds <= 0)
            return;
        layers[0].Age += seconds;
        var run = playing;
        var target = Time + seconds;
        while (loops || !HasEnded)
        {
            if (!RaiseCuesUpTo(clip, target, run))
                return;
            if (target < clip.Length)
                break;
            MoveTo(clip.Length);
            HasEnded = true;
            completed(clip);
            if (run != playing)
                return;
            if (loops)
                (target, nextCue) = (target - clip.Length, 0);
        }

        MoveTo(Math.Min(target, clip.Length));
    }

    /// <summary>False if a handler abandoned the clip.</summary>
    private bool RaiseCuesUpTo(Clip clip, float time, int run)
    {
        while (nextCue < clip.Cues.Length && clip.Cues[nextCue].Time <= time)
        {
            // A handler that asks where a muzzle is gets the same answer at any frame rate.
            var cue = clip.Cues[nextCue++];
            MoveTo(cue.Time);
            reached(cue);
            if (run != playing)
                return false;
        }

        return true;
    }

    private void MoveTo(float time)
    {
        layers[0].Time = time;
        if (layers[0].Weight >= 1)
            count = 1;
        Version++;
    }

    /// <summary>A clip at a moment, and how far it has faded in.</summary>
    public struct Layer
    {
        public Clip Clip;
        public float Time;
        public float Age;
        public float Fade;

        public readonly float Weight => Age >= Fade ? 1 : Ease.OutQuad.At(Age / Fade);
    }
}
