/*
 * Adds two attacks and a knockdown to the approach cycle of Rusher. Approach picks the attack into
 * a field, AttackEne copies it to the animator, and Movement sets the speed from it. A lunge has
 * two stages: EndAttack turns it into a charge, and a second call with another value finishes it.
 * While standUpHit is set, CanAct is false.
 */
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>The charger: a vicious lunge that carries on into a charge, or a goring out of a run. A blow can floor it.</summary>
public sealed class Enemy6 : Rusher
{
    private const string Down = "standUpHit";
    private const int GoreChance = 66;
    private const float ChargePace = 3;
    private const float LungeDamage = 3;

    private Attack attack;
    /// <summary>
    /// Pace of the charge: 3 from the end of the lunge, then 1 once SetSpeedAtkRun is called.
    /// </summary>
    private float speedRunAtk;

    public Enemy6() : base("enemies/charger") => Add(new Launch(this));

    /// <summary>
    /// Public because the public EndAttack takes it.
    /// </summary>
    public enum Attack { None, Lunge, Gore, Charge }

    private enum Stagger { Flinch, Recoil, Collapse }

    protected override bool CanAct => base.CanAct && !standUpHit;

    /// <summary>Knocked down.</summary>
    private bool standUpHit
    {
        get => Animator.GetBool(Down);
        set => Animator.Set(Down, value);
    }

    public void SetRun()
    {
        // Ignored unless it is still winding up, so a late call cannot set off a run after an
        // attack has begun.
        if (typeMove != Gait.WindUp)
            return;

        typeMove = Gait.Running;
        RestartGaitTimer();
    }

    public void EndAttack(Attack ended)
    {
        if (ended == Attack.Lunge)
            (attack, speedRunAtk) = (Attack.Charge, ChargePace);
        else
            FinishAttack();
        // Passes the new value on at once, so the animator moves to the charge or back to none
        // without waiting for the next attack.
        AttackEne();
    }

    public void SetSpeedAtkRun() => speedRunAtk = 1;

    public void EndHitDown() => standUpHit = false;

    public override void ResetStandup()
    {
        base.ResetStandup();
        // Otherwise CanAct would stay false after it had got up.
        standUpHit = false;
    }

    public void SoundAttack1() => Play(BattleSound.Ene6_AtkNormal);

    public void SoundAttack2() => Play(BattleSound.Ene6_AtkSpecial);

    public void SoundGrowl() => Play(BattleSound.Ene6_Growl);

    protected override void OnEnable()
    {
        base.OnEnable();
        AppearFromRift();
    }

    protected override void Movement()
    {
        // The lunge itself, like no attack, gives pace 0; just the goring and the charge carry it
        // forward.
        Walk(attack switch { Attack.Gore => RunPace, Attack.Charge => speedRunAtk, _ => 0 });
        base.Movement();
    }

    /// <summary>
    /// Walking and winding up take turns; Running follows itself and is left through Approach.
    /// </summary>
    protected override Gait After(Gait gait) => gait switch { Gait.Walking => Gait.WindUp, Gait.WindUp => Gait.Walking, _ => gait };

    protected override void Approach()
    {
        FaceHero();
        if (distanceStart > distanceEnd)
        {
            // Out of a walk or wind-up, reach alone brings a lunge. Out of a run, draws of 0 to 65
            // gore and higher ones break off into a walk, from which a hero still in reach gets
            // the lunge.
            Advance();
        }
        else if (typeMove != Gait.Running || Dice.Range(0, 100) < GoreChance)
        {
            attack = typeMove == Gait.Running ? Attack.Gore : Attack.Lunge;
            (isAttack, typeMove) = (true, Gait.Standing);
        }
        else
        {
            // The run was a feint: it walks the rest of the way.
            typeMove = Gait.Walking;
            RestartGaitTimer();
        }
    }

    /// <summary>
    /// The field is the source and the parameter follows it, so a reset shows in the animator from
    /// the next call.
    /// </summary>
    protected override void AttackEne() => Animator.Set(EnemyParameters.IndexAttack, (int)attack);

    protected override void Strike(Herocontroller hero) => Hurt(hero, Reaction.Hit, attack == Attack.Lunge ? LungeDamage : 1);

    protected override void Flinch(AttackFamily family)
    {
        if (standUpHit || !IsAtRest)
            return;

        // An ordinary blow has a second chance to floor it.
        var stagger = DrawStagger();
        // The second draw replaces the first, so a recoil can also turn into a mere flinch.
        if (family == AttackFamily.Ordinary && stagger != Stagger.Collapse)
            stagger = DrawStagger();

        if (stagger == Stagger.Collapse)
            standUpHit = true;
        else
            Animator.Play(stagger == Stagger.Recoil ? "Hit_up" : "Hit");
    }

    protected override void Reset_BackIdle()
    {
        base.Reset_BackIdle();
        attack = Attack.None;
    }

    /// <summary>
    /// 0 and 1 flinch, 2 and 3 recoil, and 4 collapses.
    /// </summary>
    private Stagger DrawStagger() => Dice.Range(0, 5) switch { < 2 => Stagger.Flinch, < 4 => Stagger.Recoil, _ => Stagger.Collapse };
}
