/*
 * Moves a ranged foe between closing in, shooting, rolling and wandering, with gait and attack
 * held in the animator. Movement brings it within Range, where TakeStance raises isAttack;
 * AttackEne then chooses by two counters, the hits taken and the arrows loosed. A roll takes two
 * states: Roll carries it along, SetDodge makes that RollOver, and the next AttackEne turns
 * RollOver into a volley. EndAttack lowers isAttack, which lets Movement approach or wander again.
 */
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>The archer: a few single arrows and then a volley. Hit three times, it rolls forward and answers with a volley.</summary>
public sealed class Enemy2 : Enemy
{
    private const float Range = 6.5f, RunBeyond = 9, AimHighWithin = 6;
    private const float VolleySpread = 7, LowAim = -9;
    private const float PauseAfterRoll = 0.1f;
    private const int HitsBeforeRoll = 3;

    private readonly Wander wander;
    private int numberAttack_normal;
    private int numberMaxAtk_normal;
    private int numberHit;

    public Enemy2() : base("enemies/archer")
    {
        wander = Add(new Wander(this));
        Add(new Launch(this));
        Add(new Dissolve());
    }

    private enum Gait { Standing, Walking, Running }

    /// <summary>
    /// The order matters: IsImmune covers everything from Roll onwards, so an attack during which
    /// it can be hurt belongs before Roll.
    /// </summary>
    private enum Attack { None, Arrow, Volley, Roll, RollOver }

    protected override bool IsImmune => indexAttack >= Attack.Roll;

    protected override KillEvent KillEvent => KillEvent.RangedEnemy;

    private Attack indexAttack
    {
        get => (Attack)Animator.GetInt(EnemyParameters.IndexAttack);
        set => Animator.Set(EnemyParameters.IndexAttack, (int)value);
    }

    private Gait typeMove
    {
        get => (Gait)Animator.GetInt(EnemyParameters.TypeMove);
        set => Animator.Set(EnemyParameters.TypeMove, (int)value);
    }

    private float Pace => typeMove == Gait.Running ? RunPace : 1;

    public void SetAttack1() => Shoot(0);

    public void SetAttack2()
    {
        // Nearer than 6 the three arrows leave at -7, 0 and 7 degrees; from 6 on they leave at
        // -16, -9 and -2.
        var aim = distanceStart < AimHighWithin ? 0 : LowAim;
        for (var arrow = -1; arrow <= 1; arrow++)
            Shoot(aim + arrow * VolleySpread);
    }

    /// <summary>
    /// isAttack stays raised, so it holds still through the short pause until AttackEne looses the
    /// volley.
    /// </summary>
    public void SetDodge() => (indexAttack, timeDelayAttack) = (Attack.RollOver, PauseAfterRoll);

    public void EndAttack()
    {
        (isAttack, indexAttack, timeDelayAttack) = (false, Attack.None, attackSpeed);
        // Without a wander the gait is still Standing, so the next TakeStance in range keeps the
        // arrow limit already drawn.
        if (OneInThree())
            return;

        wander.Begin(attackSpeed);
        typeMove = Dice.Range(0, 2) == 0 ? Gait.Walking : Gait.Running;
    }

    public void SoundAttack1() => Play(BattleSound.Ene2_AtkNormal);

    public void SoundAttack2() => Play(BattleSound.Ene2_AtkSpecial);

    public void SoundGrowl() => Play(BattleSound.Ene2_Growl);

    protected override void OnEnable()
    {
        base.OnEnable();
        AppearFromRift();
        (numberHit, numberAttack_normal, numberMaxAtk_normal) = (0, 0, DrawArrows());
    }

    protected override void Movement()
    {
        // Tested before isAttack, which is up for the whole roll and would otherwise stop it from
        // moving.
        if (indexAttack == Attack.Roll)
            Walk(RunPace);
        if (isAttack)
            return;

        if (!wander.isMoveAI)
        {
            Approach();
        }
        else if (!wander.Step(Pace))
        {
            // The stance is taken wherever the wander ends, with no test of Range, and the shot is
            // due at once.
            timeDelayAttack = 0;
            TakeStance();
        }
    }

    protected override void AttackEne()
    {
        // Clearing numberHit here keeps the volley from being followed by another roll. The attack
        // is now Volley, so the next test returns.
        if (indexAttack == Attack.RollOver)
        {
            FaceHero();
            (indexAttack, numberHit, numberAttack_normal) = (Attack.Volley, 0, 0);
        }

        if (!isAttack || indexAttack != Attack.None)
            return;

        // Hits are weighed before arrows, but not until the current attack is over: a third hit
        // during a shot brings the roll after that shot.
        if (numberHit >= HitsBeforeRoll)
            indexAttack = Attack.Roll;
        else if (numberAttack_normal++ < numberMaxAtk_normal)
            indexAttack = Attack.Arrow;
        else
            (indexAttack, numberAttack_normal) = (Attack.Volley, 0);
    }

    protected override void React(AttackBox attack)
    {
        numberHit++;
        base.React(attack);
    }

    private void Approach()
    {
        if (distanceStart <= Range)
        {
            TakeStance();
            return;
        }

        FaceHero();
        // A run is kept once begun: one that set off from 10 still runs at 7, while one that set
        // off from 8 walks.
        if (typeMove != Gait.Running)
            typeMove = distanceStart > RunBeyond ? Gait.Running : Gait.Walking;
        Walk(Pace);
    }

    private void TakeStance()
    {
        FaceHero();
        // Moving draws a new limit but keeps the count of arrows loosed. After 4 arrows, a new
        // limit of 3 makes the next attack a volley, since 4 < 3 fails.
        if (typeMove != Gait.Standing)
            numberMaxAtk_normal = DrawArrows();
        (typeMove, isAttack) = (Gait.Standing, true);
    }

    /// <param name="degrees">Above the level.</param>
    private void Shoot(float degrees)
    {
        // Forward turns the level part to the side it faces, so the same angle serves for both
        // directions.
        var velocity = Maths.Direction(degrees) * new Vector2(Forward, Scale.Y) * BulletEne2.Speed;

        // From the string rather than the bow, or it would start beyond a hero who stands close.
        var nock = Figure.Skeleton.BonePosition("nock") with { X = X };
        Units.SpawnUnit<BulletEne2>(UnitPool.Arrow, nock, Vector2.Abs(Scale)).BulletEnemy(damage_Ene, velocity);
    }

    private int DrawArrows() => Dice.Range(3, 6);
}
