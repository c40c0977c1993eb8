using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>The spitter: venom from its mouth and its tail by turns. Cornered, it bites three times and then breaks away.</summary>
public sealed class Enemy4 : Enemy
{
    private const float Range = 6.5f, BiteReach = 2.8f;
    private const float BiteDamage = 0.5f;
    private const int BitesBeforeBreakAway = 3;

    private readonly Wander wander;
    private int numberAtk_near;
    private bool isHeadatk;

    public Enemy4() : base("enemies/spitter")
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

    public void SetAttack() =>
        Units.SpawnUnit<BulletEne4>(UnitPool.Spit, Figure.Skeleton.BonePosition(isHeadatk ? "mouth" : "tip"), Vector2.Abs(Scale))
            .BulletEnemy(damage_Ene, new Vector2(Forward * BulletEne4.Speed, 0));

    public void EndAttack()
    {
        (isAttack, indexAttack, timeDelayAttack) = (false, Attack.None, attackSpeed);
        if (Dice.Range(0, 3) == 0)
            wander.Begin(timeDelayAttack = Dice.Range(1.5f, 1.8f));
    }

    public void SoundAttack1() => Play(BattleSound.Ene4_AtkNormal);

    public void SoundAttack2() => Play(BattleSound.Ene4_AtkSpecial);

    public void SoundGrowl() => Play(BattleSound.Ene4_Growl);

    public void SoundHurtDie() => Play(BattleSound.Ene4_HurtDie);

    protected override void OnEnable()
    {
        base.OnEnable();
        AppearFromRift();
        (numberAtk_near, isHeadatk) = (0, false);
    }

    protected override void Movement()
    {
        if (wander.isMoveAI)
        {
            if (!wander.Step())
            {
                FaceHero();
                (isAttack, timeDelayAttack) = (true, isAttack ? timeDelayAttack : 0);
            }
        }
        else if (!isAttack)
        {
            FaceHero();
            isAttack = distanceStart <= Range;
            if (!isAttack)
                Walk();
        }

        Animator.Set(EnemyParameters.TypeMove, wander.isMoveAI || !isAttack ? 1 : 0);
    }

    protected override void AttackEne()
    {
        if (!isAttack || wander.isMoveAI || indexAttack != Attack.None)
            return;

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

    // The attack stays due, and comes from wherever it ends up.
    private void BreakAway()
    {
        (numberAtk_near, timeDelayAttack, isHeadatk) = (0, Dice.Range(1.5f, 2.3f), Dice.Range(0, 2) == 1);
        Face(isHeadatk ? -1 : 1);
        wander.Begin(Dice.Range(1.8f, 2.5f), anyWay: false);
    }
}
