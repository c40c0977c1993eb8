/*
 * Plays two bodies with one class, telling them apart by which figure is worn. The first drops in,
 * and Movement and AttackEne take it through a count of blows, a rage and a great blow; the second
 * has a single cut. When the first dies, Die spawns another unit from the pool and FlyOutOf
 * changes it into the second body with the stats handed over. That one must fall, then pass
 * through SetRevive and EndRevive before it has appeared. Attack and rage live in the animator,
 * the blow count in a field.
 */
using Karvelon.Data.Tables;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>
/// The swordsman, who must be killed twice. The armoured first body works itself into a rage that ends in one great blow.
/// When it dies another copy flies out of it as the second body, which cannot be launched, and which alone counts for the wave.
/// </summary>
public sealed class Enemy3 : Enemy
{
    private const string IsEnraged = "isEnraged", IsRevive = "isRevive";
    /// <summary>
    /// Two pairs with the same numbers for different parameters: the first goes to TypeAppear, the
    /// second to IsThrown.
    /// </summary>
    private const int Dropping = 1, Arrived = 2, FlyingOut = 1, Fallen = 2;
    private const float SwordReach = 2.5f, RageReach = 10;
    private const float PauseBeforeRage = 0.1f;
    private const float DropGravity = 10, DeathLift = 10, FlyOutLift = 6, FlyOutHeight = 2;
    private const float StrikeDamage = 2, RisenMinibossHealth = 0.75f;

    private readonly FoeFigure firstBody;
    private readonly FoeFigure secondBody;
    private readonly Wander wander;
    /// <summary>
    /// Kept from the last load so that a dying first body can pass it on to the second.
    /// </summary>
    private (int Kind, int Level, bool IsMiniboss) loaded;
    private int blowsBeforeRage;

    public Enemy3() : base("enemies/swordsman")
    {
        firstBody = Figure;
        secondBody = Add(new FoeFigure("enemies/revenant", this) { Active = false });
        wander = Add(new Wander(this));
        Add(new Launch(this));
        Add(new Dissolve());
    }

    private enum Attack { None, Cut, Rise, Rage, Strike }

    public bool IsSecondBody => Figure == secondBody;

    protected override bool CountsForWave => IsSecondBody && base.CountsForWave;

    private Attack indexAttack
    {
        get => (Attack)Animator.GetInt(EnemyParameters.IndexAttack);
        set => Animator.Set(EnemyParameters.IndexAttack, (int)value);
    }

    /// <summary>From the end of the rage to the great blow.</summary>
    private bool isEnraged
    {
        get => !IsSecondBody && Animator.GetBool(IsEnraged);
        set => Animator.Set(IsEnraged, value);
    }

    /// <summary>
    /// With 3 blows drawn, the count falls to 0 on the third. From then on both the longer reach
    /// and the shorter pause of the rage apply.
    /// </summary>
    private bool RageIsNext => !IsSecondBody && blowsBeforeRage == 0;

    public override void LoadBaseDataEnemy(int kind, int level, bool isMiniboss, bool isSummon)
    {
        base.LoadBaseDataEnemy(kind, level, isMiniboss, isSummon);
        loaded = (kind, level, isMiniboss);
    }

    public override void EndAppear()
    {
        base.EndAppear();
        // Ends the heavier gravity that OnEnable sets for the drop.
        ri2d.GravityScale = UsualGravity;
    }

    /// <summary>
    /// Follows the fall of the second body: Land has set IsThrown to Fallen, which is cleared here
    /// as the revival starts. EndRevive closes it and completes the appearance.
    /// </summary>
    public void SetRevive()
    {
        Animator.Set(EnemyParameters.IsThrown, 0);
        Animator.Set(IsRevive, true);
    }

    public void EndRevive()
    {
        Animator.Set(IsRevive, false);
        EndAppear();
    }

    /// <summary>
    /// AttackEne drew a new blow count when the rage began, so the great blow that follows is made
    /// from SwordReach and not from RageReach.
    /// </summary>
    public void SetEndCrazyAnim() => (isAttack, indexAttack, isEnraged) = (false, Attack.None, true);

    public void EndAttack()
    {
        (isAttack, indexAttack) = (false, Attack.None);
        var wanders = OneInThree();
        // A coming rage outranks the wander's own pause, so a wander begun then lasts just 0.1
        // seconds.
        timeDelayAttack = RageIsNext ? PauseBeforeRage : wanders ? Dice.Range(1.6f, 1.9f) : attackSpeed;
        if (wanders)
            wander.Begin(timeDelayAttack, anyWay: false);
    }

    public override void ResetStandup()
    {
        // Standing up again also drops the rage, and with it a great blow that was still to come.
        base.ResetStandup();
        (isAttack, indexAttack, isEnraged) = (false, Attack.None, false);
    }

    public void SetDie() => FlingBack(DeathLift);

    public void SoundAttack1() => Play(BattleSound.Ene3_AtkNormal);

    public void SoundAttack2() => Play(BattleSound.Ene3_AtkSpecial);

    public void SoundGrowl() => Play(BattleSound.Ene3_AtkGrowl);

