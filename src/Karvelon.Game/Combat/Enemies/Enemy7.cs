using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>The flyer: it swoops about in hops, hurts by touch, spits a bolt from afar, and bursts when it dies.</summary>
public sealed class Enemy7 : Enemy
{
    /// <summary>How far above its spawn point it is put.</summary>
    public const float SpawnRise = 2;

    private const int Unfolding = 1;
    private const float ShortestHop = 4, HopLimit = 6;
    private const float NearestShot = 3.5f;
    private const float BoltSpeed = 15;
    private const float BlastDamage = 3;
    private const float FallingGravity = 5;

    private readonly Queue<Vector2> weapoint = new(Bezier.SEGMENT_COUNT);
    private readonly Launch launch;
    private int cruisingHeight;
    private int hopSide;
    private float speedModifier;

    public Enemy7() : base("enemies/flyer", Layers.Flyer) => launch = Add(new Launch(this) { Gravity = FallingGravity });

    // It drifts on along its hop even while it is juggled.
    protected override bool CanAct => base.CanAct || launch.IsAloft;

    public override void LoadBaseDataEnemy(int kind, int level, bool isMiniboss, bool isSummon)
    {
        base.LoadBaseDataEnemy(kind, level, isMiniboss, isSummon);
        cruisingHeight = (int)(Y - SpawnRise + 0.2f);
        DrawSpeed();
    }

    /// <summary>Draws a hop of four or five units to either side, but never into a gate that it is touching.</summary>
    public void CreatePath()
    {
        Face(Dice.Range(0, 2) == 0 ? 1 : -1);
        if (FacesGate)
            Face(-Facing);
        hopSide = Facing;

        var end = new Vector2(Dice.Range((int)(X + ShortestHop * hopSide), (int)(X + HopLimit * hopSide)), cruisingHeight);
        weapoint.Clear();
        Bezier.Trace([Position, DrawBend(end), DrawBend(end), end], weapoint);
    }

    /// <summary>Flies on for one frame.</summary>
    public void Fly()
    {
        if (isAttack || weapoint.Count == 0)
            return;

        Face(hopSide);
        Bezier.Follow(this, weapoint, (speedMove + speedModifier) * Time.Delta);
        if (FacesGate)
            Aim();
    }

    public void EventAppear()
    {
        EndAppear();
        CreatePath();
    }

    public void SetBullet()
    {
        FaceHero();
        var mouth = Figure.Skeleton.BonePosition("spawnBullet");
        var aim = Maths.Direction(Maths.Angle(Hero.Centre - mouth));
        Units.SpawnUnit<BulletEne7>(UnitPool.FlyerShot, mouth).BulletEnemy(damage_Ene, aim * BoltSpeed);
    }

    public void EndAttack()
    {
        StopAttacking();
        CreatePath();
    }

    public override void ResetStandup()
    {
        base.ResetStandup();
        StopAttacking();
        (ri2d.GravityScale, ri2d.Velocity) = (0, Vector2.Zero);
    }

    public void InssEfDie()
    {
        InsExplosion();
        FalseObj();
    }

    public void SoundAttack1() => Play(BattleSound.Ene7_AtkNormal);

    public void SoundDie() => Play(BattleSound.Ene7_Die);

    public void SoundFly() => Play(BattleSound.Ene7_Wing);

    protected override void OnEnable()
    {
        base.OnEnable();
        ri2d.GravityScale = 0;
        weapoint.Clear();
        Animator.Set(EnemyParameters.TypeAppear, Unfolding);
    }

    protected override void Movement()
    {
        if (isAttack || weapoint.Count > 0)
        {
            Fly();
            return;
        }

        DrawSpeed();
        if (Vector2.Distance(Position, Hero.Position) > NearestShot)
            Aim();
        else
            CreatePath();
    }

    protected override void AttackEne() => Animator.Set(EnemyParameters.IndexAttack, isAttack ? 1 : 0);

    protected override void Flinch(AttackFamily family)
    {
        if (IsAtRest)
            Animator.Play(Stage.Cosmetic.Range(0, 2) == 0 ? "Hit" : "Hit_up");
    }

    private void InsExplosion() =>
        Units.SpawnUnit<ExplosionEnemy>(UnitPool.FlyerBlast, pos_collision).BulletEnemy(damage_Ene * BlastDamage);

    private void Aim()
    {
        isAttack = true;
        weapoint.Clear();
        FaceHero();
    }

    private void StopAttacking()
    {
        isAttack = false;
        AttackEne();
    }

    private void DrawSpeed() => speedModifier = Dice.Range(-0.5f, 0.5f);

    // Never behind the start nor under the floor, where a gate or the ground would keep it from a waypoint for ever.
    private Vector2 DrawBend(Vector2 end) => new(
        Math.Clamp(Dice.Range((int)X, (int)end.X), Math.Min(X, end.X), Math.Max(X, end.X)),
        Math.Max(0, end.Y + Dice.Range(-1, 1)));
}
