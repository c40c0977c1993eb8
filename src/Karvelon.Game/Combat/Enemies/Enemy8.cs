using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>The brute: nothing makes it flinch. Its run ends in a grab, safe from all damage, or carries it past to the gate.</summary>
public sealed class Enemy8 : Rusher
{
    private const string RunningPast = "runStop";
    private const int GrabChance = 51;
    private const int HeldContacts = 4;
    private const float GrabDamage = 0.5f;
    private const float BoltingStride = 2;
    private const float PounceSpeed = 6.5f, PounceLift = 10, ArmsLength = 1.8f;

    private Attack attack;
    private int numberAtk;

    public Enemy8() : base("enemies/brute")
    {
    }

    private enum Arrival { Falling = 1, Landed }

    private enum Attack { None, Punch, Slam, Grab = 5 }

    protected override bool IsArmoured => attack == Attack.Grab;

    /// <summary>Running past the hero: until it meets a gate it neither turns nor attacks.</summary>
    private bool runStop
    {
        get => Animator.GetBool(RunningPast);
        set => Animator.Set(RunningPast, value);
    }

    /// <summary>Running past, and out of reach: it goes twice as fast again.</summary>
    private bool IsBolting => runStop && typeMove == Gait.Reaching && distanceStart > distanceEnd;

    public void SetRun() => typeMove = typeMove switch { Gait.WindUp => Gait.Running, Gait.Running => Gait.Reaching, var gait => gait };

    public void SetRunAtk() => ri2d.Velocity = new Vector2(PounceSpeed * Forward, PounceLift);

    /// <param name="indexAtk">0 when the whole attack is over.</param>
    public void EndAttack(int indexAtk)
    {
        if (indexAtk == 0)
            FinishAttack();
    }

    /// <param name="typeStop">0 as it begins to pull up, anything else once it stands.</param>
    public void StopRun(int typeStop)
    {
        if (typeStop != 0)
            typeMove = Gait.Standing;
        else if (runStop)
            (typeMove, distanceEnd) = (Gait.Stopping, WalkReach);
    }

    public void SoundAppear() => Play(BattleSound.Ene8_Appear);

    public void SoundAttack1() => Play(BattleSound.Ene8_AtkNormal);

    public void SoundAttack2() => Play(BattleSound.Ene8_AtkSpecial);

    public void SoundDie() => Play(BattleSound.Ene8_Die);

    public void SoundGrowl() => Play(BattleSound.Ene8_Growl);

    protected override void OnEnable()
    {
        base.OnEnable();
        Animator.Set(EnemyParameters.TypeAppear, (int)Arrival.Falling);
    }

    // A pounce comes straight down once the hero is within its arms, or it would sail over one who stands close.
    protected override void FixedUpdate()
    {
        if (attack == Attack.Grab && (Hero.X - X) / Forward is > 0 and < ArmsLength)
            ri2d.Velocity = ri2d.Velocity with { X = 0 };
    }

    // Its legs keep up with the doubled speed of a run far past the hero.
    protected override void Update()
    {
        base.Update();
        Figure.Skeleton.Speed = IsBolting && !isDie && !Battle.lockEnemy ? BoltingStride : 1;
    }

    // It lands dead, or a pounce would slide on past the hero.
    protected override void Land()
    {
        ri2d.Velocity = Vector2.Zero;
        if (!HasAppeared)
            Animator.Set(EnemyParameters.TypeAppear, (int)Arrival.Landed);
    }

    protected override void Approach()
    {
        if (runStop)
        {
            RunPast();
            return;
        }

        FaceHero();
        if (distanceStart > distanceEnd)
            Advance();
        else if (typeMove == Gait.Reaching && Dice.Range(0, 100) >= GrabChance)
            runStop = true;
        else if (typeMove is not (Gait.Running or Gait.Stopping))
            Decide(ChooseAttack());
    }

    protected override void AttackEne() => Animator.Set(EnemyParameters.IndexAttack, (int)attack);

    protected override void Strike(Herocontroller hero)
    {
        if (attack != Attack.Grab)
        {
            base.Strike(hero);
        }
        else if (++numberAtk <= HeldContacts)
        {
            Hurt(hero, Reaction.Grab, GrabDamage);
        }
        else
        {
            hero.HeroCollision(Reaction.Throw, this, Knock.Away);
            Hurt(hero, Reaction.Hit, GrabDamage);
        }
    }

    protected override void Flinch(AttackFamily family)
    {
        // Nothing moves it.
    }

    protected override void Reset_BackIdle()
    {
        base.Reset_BackIdle();
        (attack, numberAtk, runStop) = (Attack.None, 0, false);
    }

    private void Decide(Attack chosen) => (attack, isAttack, typeMove) = (chosen, true, Gait.Standing);

    private Attack ChooseAttack() => typeMove == Gait.Reaching ? Attack.Grab : Dice.Range(0, 2) == 0 ? Attack.Punch : Attack.Slam;

    // Once it has pulled up it goes on to the gate, however near the hero is: it would otherwise stand with its back turned for good.
    private void RunPast()
    {
        if (typeMove is Gait.Reaching or Gait.Stopping)
            Walk(RunPace);
        if (typeMove != Gait.Reaching || IsBolting)
            Advance();
        runStop = !FacesGate;
    }
}
