using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Bosses;

/// <summary>A burning stone of the wyrm's. It is harmless until it bursts on the floor, where a mark waits for it.</summary>
public sealed class Bullet_bossmap1 : UnitParent
{
    private const string Rig = "enemies/wyrm-blast";

    /// <summary>The heavier the stone, the steeper its flight.</summary>
    private static readonly (string Clip, float Gravity, float Lift)[] Stones = [("stone1", 5, 15), ("stone2", 4, 14), ("stone3", 3, 12)];

    private readonly Body ri2d;
    private readonly Skeleton stoneBl;
    private readonly Node mark;
    private Vector2 landing;
    private float damageBl;

    public Bullet_bossmap1() : base("Stone")
    {
        ri2d = Add(new Body());
        stoneBl = Add(new Skeleton(Rig) { Order = DrawOrder.Shot });
        mark = Add(new Node("Mark") { new Skeleton(Rig) { StartClip = "mark", Order = DrawOrder.Shot } });
        Add(new ParticleEmitter(BossEffects.StoneTrail) { Order = DrawOrder.Shot - 1 });
        Add(new Collider("Stone") { Layer = Layers.Feeler, IsTrigger = true, Size = new(0.2f) });
    }

    /// <summary>Throws a stone that has just been placed and switched on to the left, at so many units a second.</summary>
    public void SetStoneBossMap1(int type, float distance, float damage)
    {
        var (clip, gravity, lift) = Stones[type];
        damageBl = damage;
        (ri2d.GravityScale, ri2d.Velocity) = (gravity, new Vector2(-distance, lift));
        stoneBl.Play(clip);

        var pull = gravity * PhysicsWorld.Gravity;
        var seconds = (lift + MathF.Sqrt(lift * lift + 2 * pull * Y)) / pull;
        landing = new Vector2(X - distance * seconds, 0);
    }

    protected override void LateUpdate() => mark.Position = landing - DrawnMatrix.Translation;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsGround())
            return;

        Units.SpawnUnit<Explosion1>(UnitPool.Boss1StoneBlast, Position with { Y = 0 }).BulletEnemy(damageBl);
        FalseObj();
    }
}
