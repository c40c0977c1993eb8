namespace Karvelon.Engine.Core;

/// <summary>What nodes and components share: the life cycle, the frame callbacks, and routines, timed calls and tweens.</summary>
public abstract class Behaviour
{
    private bool awake;

    public Scene Scene => Host.AttachedScene ?? throw new InvalidOperationException($"'{Host.Name}' is not in a scene yet.");

    public Stage Stage => Scene.Stage;

    public GameTime Time => Stage.Time;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning => Slot >= 0;

    internal abstract Node Host { get; }

    /// <summary>Place in the stage's frame loop, or -1.</summary>
    internal int Slot { get; set; } = -1;

    internal bool HasStarted { get; private set; }

    /// <summary>Jobs remember this number and end as soon as it changes.</summary>
    internal int JobEpoch { get; private set; }

    /// <summary>Destroyed, alone or with its scene.</summary>
    internal bool IsReleased { get; private set; }

    private protected virtual bool WantsToRun => true;

    /// <summary>
    /// Calls <paramref name="action"/> after so many seconds of game time. Use a <see cref="TimedCall"/> to be able to cancel it.
    /// </summary>
    public void After(float seconds, Action action) => Stage.Scheduler.After(this, seconds, action);

    /// <summary>Runs a routine up to its first wait at once, and the rest over the coming frames.</summary>
    public Routine Run(IEnumerable<Wait> steps) => new Routine(this, steps.GetEnumerator()).Begin();

    /// <summary>Starts a tween. Keep the result and <see cref="Scheduling.Tween.Restart"/> it to run it again without allocating.</summary>
    public Tween Tween(float seconds, Action<float> apply, Ease ease = Ease.OutQuad, Action? then = null) =>
        new Tween(this, seconds, apply, ease) { Completed = then }.Restart();

    /// <summary>Once, on joining a scene, active or not: the place to look up assets.</summary>
    protected internal virtual void OnAttached() { }

    /// <summary>Once, when the node is first live, before <see cref="OnEnable"/>.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or physics step.</summary>
    protected virtual void Start() { }

    protected internal virtual void FixedUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>After every <see cref="Update"/> and the frame's jobs: clips advance here.</summary>
    protected internal virtual void Animate() { }

    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, when a behaviour that has woken is destroyed, alone or with its scene.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>One of this node's boxes, or of its body's, has met <paramref name="other"/>, and one of the two is a trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnCollisionEnter(Collider other) { }

    protected internal virtual void OnCollisionExit(Collider other) { }

    /// <summary>Runs whichever callbacks are owed. Any of them may switch the node again, so the state is read afresh each time.</summary>
    internal void Sync()
    {
        if (Host.IsLive && !awake)
        {
            awake = true;
            Awake();
        }

        if ((Host.IsLive && WantsToRun) == IsRunning)
            return;

        if (IsRunning)
        {
            Stage.Loop.Remove(this);
            OnDisable();
        }
        else
        {
            Stage.Loop.Add(this);
            OnEnable();
        }
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Start();
    }

    internal void StopJobs() => JobEpoch++;

    internal void Release()
    {
        // Its own switching off may still be under way, further up the stack.
        Sync();
        if (IsReleased)
            return;

        IsReleased = true;
        if (awake)
            OnDestroy();
    }
}
