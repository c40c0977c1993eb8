/*
 * Drives a melee foe whose gait and current attack are kept in the animator's integer parameters
 * rather than in fields. Movement closes in through Approach until the hero is inside distanceEnd
 * and then raises isAttack; AttackEne answers that flag with a leap, a blow or a throw.
 * SetEndAttack lowers the flag and may start a wander, which Movement follows until Step returns
 * false. A rush also needs SetRun to turn the run-up into a run, and Land to turn the leap into a
 * slam.
 */
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>The brawler: a few blows and then a throw, and every so often a rush that ends in a leaping slam.</summary>
public sealed class Enemy1 : Enemy
{
    public const string RigName = "enemies/brawler";

    private const float BlowReach = 2, LeapReach = 6;
    private const float LeapSpeed = 5.5f, LeapLift = 20, LeapGravity = 10, GravityAfterLeap = 5;
    private const float SlamDamage = 1.5f;

    private readonly Wander wander;
    private float distanceEnd;
    /// <summary>
    /// Seconds until the next rush; zero or less means it is due.
    /// </summary>
    private float timeSpecialAttack;
    private int blowsBeforeThrow;
    /// <summary>
    /// Raised when a rush begins. AttackEne reads it instead of the gait, which is already back to
    /// Standing by the time the leap is chosen.
    /// </summary>
    private bool isRushing;

    public Enemy1() : base(RigName)
    {
        wander = Add(new Wander(this));
        Add(new Launch(this));
        Add(new Dissolve());
    }

    private enum Gait { Standing, Walking, RunUp, Running }

    private enum Attack { None, Swipe, Hammer, Throw, Leap, Slam }

    private Gait typeMove
    {
        get => (Gait)Animator.GetInt(EnemyParameters.TypeMove);
        set => Animator.Set(EnemyParameters.TypeMove, (int)value);
    }

    private Attack indexAttack
    {
        get => (Attack)Animator.GetInt(EnemyParameters.IndexAttack);
        set => Animator.Set(EnemyParameters.IndexAttack, (int)value);
    }

    /// <summary>
    /// RunUp gives 0 like Standing, so it stays on the spot until SetRun is called.
    /// </summary>
    private float Pace => typeMove switch { Gait.Walking => 1, Gait.Running => RunPace, _ => 0 };

    public override void EndAppear()
    {
        base.EndAppear();
        Scene.Services.Find<ITutorial>()?.EnemyAppeared();
    }

    public void SetRun()
    {
        // A call that comes after the gait has changed, say to Standing at the start of an attack,
        // must not set it running.
        if (typeMove == Gait.RunUp)
            typeMove = Gait.Running;
    }

    public void SetEndAttack()
    {
        Reset_BackIdle();
        (distanceEnd, timeDelayAttack) = (BlowReach, attackSpeed);
        if (!OneInThree())
            return;

        // One draw serves as both the pause and the length of the wander.
        timeDelayAttack = Dice.Range(1.5f, 1.8f);
        wander.Begin(timeDelayAttack);
        typeMove = Dice.Range(0, 2) == 0 ? Gait.Walking : Gait.RunUp;
    }

    public override void ResetStandup()
    {
        base.ResetStandup();
        Reset_BackIdle();
    }

    public void SoundAtk1() => Play(BattleSound.Ene1_Atknormal);

    public void SoundAtk2() => Play(BattleSound.Ene1_AtkSpecial);

    public void SoundGrowl() => Play(BattleSound.Ene1_Growl);

    // With no reach yet, it opens with a rush however near the hero stands.
    protected override void OnEnable()
    {
        base.OnEnable();
        AppearFromRift();
        (distanceEnd, timeSpecialAttack, isRushing) = (0, 0, false);
        blowsBeforeThrow = DrawBlows();
    }

    protected override void Movement()
    {
        // Counts down during attacks as well, so a rush can be due the moment a blow ends.
        timeSpecialAttack -= Time.Delta;
        if (isAttack)
            return;

        // A finished wander clears both timers: a hero nearer than distanceEnd is attacked without
        // delay, and any other is met with a fresh rush.
        if (!wander.isMoveAI)
            Approach();
        else if (!wander.Step(Pace))
            (typeMove, timeSpecialAttack, timeDelayAttack) = (Gait.Standing, 0, 0);
    }

    protected override void AttackEne()
    {
        if (!isAttack || indexAttack != Attack.None)
            return;

        // The leap puts distanceEnd back to BlowReach, because a standing foe keeps the last reach
        // and would otherwise go on attacking from 6. It leaves the blow count alone. With 3
        // drawn, the count is 3, 2 and 1 for three blows; the next call finds 0, throws and draws
        // again.
        if (isRushing)
        {
            (indexAttack, distanceEnd) = (Attack.Leap, BlowReach);
            (ri2d.Velocity, ri2d.GravityScale) = (new Vector2(LeapSpeed * Forward, LeapLift), LeapGravity);
        }
        else if (blowsBeforeThrow-- > 0)
        {
            indexAttack = Dice.Range(0, 2) == 0 ? Attack.Swipe : Attack.Hammer;
        }
        else
        {
            (indexAttack, blowsBeforeThrow) = (Attack.Throw, DrawBlows());
        }

        timeDelayAttack = attackSpeed;
    }

    protected override void Land()
    {
        // Strike reads the attack, so the change to Slam lifts the damage factor from 1 in the air
        // to 1.5 on the ground.
        if (indexAttack == Attack.Leap)
        {
            (indexAttack, ri2d.GravityScale) = (Attack.Slam, GravityAfterLeap);
            Scene.Camera.Shake(Shakes.Light);
        }

        base.Land();
    }

    protected override void Strike(Herocontroller hero) =>
        Hurt(hero, indexAttack == Attack.Throw ? Reaction.Throw : Reaction.Hit, indexAttack == Attack.Slam ? SlamDamage : 1);

    private void Approach()
    {
        FaceHero();
        Walk(Pace);
        // The reach is set from the gait before it is compared: a hero at 5 is leapt at out of a
        // run (5 < 6) but still walked up to otherwise. Reach is tested before the rush timer, so
        // a hero close by is attacked even when a rush is due.
        distanceEnd = typeMove switch { Gait.Walking => BlowReach, Gait.Running => LeapReach, _ => distanceEnd };
        if (distanceStart < distanceEnd)
            (isAttack, typeMove) = (true, Gait.Standing);
        else if (timeSpecialAttack <= 0)
            (isRushing, typeMove, timeSpecialAttack) = (true, Gait.RunUp, Dice.Range(4, 8));
        else if (typeMove == Gait.Standing)
            typeMove = Gait.Walking;
    }

    private void Reset_BackIdle()
    {
        isAttack = isRushing = false;
        (typeMove, indexAttack) = (Gait.Standing, Attack.None);
    }

    private int DrawBlows() => Dice.Range(2, 6);
}
