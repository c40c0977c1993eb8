/*
 * A single drop is thrown again and again rather than created anew: Throw puts it back at its
 * parent's origin and switches it on, and the first touch of ground spawns a pooled splat and
 * switches it off.
 */
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Effects;

/// <summary>A falling drop of blood, which leaves a splat where it meets the floor.</summary>
public sealed class BloodCollision : Collider
{
    private readonly Body body;

    public BloodCollision() : base("Drop")
    {
        (Layer, IsTrigger, Size) = (Layers.Feeler, true, new Vector2(0.1f));
        body = Add(new Body { GravityScale = 3 });
        Add(new SpriteRenderer("effects/hits/blob") { Order = DrawOrder.Effect - 1 });
    }

    public void Throw()
    {
        Position = Vector2.Zero;
        Active = true;
        body.Velocity = new Vector2(Stage.Cosmetic.Range(-2f, 2f), Stage.Cosmetic.Range(1f, 4f));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Anything but ground is ignored, so the drop keeps falling past it.
        if (!other.IsGround())
            return;

        var dice = Stage.Cosmetic;
        // The splat draws its picture 3.65 below its own position, so a height of 2.8 to 3.5 puts
        // the picture 0.15 to 0.85 below the floor's top edge. Change the two together.
        var place = new Vector2(WorldPosition.X + dice.Range(-0.8f, 0.8f), other.Bounds.Max.Y + dice.Range(2.8f, 3.5f));
        Scene.Services.Get<ObjectPoolerManager>().SpawnUnit(EffectPool.Splat, place, new Vector2(dice.Range(0, 2) == 0 ? -1 : 1, 1));
        Active = false;
    }
}
