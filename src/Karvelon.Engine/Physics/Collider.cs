namespace Karvelon.Engine.Physics;

/// <summary>
/// An upright box centred on its node, switched with <see cref="Node.Active"/>. It belongs to the nearest <see cref="Physics.Body"/>
/// at or above it; a solid box without one is part of the level and stops bodies.
/// </summary>
public class Collider(string name = "") : Node(name)
{
    private Vector2 lastOrigin;

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The box's centre, from the node's own position.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>0 to 31. Two boxes meet only if <see cref="PhysicsWorld.Meet"/> has joined their layers.</summary>
    public int Layer { get; init; }

    public string Tag { get; init; } = "";

    /// <summary>A trigger reports what it touches and stops nothing.</summary>
    public bool IsTrigger { get; init; }

    public Body? Body { get; private set; }

    public Rect Bounds => Rect.Around(ToWorld(Offset), Vector2.Abs(Size * WorldScale));

    /// <summary>The bounds at the latest contact test, and how far the box had travelled since the one before.</summary>
    internal (Rect Bounds, Vector2 Travel) Tested { get; private set; }

    /// <summary>Switched on since the latest contact test.</summary>
    internal bool IsFresh { get; private set; }

    /// <summary>Counts the times it was switched on, which tells a lasting contact from a new one.</summary>
    internal int Pulse { get; private set; }

    // Travel is that of the whole unit: a box that jumps to the other side as its owner turns has swept nothing.
    private Vector2 Origin => (Body?.Node ?? this).WorldPosition;

    internal void Measure()
    {
        var origin = Origin;
        Tested = (Bounds, IsFresh ? Vector2.Zero : origin - lastOrigin);
        lastOrigin = origin;
        IsFresh = false;
    }

    internal void ForgetTravel() => lastOrigin = Origin;

    // A pooled copy may first switch on in the middle of a fight, and joining its body then must not grow the body's list.
    protected internal override void OnAttached() => FindAbove<Body>()?.ExpectBox();

    protected override void OnEnable()
    {
        Body = FindAbove<Body>();
        Body?.Boxes.Add(this);
        IsFresh = true;
        Pulse++;
        Stage.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Body?.Boxes.Remove(this);
        Stage.Physics.Remove(this);
    }
}
