using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Heroes.Gunner;

/// <summary>Something that the gunner has fired. It deals no damage itself: enemies read the name of its box.</summary>
public abstract class GunnerShot : UnitParent
{
    private const float BurstSeconds = 0.5f;

    private readonly Skeleton skeleton;

    protected GunnerShot(string name, string boxName) : base(name)
    {
        Body = Add(new Body { GravityScale = 0 });
        skeleton = Add(new Skeleton("heroes/gunner-shot") { Order = DrawOrder.Shot });
        Box = Add(new Collider(boxName) { Layer = Layers.HeroShot, Tag = BoxNames.Hero2Attack, IsTrigger = true });
    }

    protected Body Body { get; }

    protected Collider Box { get; }

    protected bool HasBurst { get; private set; }

    protected void Fly(string clip, string? skin, Vector2 size)
    {
        HasBurst = false;
        (Box.Size, Box.Active) = (size, true);
        skeleton.Skin = skin;
        skeleton.Play(clip);
    }

    /// <summary>
    /// It stops where it is and shows its burst. The box stays as it flew, so the burst reaches no further than the shot did,
    /// and an enemy that it is already touching is not hit again.
    /// </summary>
    protected void Burst()
    {
        HasBurst = true;
        (Body.Velocity, Body.GravityScale) = (Vector2.Zero, 0);
        (Y, Rotation) = (Math.Max(Y, 0), 0);
        skeleton.Play("demo_flashAttack");
        LeaveAfter(BurstSeconds);
    }

    /// <summary>It has run into something that stops it.</summary>
    protected abstract void Stop();

    protected virtual bool IsStoppedBy(Collider other) => other.IsGround() || other.IsGate();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!HasBurst && IsStoppedBy(other))
            Stop();
    }
}
