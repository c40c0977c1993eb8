namespace Karvelon.Engine.Physics;

/// <summary>
/// Moves its node by velocity and gravity, and makes the boxes at and under the node report to it.
/// If one of them is solid, the level stops the body, whether it flies or is walked by writing its position.
/// </summary>
public sealed class Body : Component
{
    // Slower landings than this do not bounce, so that a bouncing body comes to rest.
    private const float SlowestBounce = 1;

    private Vector2 settled;
    private int expectedBoxes;

    public Vector2 Velocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed that the body keeps when it hits the floor or a wall.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>The boxes that report to it and are switched on.</summary>
    internal List<Collider> Boxes { get; } = [];

    private Collider? Solid => Boxes.Find(static box => !box.IsTrigger);

    /// <summary>Puts the node somewhere else without passing through what lies between.</summary>
    public void Teleport(Vector2 position)
    {
        Node.WorldPosition = settled = position;
        Node.Snap();
        foreach (var box in Boxes)
            box.ForgetTravel();
    }

    /// <summary>Makes room for one more of its boxes, whether or not that box is switched on yet.</summary>
    internal void ExpectBox() => Boxes.EnsureCapacity(++expectedBoxes);

    internal void Fly()
    {
        HoldWalk();
        Velocity -= new Vector2(0, PhysicsWorld.Gravity * GravityScale * GameTime.FixedDelta);
        var wanted = Velocity * GameTime.FixedDelta;
        var allowed = Solid is { } solid ? Stage.Physics.Sweep(solid.Bounds, solid.Layer, wanted) : wanted;
        Shift(allowed);

        if (allowed.X != wanted.X)
            Velocity = Velocity with { X = Rebound(Velocity.X) };
        if (allowed.Y != wanted.Y)
            Velocity = new Vector2(Maths.MoveTowards(Velocity.X, 0, Friction * Math.Abs(Velocity.Y)), Rebound(Velocity.Y));
    }

    /// <summary>Takes back whatever part of the node's own moves went into or through something solid.</summary>
    internal void HoldWalk()
    {
        if (Solid is not { } solid)
        {
            settled = Node.WorldPosition;
            return;
        }

        var walked = Node.WorldPosition - settled;
        var before = solid.Bounds.Moved(-walked);
        var escape = Stage.Physics.Escape(before, solid.Layer);
        Shift(escape + Stage.Physics.Sweep(before.Moved(escape), solid.Layer, walked) - walked);
    }

    protected override void OnEnable()
    {
        settled = Node.WorldPosition;
        Stage.Physics.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Velocity = Vector2.Zero;
        Stage.Physics.Bodies.Remove(this);
    }

    private void Shift(Vector2 by)
    {
        if (by != Vector2.Zero)
            Node.WorldPosition += by;
        settled = Node.WorldPosition;
    }

    private float Rebound(float speed) => Bounciness > 0 && Math.Abs(speed) > SlowestBounce ? -speed * Bounciness : 0;
}
