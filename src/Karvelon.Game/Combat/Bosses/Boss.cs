using Karvelon.Data.Tables;
using Karvelon.Game.Combat.Effects;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Bosses;

/// <summary>
/// What both bosses share: an entrance that gives the controls back, three attacks with a pause between them, two stuns, and a death
/// that ends the wave. A boss holds its ground facing left, and no blow moves it.
/// </summary>
public abstract class Boss : Foe
{
    private const float PauseAfterAttack = 1.5f, PauseAfterStun = 1, StunSeconds = 5;
    private const float SeriesBeat = 0.2f;
    private const float SecondAttackDamage = 1.4f, ThirdAttackDamage = 1.8f;
    private const float Bulk = 2, ShoveSpeed = 8;
    private const string AppearParameter = "appear", StunParameter = "indexShocked";

    /// <summary>The shares of its health below which it is stunned, once each.</summary>
    private static readonly float[] StunThresholds = [0.7f, 0.4f];

    private readonly UnitPool[] attackPools;
    private readonly TimedCall nextStrike;
    private float timeDelayAttack, timeShock;
    private int strikesPlaced;

    /// <param name="attackPools">Everything that it sends out, and that dies with it.</param>
    protected Boss(string rig, params UnitPool[] attackPools) : base(rig, DrawOrder.Boss, Layers.BossBody)
    {
        this.attackPools = attackPools;
        ri2d = Add(new Body { GravityScale = 0 });
        nextStrike = new TimedCall(this, ContinueSeries);
    }

    protected enum Entrance { Arriving = 1, Arrived, Fighting }

    private enum Stun { None, Reeling, Down, Rising }

    /// <summary>The attack drawn last, which also prices a touch of its horns until the next.</summary>
    public BossAttack randomAtk { get; private set; }

    public bool isAttack => Animator.GetInt(EnemyParameters.IndexAttack) != 0;

    public bool isShocked => indexShocked is Stun.Reeling or Stun.Down;

    public int numberShocked { get; private set; }

    public override Vector2 pos_collision => Figure.Skeleton.BonePosition("wound");

    protected sealed override bool IsBoss => true;

    protected Body ri2d { get; }

    protected Entrance appear
    {
        get => (Entrance)Animator.GetInt(AppearParameter);
        set => Animator.Set(AppearParameter, (int)value);
    }

    /// <summary>How many strikes its first attack sends along the floor.</summary>
    protected abstract int numberStone { get; }

    private Stun indexShocked
    {
        get => (Stun)Animator.GetInt(StunParameter);
        set => Animator.Set(StunParameter, (int)value);
    }

    /// <summary>Configures a boss that has just been placed and switched on. Kind and level count from 1.</summary>
    public void LoadBaseDataBoss(int kind, int level) => LoadStats(UnitRank.Boss, kind, level);

    public override void EndAppear()
    {
        base.EndAppear();
        appear = Entrance.Fighting;
        Scene.Services.Get<IHud>().ReturnControls();
    }

    public virtual void EndAttack()
    {
        timeDelayAttack = PauseAfterAttack;
        Animator.Set(EnemyParameters.IndexAttack, 0);
    }

    public void SetShocked() => indexShocked = Stun.Down;

    public void EndShocked() => (indexShocked, timeDelayAttack) = (Stun.None, PauseAfterStun);

    public void ShakeCamera(int preset) => Scene.Camera.Shake(Shakes.Preset(preset));

    protected abstract BossAttack DrawAttack();

    /// <summary>Places one strike of the series, counted from 0.</summary>
    protected abstract void PlaceStrike(int index);

    /// <summary>Places the first strike at once, and the others on a steady beat.</summary>
    protected void BeginSeries()
    {
        strikesPlaced = 0;
        ContinueSeries();
    }

    protected void SendStrike(UnitPool pool, Vector2 position, bool mirrored = false) =>
        Units.SpawnUnit<GroundStrike>(pool, position, new Vector2(mirrored ? -1 : 1, 1)).BulletEnemy(damage_Ene);

    protected override void Strike(Herocontroller hero)
    {
        var share = randomAtk switch { BossAttack.Second => SecondAttackDamage, BossAttack.Third => ThirdAttackDamage, _ => 1 };
        hero.HeroCollision(Reaction.Throw, this, Knock.Left);
        Hurt(hero, Reaction.Hit, share, Knock.Left);
    }

    protected override void Particle_collision() => Effects.Spark(pos_collision);

    protected override void React(AttackBox attack)
    {
        if (isShocked || isAttack || numberShocked == StunThresholds.Length)
            return;

        if (currentHealth >= totalHealth * StunThresholds[numberShocked])
            return;

        numberShocked++;
        (indexShocked, timeShock) = (Stun.Reeling, StunSeconds);
    }

    protected override void Kill(AttackBox attack)
    {
        Scene.Services.Get<IHud>().TakeControls();
        DismissSummons();
        EndAttacks();
        Battle.DailyQuest(KillEvent.Boss, 1);
        Die();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        appear = Entrance.Arriving;
        numberShocked = 0;
        (randomAtk, timeDelayAttack) = (BossAttack.None, 0);
    }

    // It never turns, so no hero may get behind it. One who has run that far before it comes is shoved clear by its entrance.
    protected override void FixedUpdate()
    {
        var front = X - Bulk;
        if (Hero.X > front)
            Hero.X = HasAppeared ? front : Maths.MoveTowards(Hero.X, front, ShoveSpeed * GameTime.FixedDelta);
    }

    protected override void Update()
    {
        if (!HasAppeared || isDie || isAttack || indexShocked == Stun.Rising)
            return;

        if (isShocked)
        {
            timeShock -= Time.Delta;
            if (timeShock <= 0)
                indexShocked = Stun.Rising;
        }
        else if (timeDelayAttack > 0)
        {
            timeDelayAttack -= Time.Delta;
        }
        else
        {
            randomAtk = DrawAttack();
            Animator.Set(EnemyParameters.IndexAttack, (int)randomAtk);
        }
    }

    private void ContinueSeries()
    {
        PlaceStrike(strikesPlaced++);
        if (strikesPlaced < numberStone)
            nextStrike.Start(SeriesBeat);
    }

    // A listed copy may have gone back to its pool since, and come out again as one of a wave.
    private void DismissSummons()
    {
        foreach (var unit in Waves.allEnemySummon)
        {
            if (unit is not Enemy { Active: true, IsSummon: true } summon)
                continue;

            summon.SetDieAllEnemySummon();
            summon.FalseObj();
        }
    }

    // The hero has just lost the controls, and could neither dodge a last stone nor fight a last summon.
    private void EndAttacks()
    {
        nextStrike.Stop();
        foreach (var pool in attackPools)
        {
            foreach (var copy in Units.Copies(pool))
                copy.Active = false;
        }
    }
}
