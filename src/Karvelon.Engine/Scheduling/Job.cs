namespace Karvelon.Engine.Scheduling;

/// <summary>
/// Work that a behaviour leaves for later frames. It ends when its owner's node is deactivated;
/// one started while the node is inactive waits until it is live.
/// </summary>
public abstract class Job(Behaviour owner)
{
    private int epoch = -1;

    public bool IsRunning => epoch == Owner.JobEpoch && !Owner.IsReleased;

    internal Behaviour Owner { get; set; } = owner;

    internal bool IsListed { get; set; }

    /// <summary>The frame it was started in. That frame's time had already passed, so it does not count.</summary>
    internal long StartFrame { get; private set; }

    public void Stop() => epoch = -1;

    internal abstract void Advance(GameTime time);

    private protected void Schedule()
    {
        epoch = Owner.JobEpoch;
        StartFrame = Owner.Time.Frame;
        Owner.Stage.Scheduler.Add(this);
    }
}
