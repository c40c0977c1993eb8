using Karvelon.Data.Tables;
using Karvelon.Game.Combat.Effects;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>
/// What the eight kinds share: appearing, facing and walking, flinching, and the counting of kills. A kind brings its own movement and
/// choice of attack, sets them afresh in <c>OnEnable</c>, and adds a <see cref="Launch"/>, <see cref="Wander"/> or <see cref="Dissolve"/>.
/// </summary>
public abstract class Enemy : Foe
{
    protected const float UsualGravity = 4;

    /// <summary>A run, in walking speeds.</summary>
    protected const float RunPace = 2;

    private const float HalfWidth = 0.5f;

    private static readonly Color MinibossAura = Color.Rgb(0xff2444);

    private readonly ParticleEmitter embers = new(Particles.Smoulder) { Order = DrawOrder.Enemy + 1 };

    protected Enemy(string rig, int hurtLayer = Layers.EnemyHurt) : base(rig, DrawOrder.Enemy, hurtLayer)
    {
        ri2d = Add(new Body());
        Add(new Collider("Body") { Layer = Layers.EnemyBody, Size = new(2 * HalfWidth, 1), Offset = new(0, 0.5f) });
        Add(new FootEffect());
        Add(new Node("Embers") { Y = 1, With = [embers] });
    }

    private enum Entrance
    {
        FromBelow = 1,
        ThroughTear = 2,
        Over = 3,
    }

    public Body ri2d { get; }

    /// <summary>Called up by a boss: its death leaves the wave's count alone.</summary>
    public bool IsSummon { get; private set; }

    /// <summary>1 for right, -1 for left.</summary>
    public int Facing => Scale.X < 0 ? 1 : -1;

    /// <summary>Its facing times its size: a miniboss also walks, leaps and shoots that much faster.</summary>
    public float Forward => -Scale.X;

    /// <summary>A gate stands right before it.</summary>
    public bool FacesGate =>
        Stage.Physics.Linecast(ToWorld(new(0, 0.5f)), ToWorld(new(-HalfWidth - 0.1f, 0.5f)), Layers.PointLock) is not null;

    /// <summary>How far off the hero is, along the floor.</summary>
    protected float distanceStart => Math.Abs(X - Hero.X);

    /// <summary>An attack is due or under way.</summary>
    protected bool isAttack { get; set; }

    /// <summary>Seconds until the next attack may start. It stands still whenever the unit cannot act.</summary>
    protected float timeDelayAttack { get; set; }

    /// <summary>It is idle, or already flinching.</summary>
    protected bool IsAtRest => Animator.State is "idle" or "Hit" or "Hit_up";

    protected virtual bool CanAct => Find<Launch>() is not { isThrown: true };

    /// <summary>While it is, hits add to the combo and do nothing else.</summary>
    protected virtual bool IsArmoured => false;

    protected virtual KillEvent KillEvent => KillEvent.Enemy;

    protected virtual bool CountsForWave => !IsSummon;

    /// <summary>Configures a unit that has just been placed, scaled and switched on. Kind and level count from 1.</summary>
    public virtual void LoadBaseDataEnemy(int kind, int level, bool isMiniboss, bool isSummon)
    {
        IsSummon = isSummon;
        LoadStats(isMiniboss ? UnitRank.Miniboss : UnitRank.Enemy, kind, level);
        Figure.Skeleton.Aura = isMiniboss ? MinibossAura : null;
        embers.Visible = isMiniboss;
        FaceHero();
    }

    /// <summary>Dies with the boss that summoned it, which counts for nothing.</summary>
    public void SetDieAllEnemySummon()
    {
        if (!isDie)
            Die();
    }

    public void Face(int side) => Scale = new Vector2(-side * Scale.Y, Scale.Y);

    /// <summary>Moves on for one frame, at so many times its walking speed.</summary>
    public void Walk(float pace = 1) => X += Forward * speedMove * pace * Time.Delta;

    public void SetAppear() => Figure.Skeleton.Visible = true;

    public override void EndAppear()
    {
        base.EndAppear();
        Animator.Set(EnemyParameters.TypeAppear, (int)Entrance.Over);
    }

    public void Shake() => Scene.Camera.Shake(Shakes.Light);

    public void SetStandup() => Find<Launch>()?.StandUp();

    /// <summary>It is back on its feet after a launch.</summary>
    public virtual void ResetStandup()
    {
        Find<Launch>()?.End();
        Find<Wander>()?.End();
    }

    protected abstract void Movement();

    /// <summary>Runs after the movement, once the pause between attacks is over.</summary>
    protected abstract void AttackEne();

    /// <summary>Its body has met the floor, while it lives.</summary>
    protected virtual void Land() => Find<Launch>()?.Land();

    /// <summary>True one time in three: how often most kinds wander off after an attack.</summary>
    protected bool OneInThree() => Dice.Range(0, 3) == 0;

    protected void FaceHero() => Face(X < Hero.X ? 1 : -1);

    /// <summary>Opens one of the two rifts, and stays unseen until the matching clip calls <see cref="SetAppear"/>.</summary>
    protected void AppearFromRift()
    {
        var entrance = Dice.Range(0, 2) == 0 ? Entrance.FromBelow : Entrance.ThroughTear;
        Figure.Skeleton.Visible = false;
        Animator.Set(EnemyParameters.TypeAppear, (int)entrance);
        Units.SpawnUnit<AppearEffect>(UnitPool.AppearEffect, Position, Scale).ApearEffect1(entrance == Entrance.ThroughTear);
    }

    /// <summary>Only a unit with nothing else to do flinches: a blow never interrupts an attack.</summary>
    protected virtual void Flinch(AttackFamily family)
    {
        if (IsAtRest)
            Animator.Trigger(EnemyParameters.IsHit);
    }

    protected override void React(AttackBox attack)
    {
        Flinch(attack.Family);
        Find<Launch>()?.Take(attack.Family);
    }

    protected override void ExceptBlood(Herocontroller hero, AttackBox attack)
    {
        Battle.ComHit();
        if (!IsArmoured)
            base.ExceptBlood(hero, attack);
    }

    protected sealed override void Kill(AttackBox attack)
    {
        Die();
        Scene.Camera.Shake(Shakes.Light);
        if (attack.IsComboBlow)
            Battle.Counters.enemyDieNormal++;
        else
            Battle.Counters.enemyDieSkill++;
        Battle.DailyQuest(KillEvent, 1);
        Battle.DailyQuest(attack.IsComboBlow ? KillEvent.ByAttack : KillEvent.BySkill, 1);

        // Last, because it may win the battle, and victory reads the counters.
        if (CountsForWave)
            Waves.NextTurnEnemy();
    }

    protected override void Die()
    {
        base.Die();
        (Figure.Skeleton.Aura, embers.Visible) = (null, false);
        Find<Dissolve>()?.Begin(Figure.Skeleton);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ri2d.GravityScale = UsualGravity;
        (isAttack, timeDelayAttack) = (false, 0);
    }

    protected override void Update()
    {
        Animator.Set(EnemyParameters.IsHeld, Battle.lockEnemy);
        if (!HasAppeared || isDie || Battle.lockEnemy || !CanAct || Time.Delta == 0)
            return;

        Movement();
        if (timeDelayAttack > 0)
            timeDelayAttack -= Time.Delta;
        else
            AttackEne();
    }

    protected override void OnCollisionEnter(Collider other)
    {
        if (other.IsGround() && !isDie)
            Land();
    }
}
