using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Effects;

/// <summary>The rift that an enemy comes out of: a seal on the floor, or a tear in the air.</summary>
public sealed class AppearEffect : UnitParent
{
    private const float SecondsOpen = 1.5f;

    private readonly Skeleton rift;

    public AppearEffect() : base("Rift")
    {
        rift = Add(new Skeleton("effects/rift") { StartClip = "seal", Order = DrawOrder.Enemy - 1 });
        Add(new ParticleEmitter(Particles.RisingEmbers) { Order = DrawOrder.Effect });
    }

    public void ApearEffect1(bool tear) => rift.Play(tear ? "tear" : "seal");

    protected override void OnEnable() => LeaveAfter(SecondsOpen);
}
