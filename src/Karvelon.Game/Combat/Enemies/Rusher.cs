namespace Karvelon.Game.Combat.Enemies;

/// <summary>
/// What the charger and the brute share: each comes on at a walk or winds up a run, attacks from further off out of a run, strolls
/// away after one attack in three, and is switched off by its dying clip.
/// </summary>
public abstract class Rusher : Enemy
{
    protected const float WalkReach = 2.9f, RunReach = 5.5f;

    private const float SecondsCrumbling = 0.7f;

    private readonly Wander wander;
    private readonly Tween crumbling;

    protected Rusher(string rig) : base(rig)
    {
        wander = Add(new Wander(this));
        crumbling = new Tween(this, SecondsCrumbling, share => Figure.Skeleton.Dissolve = share, Ease.Linear);
    }

    protected enum Gait { Standing, Walking, WindUp, Running, Reaching, Stopping }

    protected Gait typeMove
    {
        get => (Gait)Animator.GetInt(EnemyParameters.TypeMove);
        set => Animator.Set(EnemyParameters.TypeMove, (int)value);
    }

    protected float distanceEnd { get; set; }

    /// <summary>Seconds until the next change of gait.</summary>
    protected float timeDelayMove { get; set; }

    public void SetDie() => FalseObj();

    public void Crumble() => crumbling.Restart();

    public override void ResetStandup()
    {
        base.ResetStandup();
        Reset_BackIdle();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Reset_BackIdle();
    }

    protected override void Movement()
    {
        if (isAttack)
            return;

        if (!wander.isMoveAI)
        {
            ChangeGait();
            Approach();
        }
        else if (!wander.Step())
        {
            Reset_BackIdle();
        }
    }

    /// <summary>Faces the hero and moves on at its gait, or decides to attack.</summary>
    protected abstract void Approach();

    /// <summary>What a gait other than standing turns into when its time is up.</summary>
    protected virtual Gait After(Gait gait) => gait;

    /// <summary>Moves on at its gait. An attack that follows any movement starts without a pause.</summary>
    protected void Advance()
    {
        Walk(typeMove switch { Gait.Walking => 1, Gait.Running or Gait.Reaching => RunPace, _ => 0 });
        if (typeMove != Gait.Standing)
            timeDelayAttack = 0;
    }

    protected void FinishAttack()
    {
        Reset_BackIdle();
        timeDelayAttack = attackSpeed;
        if (!OneInThree())
            return;

        wander.Begin(Dice.Range(2.5f, 3.2f));
        (typeMove, timeDelayAttack) = (Gait.Walking, 0);
    }

    protected virtual void Reset_BackIdle()
    {
        (isAttack, distanceEnd) = (false, WalkReach);
        (typeMove, timeDelayMove) = (Gait.Standing, 0);
        Animator.Set(EnemyParameters.IndexAttack, 0);
    }

    protected void RestartGaitTimer() => timeDelayMove = Dice.Range(1.8f, 2.5f);

    private Gait DrawGait() => Dice.Range(0, 2) == 0 ? Gait.Walking : Gait.WindUp;

    private void ChangeGait()
    {
        if (timeDelayMove > 0)
        {
            timeDelayMove -= Time.Delta;
        }
        else
        {
            RestartGaitTimer();
            typeMove = typeMove == Gait.Standing ? DrawGait() : After(typeMove);
        }

        distanceEnd = typeMove switch { Gait.Walking => WalkReach, Gait.WindUp => RunReach, _ => distanceEnd };
    }
}
