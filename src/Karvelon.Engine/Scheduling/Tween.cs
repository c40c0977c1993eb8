namespace Karvelon.Engine.Scheduling;

/// <summary>Calls <paramref name="apply"/> each frame with an eased value that runs from 0 to exactly 1.</summary>
public sealed class Tween(Behaviour owner, float seconds, Action<float> apply, Ease ease = Ease.OutQuad) : Job(owner)
{
    private float elapsed;

    public float Seconds { get; set; } = seconds;

    /// <summary>Seconds for which the value stays at 0 first.</summary>
    public float Delay { get; set; }

    /// <summary>Runs on real time, for an interface that moves while the game stands still.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Called on reaching the end, never when stopped.</summary>
    public Action? Completed { get; set; }

    public Tween Restart()
    {
        elapsed = 0;
        Schedule();
        apply(0);
        return this;
    }

    internal override void Advance(GameTime time)
    {
        elapsed += Unscaled ? time.RealDelta : time.Delta;
        if (elapsed < Delay + Seconds - Wait.Tolerance)
        {
            if (elapsed > Delay)
                apply(ease.At((elapsed - Delay) / Seconds));
            return;
        }

        Stop();
        apply(1);
        Completed?.Invoke();
    }
}
