using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Heroes;

namespace Karvelon.Game.Combat.Bosses;

/// <summary>Something that a boss brings out of the floor. Its clip gives the warning, switches its box and ends it.</summary>
public abstract class GroundStrike : Hazard
{
    protected GroundStrike(string rig, string clip) : base(clip)
    {
        Skeleton = Add(new Skeleton(rig) { StartClip = clip, Handlers = this, Order = DrawOrder.Shot });
        Skeleton.Completed += _ => FalseObj();
        Add(Skeleton.Box("boxAttack", Layers.EnemyAttack));
    }

    public Skeleton Skeleton { get; }

    protected override Knock Knock => Knock.Left;
}
