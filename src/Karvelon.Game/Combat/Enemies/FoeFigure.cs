using Karvelon.Engine.Animation.Rigs;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>A foe's rig in the world. Every box of the rig but the hurt box is an attack box, which its clips switch.</summary>
public sealed class FoeFigure : Node
{
    /// <param name="handlers">The object that answers the clips' events.</param>
    public FoeFigure(string rig, object handlers, int order = DrawOrder.Enemy, int hurtLayer = Layers.EnemyHurt) : base(rig)
    {
        Skeleton = Add(new Skeleton(rig) { Handlers = handlers, Order = order });
        Animator = Add(new Animator(Skeleton));
        boxHit = Add(Skeleton.Box(BoxNames.Enemy, hurtLayer));
    }

    public Skeleton Skeleton { get; }

    public Animator Animator { get; }

    public Collider boxHit { get; }

    protected override void OnAttached()
    {
        foreach (var bone in Skeleton.Rig.Bones.Where(bone => bone is { Shape: BoxShape, Name: not BoxNames.Enemy }))
            Add(Skeleton.Box(bone.Name, Layers.EnemyAttack));
    }
}
