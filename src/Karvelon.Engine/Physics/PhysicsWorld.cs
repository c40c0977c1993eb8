namespace Karvelon.Engine.Physics;

/// <summary>Boxes, a floor, walls and triggers: all the physics the game has. Bodies never push each other.</summary>
public sealed class PhysicsWorld
{
    public const float Gravity = 9.81f;

    private const int LayerCount = 32;

    // Boxes this close are touching, and an overlap this shallow is rounding error.
    private const float Skin = 0.002f;

    private readonly bool[,] meets = new bool[LayerCount, LayerCount];
    private readonly List<(int A, int B)> layerPairs = [];
    private readonly List<Collider>[] layers = [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>())];
    private readonly List<Collider> obstacles = [];
    private readonly ContactBook contacts = new();

    internal List<Body> Bodies { get; } = [];

    /// <summary>Lets boxes on one layer meet those on each of some others. No layers meet at first.</summary>
    public void Meet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            if (!meets[layer, other])
                layerPairs.Add((layer, other));
            meets[layer, other] = meets[other, layer] = true;
        }
    }

    /// <summary>The nearest box on a layer that the line passes through.</summary>
    public Collider? Linecast(Vector2 from, Vector2 to, int layer)
    {
        var (nearest, least) = ((Collider?)null, float.MaxValue);
        foreach (var box in layers[layer])
        {
            var bounds = box.Bounds;
            var distance = Vector2.Distance(from, Vector2.Clamp(from, bounds.Min, bounds.Max));
            if (distance < least && bounds.IsCrossedBy(from, to))
                (nearest, least) = (box, distance);
        }

        return nearest;
    }

    internal void Add(Collider box)
    {
        layers[box.Layer].Add(box);
        if (box is { IsTrigger: false, Body: null })
            obstacles.Add(box);
    }

    internal void Remove(Collider box)
    {
        layers[box.Layer].Remove(box);
        obstacles.Remove(box);
        if (box.IsFresh && box.Parent is { IsLive: true })
            CatchPulse(box);
    }

    internal void MoveBodies()
    {
        foreach (var body in Bodies)
            body.Fly();
    }

    internal void HoldWalkers()
    {
        foreach (var body in Bodies)
            body.HoldWalk();
    }

    internal void ReportContacts()
    {
        foreach (var layer in layers)
        {
            foreach (var box in layer)
                box.Measure();
        }

        foreach (var (a, b) in layerPairs)
        {
            for (var i = 0; i < layers[a].Count; i++)
            {
                for (var j = a == b ? i + 1 : 0; j < layers[b].Count; j++)
                    Test(layers[a][i], layers[b][j]);
            }
        }

        contacts.Deliver();
    }

    /// <summary>How much of a move a box can make, first across and then up or down, before the level stops it.</summary>
    internal Vector2 Sweep(Rect box, int layer, Vector2 move)
    {
        for (var axis = 0; axis < 2; axis++)
        {
            if (move[axis] == 0)
                continue;

            foreach (var obstacle in obstacles)
            {
                if (meets[layer, obstacle.Layer])
                    move[axis] = Limit(box, obstacle.Bounds, axis, move[axis]);
            }

            box = box.Moved(move with { Y = 0 });
        }

        return move;
    }

    /// <summary>The shortest way out for a box that is inside the level, as when a gate rises through it.</summary>
    internal Vector2 Escape(Rect box, int layer)
    {
        var escape = Vector2.Zero;
        foreach (var obstacle in obstacles)
        {
            if (!meets[layer, obstacle.Layer])
                continue;

            var wall = obstacle.Bounds;
            var apart = box.Centre + escape - wall.Centre;
            var depth = (box.Size + wall.Size) / 2 - Vector2.Abs(apart);
            if (depth.X <= Skin || depth.Y <= Skin)
                continue;

            var axis = depth.X < depth.Y ? 0 : 1;
            escape[axis] += MathF.CopySign(depth[axis], apart[axis]);
        }

        return escape;
    }

    private static float Limit(Rect box, Rect wall, int axis, float move)
    {
        var across = 1 - axis;
        if (box.Max[across] <= wall.Min[across] + Skin || box.Min[across] >= wall.Max[across] - Skin)
            return move;

        var gap = move > 0 ? wall.Min[axis] - box.Max[axis] : box.Min[axis] - wall.Max[axis];
        return gap < -2 * Skin || gap >= Math.Abs(move) ? move : gap * Math.Sign(move);
    }

    private static bool CanMeet(Collider a, Collider b) =>
        (a.Body is null || a.Body != b.Body) && (a.IsTrigger || b.IsTrigger || (a.Body is null) != (b.Body is null));

    private static bool Touch(Rect a, Rect b) => a.Grown(new Vector2(Skin)).Overlaps(b);

    private void Test(Collider a, Collider b)
    {
        if (!CanMeet(a, b))
            return;

        if (Touch(a.Tested.Bounds, b.Tested.Bounds))
            contacts.Touching(a, b);
        else if ((a.IsTrigger || b.IsTrigger) && PassedThrough(a, b))
            contacts.Crossed(a, b);
    }

    // Fast things can be on one side of a trigger at one step and on the other at the next.
    private static bool PassedThrough(Collider a, Collider b)
    {
        var end = a.Tested.Bounds.Centre;
        return b.Tested.Bounds.Grown(a.Tested.Bounds.Size / 2).IsCrossedBy(end - a.Tested.Travel + b.Tested.Travel, end);
    }

    /// <summary>A box switched on and off again between two steps still hits what it lay on.</summary>
    private void CatchPulse(Collider box)
    {
        var bounds = box.Bounds;
        for (var layer = 0; layer < LayerCount; layer++)
        {
            if (!meets[box.Layer, layer])
                continue;

            foreach (var other in layers[layer])
            {
                if ((box.IsTrigger || other.IsTrigger) && CanMeet(box, other) && Touch(bounds, other.Bounds))
                    contacts.Pulsed(box, other);
            }
        }
    }
}
