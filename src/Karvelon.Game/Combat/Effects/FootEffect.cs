using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Effects;

/// <summary>A feeler at a unit's feet that raises dust whenever it comes down on the floor.</summary>
public sealed class FootEffect : Collider
{
    public FootEffect() : base("Foot") => (Layer, IsTrigger, Size) = (Layers.Feeler, true, new Vector2(0.2f));

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsGround())
            Scene.Services.Get<ObjectPoolerManager>().SpawnUnit(EffectPool.FootDust, WorldPosition);
    }
}
