namespace Karvelon.Engine.Core;

/// <summary>The running behaviours, in the order they were enabled. Any callback may add to or remove from them.</summary>
internal sealed class FrameLoop
{
    private readonly List<Behaviour?> running = [];
    private readonly Queue<Behaviour> unstarted = [];
    private bool hasGaps;

    public void Add(Behaviour behaviour)
    {
        behaviour.Slot = running.Count;
        running.Add(behaviour);
        if (!behaviour.HasStarted)
            unstarted.Enqueue(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        running[behaviour.Slot] = null;
        behaviour.Slot = -1;
        hasGaps = true;
    }

    public void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var behaviour))
            behaviour.StartOnce();
    }

    /// <summary>Calls one phase on everything running. What is enabled meanwhile joins in from the next phase.</summary>
    public void Run(Action<Behaviour> phase)
    {
        StartNewcomers();
        CloseGaps();
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { } behaviour)
                phase(behaviour);
        }
    }

    private void CloseGaps()
    {
        if (!hasGaps)
            return;

        running.RemoveAll(static behaviour => behaviour is null);
        for (var i = 0; i < running.Count; i++)
            running[i]!.Slot = i;
        hasGaps = false;
    }
}
