/*
 * Plays a single clip whose box deals the damage set through BulletEnemy, and ends itself when
 * that clip completes.
 */
namespace Karvelon.Game.Combat.Enemies;

/// <summary>The blast that a flyer dies in.</summary>
public sealed class ExplosionEnemy : Hazard
{
    public ExplosionEnemy() : base("Blast")
    {
        var skeleton = Add(new Skeleton("enemies/flyer-fire") { StartClip = "blast", Order = DrawOrder.Effect });
        skeleton.Completed += _ => FalseObj();
        Add(skeleton.Box("boxAtk", Layers.EnemyAttack));
    }

    /// <summary>
    /// Done here because the constructor would shake only once, not at every switching-on.
    /// </summary>
    protected override void OnEnable() => Scene.Camera.Shake(Shakes.Light);
}
