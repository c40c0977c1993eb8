namespace Karvelon.Game.Combat.Effects;

/// <summary>A spray of ichor and embers from the chest of whoever stands here, and one heavy drop that marks the floor.</summary>
public sealed class BloodBurst : Node
{
    private readonly BloodCollision drop;

    public BloodBurst() : base("Blood")
    {
        drop = new BloodCollision { Active = false };
        Add(new FalseObjectManager(1.2f));
        Add(new Node("Wound")
        {
            Y = 1.5f,
            With =
            [
                new ParticleEmitter(Particles.Ichor) { Order = DrawOrder.Effect - 1 },
                new ParticleEmitter(Particles.Embers) { Order = DrawOrder.Effect - 1 },
                drop,
            ],
        });
    }

    protected override void OnEnable() => drop.Throw();

    protected override void OnDisable() => drop.Active = false;
}
