/*
 * Works a ranged foe through three kinds of movement in strict order: breaking away, then
 * wandering, then approaching. Approach raises isAttack within Range, and AttackEne picks a shot
 * or a bite by distance, or calls BreakAway when the bites are used up. SetAttack releases the
 * venom from the end that isHeadatk names, and EndAttack frees it to move again. While
 * run_distance is above zero, AttackEne holds back.
 */
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>The spitter: venom from its mouth and its tail by turns. Cornered, it bites three times and then breaks away.</summary>
public sealed class Enemy4 : Enemy
{
    public const string RigName = "enemies/spitter";

    private const float Range = 6.5f, BiteReach = 2.8f;
    private const float BiteDamage = 0.5f;
    private const int BitesBeforeBreakAway = 3;

    private readonly Wander wander;
    /// <summary>
    /// Bites since it last broke away. Shots in between do not clear it, so bites add up over
    /// several encounters.
    /// </summary>
    private int numberAtk_near;
    /// <summary>
    /// True for the mouth, false for the tail. AttackEne flips it before a shot, so the first shot
    /// after OnEnable is a spit.
    /// </summary>
    private bool isHeadatk;

    /// <summary>Seconds of breaking away left.</summary>
    private float run_distance;

    public Enemy4() : base(RigName)
    {
        wander = Add(new Wander(this));
        Add(new Launch(this));
        Add(new Dissolve());
    }

    private enum Attack { None, TailShot, Spit, Bite }

    protected override KillEvent KillEvent => KillEvent.RangedEnemy;

    private Attack indexAttack
    {
        get => (Attack)Animator.GetInt(EnemyParameters.IndexAttack);
        set => Animator.Set(EnemyParameters.IndexAttack, (int)value);
    }

    public void SetAttack()
    {
        // Relies on isHeadatk staying as AttackEne left it until the venom is out.
        var spawnBl = Figure.Skeleton.BonePosition(isHeadatk ? "mouth" : "tip");
        var spit = Units.SpawnUnit<BulletEne4>(UnitPool.Spit, spawnBl, Vector2.Abs(Scale));
        spit.BulletEnemy(damage_Ene, new Vector2(Forward * BulletEne4.Speed, 0));
    }

    public void EndAttack()
    {
        (isAttack, indexAttack, timeDelayAttack) = (false, Attack.None, attackSpeed);
        if (!OneInThree())
            return;

        // Replaces attackSpeed and sets the length of the wander too; Stroll then clears what is
        // left.
        timeDelayAttack = Dice.Range(1.5f, 1.8f);
        wander.Begin(timeDelayAttack);
    }

    public void SoundAttack1() => Play(BattleSound.Ene4_AtkNormal);

    public void SoundAttack2() => Play(BattleSound.Ene4_AtkSpecial);

    public void SoundGrowl() => Play(BattleSound.Ene4_Growl);

    public void SoundHurtDie() => Play(BattleSound.Ene4_HurtDie);

    protected override void OnEnable()
    {
        base.OnEnable();
        AppearFromRift();
        (numberAtk_near, run_distance, isHeadatk) = (0, 0, false);
    }

    protected override void Movement()
    {
        if (run_distance > 0)
            Flee();
        else if (wander.isMoveAI)
            Stroll();
        else if (!isAttack)
            Approach();

        // Read after the move: on the step that ends the flight, run_distance is no longer
        // positive and the raised isAttack makes it stand. At a gate it stands while the time runs
        // out.
        var walks = run_distance > 0 ? !FacesGate : !isAttack;
        Animator.Set(EnemyParameters.TypeMove, walks ? 1 : 0);
    }

    protected override void AttackEne()
    {
        if (!isAttack || run_distance > 0 || indexAttack != Attack.None)
            return;

        // From 2.8 outwards it shoots. Nearer, counts of 0, 1 and 2 give bites, and the fourth
        // call finds 3 and breaks away.
        if (distanceStart >= BiteReach)
        {
            isHeadatk = !isHeadatk;
            indexAttack = isHeadatk ? Attack.Spit : Attack.TailShot;
        }
        else if (numberAtk_near++ < BitesBeforeBreakAway)
        {
            indexAttack = Attack.Bite;
        }
        else
        {
            BreakAway();
        }
    }

    protected override void Strike(Herocontroller hero) =>
        Hurt(hero, indexAttack == Attack.Spit ? Reaction.Throw : Reaction.Hit, indexAttack == Attack.Bite ? BiteDamage : 1);

    private void Approach()
    {
        FaceHero();
        // Movement skips this once isAttack is up, so a hero who then walks out of range is still
        // shot at.
        isAttack = distanceStart <= Range;
        if (!isAttack)
            Walk();
    }

    private void Stroll()
    {
        if (wander.Step())
            return;

        // No test of distance: the attack is due wherever the wander ended.
        FaceHero();
        (isAttack, timeDelayAttack) = (true, 0);
    }

    // The attack stays due, and comes from wherever it ends up.
    private void BreakAway()
    {
        numberAtk_near = 0;
        // Drawn apart from the length of the run. With a pause of 1.5 and a run of 2.5, AttackEne
        // waits for the run to end; with 2.3 and 1.8, it stands for the remaining half second.
        timeDelayAttack = Dice.Range(1.5f, 2.3f);
        isHeadatk = Dice.Range(0, 2) == 1;
        run_distance = Dice.Range(1.8f, 2.5f);
        // The same draw picks the direction and the end last used, so the next shot comes from the
        // other end.
        Face(isHeadatk ? -1 : 1);
    }

    private void Flee()
    {
        run_distance -= Time.Delta;
        if (!FacesGate)
            Walk();
        if (run_distance <= 0)
            FaceHero();
    }
}
