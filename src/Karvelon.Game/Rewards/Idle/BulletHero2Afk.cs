using Karvelon.Game.Combat.Heroes.Gunner;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>A bullet of the idle battle. It flashes on the first enemy that it meets, or goes back to its pool once out of sight.</summary>
public sealed class BulletHero2Afk() : GunnerShot("Bullet", "Bullet")
{
    private const float FlashScale = 0.55f;
    private const float TailLength = 2;

    private static readonly Vector2 Size = new(0.5f);

    public void ButtetHeroAfk(float dir, string? skin)
    {
        (Scale, Body.Velocity) = (new Vector2(dir, 1), new Vector2(dir * BulletHero2.Speed, 0));
        Fly("bullet1", skin, Size);
    }

    protected override bool IsStoppedBy(Collider other) => other.Name == EnemyAfkController.BoxName;

    protected override void Stop()
    {
        Scale *= FlashScale;
        Burst();
    }

    protected override void Update()
    {
        if (!Scene.Camera.View.Grown(new Vector2(TailLength)).Contains(Position))
            FalseObj();
    }
}
