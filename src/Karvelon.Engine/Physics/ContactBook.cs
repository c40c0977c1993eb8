namespace Karvelon.Engine.Physics;

/// <summary>Remembers which boxes touch from step to step, and tells their owners of the changes.</summary>
internal sealed class ContactBook
{
    // Room for the touches of a crowded fight from the start, so that its first crush allocates nothing.
    private const int Room = 256;

    private readonly List<Pair> entered = new(Room);
    private readonly List<Pair> pulsed = new(Room);
    private HashSet<Pair> before = new(Room);
    private HashSet<Pair> now = new(Room);

    private enum News
    {
        TriggerEnter,
        CollisionEnter,
        CollisionExit,
    }

    public void Touching(Collider a, Collider b)
    {
        now.Add(new Pair(a, b));
        Crossed(a, b);
    }

    public void Crossed(Collider a, Collider b)
    {
        var pair = new Pair(a, b);
        if (!before.Contains(pair))
            entered.Add(pair);
    }

    public void Pulsed(Collider box, Collider other) => pulsed.Add(new Pair(box, other));

    public void Deliver()
    {
        foreach (var pair in before)
        {
            if (pair.IsSolid && !now.Contains(pair) && pair.IsCurrent)
                Tell(pair, News.CollisionExit);
        }

        (before, now) = (now, before);
        now.Clear();

        // A handler can pulse a box too; that one waits for the next step.
        var count = pulsed.Count;
        for (var i = 0; i < count; i++)
        {
            if (pulsed[i] is { A.Parent.IsLive: true, B.IsLive: true } pair)
                Tell(pair, News.TriggerEnter);
        }

        pulsed.RemoveRange(0, count);

        foreach (var pair in entered)
        {
            if (pair.IsCurrent)
                Tell(pair, pair.IsSolid ? News.CollisionEnter : News.TriggerEnter);
        }

        entered.Clear();
    }

    // The second side hears of it even if the first has switched itself off meanwhile.
    private static void Tell(Pair pair, News news)
    {
        TellOwners(pair.A, pair.B, news);
        TellOwners(pair.B, pair.A, news);
    }

    private static void TellOwners(Collider box, Collider other, News news)
    {
        TellNode(box, other, news);
        if (box.Body is { } body && body.Node != box)
            TellNode(body.Node, other, news);
    }

    private static void TellNode(Node node, Collider other, News news)
    {
        TellOne(node, other, news);
        for (var i = 0; i < node.Components.Count; i++)
            TellOne(node.Components[i], other, news);
    }

    private static void TellOne(Behaviour listener, Collider other, News news)
    {
        if (!listener.IsRunning)
            return;

        if (news == News.TriggerEnter)
            listener.OnTriggerEnter(other);
        else if (news == News.CollisionEnter)
            listener.OnCollisionEnter(other);
        else
            listener.OnCollisionExit(other);
    }

    /// <summary>Two boxes, each as it was switched on this time.</summary>
    private readonly record struct Pair(Collider A, int PulseA, Collider B, int PulseB)
    {
        public Pair(Collider a, Collider b) : this(a, a.Pulse, b, b.Pulse)
        {
        }

        public bool IsSolid => !A.IsTrigger && !B.IsTrigger;

        public bool IsCurrent => A.IsLive && B.IsLive && A.Pulse == PulseA && B.Pulse == PulseB;
    }
}
