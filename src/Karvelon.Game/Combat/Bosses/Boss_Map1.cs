/*
 * Brings a boss down from the air, carries out its three attacks and ends the wave at its death.
 * AddForceFly and SetAppear lower it in steps until touching the ground marks it Arrived. In the
 * fight Boss.Update takes a number from DrawAttack and gives it to the animator; SetAtk1 to
 * SetAtk3 do the work of each attack. EndAttack must follow, since Boss draws no new attack until
 * that number is cleared.
 */
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Bosses;

/// <summary>
/// The wyrm. It comes down on its wings, and then at random sends fire walking over the hero, calls up an enemy and hurls three
/// stones, or rakes the floor before it with burning claws.
/// </summary>
public sealed class Boss_Map1 : Boss
{
    private const float FirstSinkSpeed = 12, SinkBraking = 2, RiseSpeed = 2.5f;
    private const float DropHeight = 4.5f, DropSpeed = 15;
    private const float StrikeSpacing = 3.5f, FarAway = 15;
    private const string IsGrounding = "isGrounding";

    /// <summary>Where its claws meet the floor.</summary>
    private static readonly Vector2 Reach = new(-5.8f, -0.1f);

    /// <summary>
    /// The index is also the row in Bullet_bossmap1's table of stones, so a fourth speed needs a
    /// fourth row there.
    /// </summary>
    private static readonly int[] StoneSpeeds = [4, 8, 11];

    private readonly ParticleEmitter particelEffect;
    private float graFly;
    private float seriesStart;

    /// <summary>
    /// Boss switches off the copies of these pools when it dies, so a pool left out would keep its
    /// strikes or stones in play.
    /// </summary>
    public Boss_Map1() : base("enemies/wyrm",
        UnitPool.Boss1FirstStrike, UnitPool.Boss1DelayedStrike, UnitPool.Boss1SummonStrike, UnitPool.Boss1Stone, UnitPool.Boss1StoneBlast)
    {
        Add(new Collider("Body") { Layer = Layers.EnemyBody, Size = Vector2.One, Offset = new(0, 0.5f) });
        Add(new Dissolve());
        particelEffect = new ParticleEmitter(BossEffects.ClawEmbers) { Order = DrawOrder.Effect };
        Add(new Node("Embers") { Position = new(-3.6f, 0.3f), Active = false, With = [particelEffect] });
    }

    public enum WingBeat { Rise, Sink }

    public enum Throw { Summon, Stones }

    public enum Death { Flash, Over }

    protected override int numberStone => 5;

    /// <summary>
    /// The body has no gravity, so the speed set here holds until something sets another.
    /// </summary>
    public void AddForceFly(WingBeat beat) => ri2d.Velocity = new Vector2(0, beat == WingBeat.Rise ? RiseSpeed : -graFly);

    /// <summary>After each beat of its wings it sinks more slowly, until it is low enough to let itself fall.</summary>
    public void SetAppear()
    {
        // From 12 the sinking speed goes to 10, 8, 6, 4 and 2, then stays at 2, so a sink never
        // turns into a climb.
        graFly = Math.Max(SinkBraking, graFly - SinkBraking);
        if (Stage.Physics.Linecast(Position, Position - new Vector2(0, DropHeight), Layers.Ground) is null)
            return;

        Animator.Set(IsGrounding, true);
        ri2d.Velocity = new Vector2(0, -DropSpeed);
    }

    public override void EndAttack()
    {
        base.EndAttack();
        GrowlSound();
        particelEffect.Node.Active = false;
    }

    /// <summary>The fire walks over where the hero stands now; for one who keeps far off, it ends there.</summary>
    public void SetAtk1()
    {
        // For a hero nearer than 15 the five columns fall at +7, +3.5, 0, -3.5 and -7 from him;
        // for a farther one they run from +14 down to 0. This must be set before BeginSeries,
        // which places the first column at once.
        seriesStart = Hero.X + StrikeSpacing * (Vector2.Distance(Position, Hero.Position) < FarAway ? 2 : 4);
        SendStrike(UnitPool.Boss1FirstStrike, Position + Reach);
        BeginSeries();
    }

    public void SetAtk2(Throw indexpoint)
    {
        if (indexpoint == Throw.Summon)
        {
            SendStrike(UnitPool.Boss1SummonStrike, Position + Reach);
            return;
        }

        var spawnStone = Figure.Skeleton.BonePosition("spawnStone");
        for (var type = 0; type < StoneSpeeds.Length; type++)
            Units.SpawnUnit<Bullet_bossmap1>(UnitPool.Boss1Stone, spawnStone).SetStoneBossMap1(type, StoneSpeeds[type], damage_Ene);
    }

    public void SetAtk3() => particelEffect.Node.Active = true;

    public void SetEventDie(Death moment)
    {
        if (moment == Death.Flash)
            Effects.SpawnUnit(EffectPool.Boss1DeathFlash, Scene.Camera.Position);
        else
            Waves.NextTurnEnemy();
    }

    public void FlySound() => Play(BattleSound.BossFly);

    public void LandingSound() => Play(BattleSound.BossLanding);

    public void GrowlAppear() => Play(BattleSound.BossGrowAppear);

    public void GrowlSound() => Play(BattleSound.BossGrowl);

    public void Attack1Sound() => Play(BattleSound.BossAttack1);

    public void Attack2Sound() => Play(BattleSound.BossAttack2);

    public void Attack3Sound() => Play(BattleSound.BossAttack3);

    public void HurtSound() => Play(BattleSound.BossHurt);

    public void DieSound() => Play(BattleSound.BossDie);

    /// <summary>
    /// The upper bound is left out, which gives 1 to 3. The last attack is not looked at, so one
    /// may come twice running.
    /// </summary>
    protected override BossAttack DrawAttack() => (BossAttack)Dice.Range(1, 4);

    protected override void PlaceStrike(int index) =>
        SendStrike(UnitPool.Boss1DelayedStrike, new Vector2(seriesStart - index * StrikeSpacing, Y + Reach.Y));

    protected override void Die()
    {
        base.Die();
        Get<Dissolve>().Begin(Figure.Skeleton);
    }

    protected override void OnEnable()
    {
        // A copy used again may still have its slowed sinking speed and lit embers from its last
        // life.
        base.OnEnable();
        (graFly, particelEffect.Node.Active) = (FirstSinkSpeed, false);
    }

    protected override void OnCollisionEnter(Collider other)
    {
        // Only a landing during the entrance counts; a later touch of the ground would put a
        // fighting boss back to Arrived.
        if (!other.IsGround() || appear != Entrance.Arriving)
            return;

        appear = Entrance.Arrived;
        Scene.Camera.Shake(Shakes.Heavy);
    }
}
