namespace Karvelon.Engine.Scheduling;

/// <summary>What a routine yields: how long until it goes on.</summary>
public readonly record struct Wait(float Duration, bool IsReal)
{
    /// <summary>A delay counted down in float frame times may end up this much short of zero.</summary>
    internal const float Tolerance = 1e-4f;

    /// <summary>Until the next frame, even while game time stands still.</summary>
    public static Wait Frame => new(0, true);

    public static Wait Seconds(float seconds) => new(seconds, false);

    public static Wait RealSeconds(float seconds) => new(seconds, true);
}

/// <summary>An iterator that is resumed as each of its waits runs out.</summary>
public sealed class Routine : Job
{
    private readonly IEnumerator<Wait> steps;
    private float left;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps) : base(owner) => this.steps = steps;

    internal Routine Begin()
    {
        Schedule();
        Resume();
        return this;
    }

    internal override void Advance(GameTime time)
    {
        left -= steps.Current.IsReal ? time.RealDelta : time.Delta;
        if (left <= Wait.Tolerance)
            Resume();
    }

    private void Resume()
    {
        if (steps.MoveNext())
            left = steps.Current.Duration;
        else
            Stop();
    }
}
