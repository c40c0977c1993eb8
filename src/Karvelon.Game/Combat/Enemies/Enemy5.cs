/*
 * Runs a foe that alternates plain blows and specials through the turn field, with the clip in
 * progress held in the animator. It enters bouncing: the first Land starts a timer, FreezeAppear
 * ends the bouncing, and EventAppear marks it righted. After that Approach draws the special and
 * raises isAttack, AttackEne starts the clip and moves the turn on, and EndAttack clears the way
 * for the next. A roll is steered by Movement until a gate is reached.
 */
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>
/// The roller: it bounces in as a ball, and then follows every blow with a special. One is a roll to the far gate, which nothing can
/// hit; the other, once it is hurt, a stamp from wherever it stands. It cannot be launched.
/// </summary>
public sealed class Enemy5 : Enemy
{
    private const string IsRighting = "isRighting", Walking = "walk", WalkToIdle = "walktoidle";
    private const float Reach = 2.5f;
    private const float SecondsBouncing = 1, SecondsBetweenAttacks = 1;
    private const float Bounciness = 0.5f, BouncingFriction = 0.15f;
    private const float SawDamage = 1.5f, RollDamage = 1f / 3;

    private readonly TimedCall settling;
    /// <summary>
    /// Taken from the body at construction, before OnEnable lowers it for the bounce, so that
    /// FreezeAppear can put it back.
    /// </summary>
    private readonly float usualFriction;
    private bool hasLanded;
    private Attack special;
    private Turn turn;

    public Enemy5() : base("enemies/roller")
    {
        Add(new Dissolve());
        settling = new TimedCall(this, FreezeAppear);
        usualFriction = ri2d.Friction;
    }

    private enum Arrival { Dropping = 1, Righted }

    /// <summary>
    /// The order matters: Strike throws the hero for everything from Stamp onwards.
    /// </summary>
    private enum Attack { None, Blow, Saw, Stamp, Rolling, Stopping }

    /// <summary>What comes next. In the pause after a special it draws another, and a stamp drawn then only hurries the blow.</summary>
    private enum Turn { Blow, Special, Pause }

    protected override bool IsImmune => moveSpecialAtk2;

    private bool moveSpecialAtk2 => indexAttack is Attack.Rolling or Attack.Stopping;

    /// <summary>A clip is running that must finish.</summary>
    private bool isCompletedAnim => indexAttack != Attack.None || Animator.GetBool(WalkToIdle);

    private bool walk
    {
        get => Animator.GetBool(Walking);
        set => Animator.Set(Walking, value);
    }

    private Attack indexAttack
    {
        get => (Attack)Animator.GetInt(EnemyParameters.IndexAttack);
        set => Animator.Set(EnemyParameters.IndexAttack, (int)value);
    }

    public override void LoadBaseDataEnemy(int kind, int level, bool isMiniboss, bool isSummon)
    {
        base.LoadBaseDataEnemy(kind, level, isMiniboss, isSummon);
        ri2d.Velocity = new Vector2(Dice.Range(-8, 8), -2);
    }

    public void EventAppear()
    {
        Animator.Set(IsRighting, false);
        Animator.Set(EnemyParameters.TypeAppear, (int)Arrival.Righted);
    }

    /// <summary>
    /// Until this is called, the slowing-down clip holds back both Approach and the next attack.
    /// </summary>
    public void SetWalkToIdle() => Animator.Set(WalkToIdle, false);

    public void SetSpecialAtk2() => indexAttack = Attack.Rolling;

    public void EndAttack()
    {
        // Special and isAttack are cleared together, so Approach has to run, and draw again if a
        // special is next, before AttackEne can act.
        indexAttack = special = Attack.None;
        (isAttack, timeDelayAttack) = (false, SecondsBetweenAttacks);
    }

    public void SoundAttack1() => Play(BattleSound.Ene5_AtkNormal);

    public void SoundAttack2() => Play(BattleSound.Ene5_AtkSpecial);

    public void SoundAttack3() => Play(BattleSound.Ene5_AtkSpecial2);

    public void SoundDie() => Play(BattleSound.Ene5_Die);

    public void SoundGrowl() => Play(BattleSound.Ene5_Growl);

    protected override void OnEnable()
    {
        base.OnEnable();
        (hasLanded, special, turn) = (false, Attack.None, Turn.Blow);
        (ri2d.Bounciness, ri2d.Friction) = (Bounciness, BouncingFriction);
        Animator.Set(EnemyParameters.TypeAppear, (int)Arrival.Dropping);
    }

    protected override void Land()
    {
        // Later bounces must not restart the timer: settling is counted from the first touch.
        if (!hasLanded)
            settling.Start(SecondsBouncing);
        hasLanded = true;
    }

    protected override void Movement()
    {
        // Dropped whenever the hero is out of reach. For a stamp, Approach raises it again in the
        // same step, which is how a stamp can start from afar.
        isAttack &= distanceStart <= Reach;
        if (moveSpecialAtk2)
            Roll();
        else if (!isAttack && !isCompletedAnim)
            Approach();
    }

    protected override void AttackEne()
    {
        // A full round is blow, special, blow: the blow sets Special, the special sets Pause, and
        // the next call with no clip running turns Pause back into Blow.
        if (turn == Turn.Pause && indexAttack == Attack.None)
            turn = Turn.Blow;
        if (isAttack && !isCompletedAnim)
            (indexAttack, turn) = turn == Turn.Blow ? (Attack.Blow, Turn.Special) : (special, Turn.Pause);
    }

    protected override void Strike(Herocontroller hero) => Hurt(
        hero,
        indexAttack >= Attack.Stamp ? Reaction.Throw : Reaction.Hit,
        indexAttack switch { Attack.Saw => SawDamage, Attack.Rolling => RollDamage, _ => 1 });

    // Its plates turn one blow in three without a spark.
    protected override void Particle_collision()
    {
        // Drawn from Stage.Cosmetic, apart from the Dice that choose attacks.
        if (Stage.Cosmetic.Range(0, 3) > 0)
            base.Particle_collision();
    }

    private void FreezeAppear()
    {
        (ri2d.Bounciness, ri2d.Friction) = (0, usualFriction);
        Animator.Set(IsRighting, true);
    }

    private void Approach()
    {
        FaceHero();
        // At half health or more it is a saw without a toss, as the test stops there; below that,
        // the toss decides between saw and stamp. A special already drawn is kept.
        if (turn != Turn.Blow && special == Attack.None)
            special = currentHealth >= totalHealth / 2 || Dice.Range(0, 2) == 0 ? Attack.Saw : Attack.Stamp;

        if (turn != Turn.Blow && special == Attack.Stamp)
            (walk, isAttack, timeDelayAttack) = (false, true, 0);
        else
            CheckMove();
    }

    /// <summary>Walks in, and pulls up once the hero is in reach.</summary>
    private void CheckMove()
    {
        if (distanceStart > Reach)
        {
            (walk, timeDelayAttack) = (true, 0);
            Walk();
        }
        else
        {
            // Reads walk before it is cleared, so the slowing-down clip plays after a real walk
            // and not when it was standing already.
            Animator.Set(WalkToIdle, walk);
            (walk, isAttack) = (false, true);
        }
    }

    private void Roll()
    {
        // Still moves at pace 1 while stopping; EndAttack is what ends this.
        Walk(indexAttack == Attack.Rolling ? RunPace : 1);
        if (FacesGate)
            indexAttack = Attack.Stopping;
    }
}
