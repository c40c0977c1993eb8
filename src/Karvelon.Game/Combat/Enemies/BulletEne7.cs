/*
 * Overrides neither piercing nor impact, so it keeps what EnemyShot does for both.
 */
namespace Karvelon.Game.Combat.Enemies;

/// <summary>The flyer's bolt.</summary>
public sealed class BulletEne7 : EnemyShot
{
    public BulletEne7() : base("Bolt", new Vector2(0.4f)) =>
        Add(new Skeleton("enemies/flyer-fire") { StartClip = "bolt", Order = DrawOrder.Shot });
}
