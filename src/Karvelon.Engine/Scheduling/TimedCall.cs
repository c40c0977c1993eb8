namespace Karvelon.Engine.Scheduling;

/// <summary>A call made after a delay in game time. It can be started again and again without allocating.</summary>
public sealed class TimedCall(Behaviour owner, Action action) : Job(owner)
{
    private float left;

    internal Action Action { get; set; } = action;

    /// <summary>Belongs to the scheduler, which reuses it once it is over.</summary>
    internal bool IsBorrowed { get; init; }

    /// <summary>Starts the delay, replacing any that is running.</summary>
    public void Start(float seconds)
    {
        left = seconds;
        Schedule();
    }

    internal override void Advance(GameTime time)
    {
        left -= time.Delta;
        if (left > Wait.Tolerance || time.Delta == 0)
            return;

        Stop();
        Action();
    }
}