    public void SoundHurtDie() => Play(BattleSound.Ene3_HurtDie);

    public void SoundScream() => Play(BattleSound.Ene3_Scream);

    protected override void OnEnable()
    {
        // A pooled unit may still wear the second body from its last use, so the first goes on
        // before anything else touches the figure or its animator.
        Wear(firstBody);
        base.OnEnable();
        (ri2d.GravityScale, blowsBeforeRage) = (DropGravity, DrawBlows());
        Animator.Set(EnemyParameters.TypeAppear, Dropping);
    }

    protected override void Movement()
    {
        if (indexAttack != Attack.None)
            return;

        if (!wander.isMoveAI)
        {
            Approach();
        }
        else if (!wander.Step())
        {
            // Zero blows left makes a first body that is not yet enraged go straight into its rage
            // after a wander. The second body cuts whatever the count.
            FaceHero();
            (isAttack, timeDelayAttack, blowsBeforeRage) = (true, 0, 0);
        }

        Animator.Set(EnemyParameters.TypeMove, isAttack ? 0 : 1);
    }

    protected override void AttackEne()
    {
        if (!isAttack || indexAttack != Attack.None)
            return;

        // The great blow comes before the count, so it uses up no blow. The count falls to 0
        // through ordinary blows, and the call that finds 0 starts the rage and draws again.
        if (IsSecondBody)
            indexAttack = Attack.Cut;
        else if (isEnraged)
            (indexAttack, isEnraged) = (Attack.Strike, false);
        else if (blowsBeforeRage-- > 0)
            indexAttack = Dice.Range(0, 2) == 0 ? Attack.Cut : Attack.Rise;
        else
            (indexAttack, blowsBeforeRage) = (Attack.Rage, DrawBlows());
    }

    protected override void Land()
    {
        // Until it has appeared, touching the ground is a step of the entrance: the second body
        // stops dead and lies fallen, the first marks its arrival and shakes the camera.
        if (HasAppeared)
        {
            base.Land();
        }
        else if (IsSecondBody)
        {
            ri2d.Velocity = Vector2.Zero;
            Animator.Set(EnemyParameters.IsThrown, Fallen);
        }
        else
        {
            Animator.Set(EnemyParameters.TypeAppear, Arrived);
            Scene.Camera.Shake(Shakes.Light);
        }
    }

    protected override void Strike(Herocontroller hero) => Hurt(hero, Reaction.Hit, indexAttack == Attack.Strike ? StrikeDamage : 1);

    /// <summary>
    /// The family is blanked on a copy, so the attack box the caller holds keeps its own.
    /// </summary>
    protected override void React(AttackBox attack) => base.React(IsSecondBody ? attack with { Family = AttackFamily.None } : attack);

    protected override void Die()
    {
        base.Die();
        if (!IsSecondBody)
            InssEne3_status2();
    }

    /// <summary>Lets the second body out of this one.</summary>
    private void InssEne3_status2() =>
        Units.SpawnUnit<Enemy3>(UnitPool.Enemy3, Position + new Vector2(0, FlyOutHeight), Scale).FlyOutOf(this);

    /// <summary>
    /// Must run after OnEnable, which puts on the first body, the drop gravity and the Dropping
    /// state. The second figure goes on first here, because the wave count and Land both ask which
    /// body is worn.
    /// </summary>
    private void FlyOutOf(Enemy3 first)
    {
        var (kind, level, isMiniboss) = first.loaded;
        Wear(secondBody);
        LoadBaseDataEnemy(kind, level, isMiniboss, first.IsSummon);
        // Loaded after the base data, so that the miniboss's reduced health factor of 0.75 has the
        // last word.
        if (isMiniboss)
            LoadStats(UnitRank.Miniboss, kind, level, RisenMinibossHealth);

        Face(first.Facing);
        ri2d.GravityScale = UsualGravity;
        Animator.Set(EnemyParameters.IsThrown, FlyingOut);
        FlingBack(FlyOutLift);
    }

    // It keeps its guard while the hero stays in reach, but strikes at once after any chase.
    private void Approach()
    {
        // A first body about to rage is satisfied with 10, so it can start from well outside sword
        // range.
        var inReach = distanceStart <= (RageIsNext ? RageReach : SwordReach);
        if (inReach && isAttack)
            return;

        FaceHero();
        // Lowered as soon as the hero steps out of reach, which keeps AttackEne from striking
        // during the chase.
        isAttack = inReach;
        if (inReach)
            return;

        timeDelayAttack = 0;
        Walk();
    }

    private void Wear(FoeFigure body)
    {
        // Assigned first, since IsSecondBody compares this very property when the two figures are
        // switched on and off.
        Figure = body;
        body.boxHit.Active = false;
        (firstBody.Active, secondBody.Active) = (!IsSecondBody, IsSecondBody);
    }

    /// <summary>
    /// Against the facing, so turn the unit before calling this.
    /// </summary>
    private void FlingBack(float upwards) => ri2d.Velocity = new Vector2(-Forward * Dice.Range(6, 12), upwards);

    private int DrawBlows() => Dice.Range(3, 6);
}
