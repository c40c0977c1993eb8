using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Bosses;

/// <summary>A bolt of the idol's, aimed or one of a ring. It bursts on whatever it meets, and is simply gone once out of sight.</summary>
public sealed class Bullet_bossmap2 : EnemyShot
{
    /// <summary>How far its picture trails behind it.</summary>
    private const float Tail = 2;

    public Bullet_bossmap2() : base("Bolt", new Vector2(0.6f)) =>
        Add(new Skeleton("enemies/idol-bolt") { StartClip = "fly", Order = DrawOrder.Shot });

    protected override EffectPool? Impact => EffectPool.Boss2Explosion;

    protected override Knock Knock => Knock.Left;

    protected override void Update()
    {
        var view = Scene.Camera.View;
        var offCentre = Vector2.Abs(Position - view.Centre) - view.Size / 2;
        if (Math.Max(offCentre.X, offCentre.Y) > Tail)
            FalseObj();
    }
}
