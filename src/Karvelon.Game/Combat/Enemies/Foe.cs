using Karvelon.Data.Tables;
using Karvelon.Game.Combat.Effects;
using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Combat.Pools;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Enemies;

/// <summary>
/// Whatever has health and fights the heroes, enemy or boss: its stats, its figure, and the trading of hits.
/// It stands on its position, faces left at a positive scale, and answers its own clips' events.
/// </summary>
public abstract class Foe : UnitParent
{
    // At full strength, a body of that size would make the whole screen flicker.
    private const float BossFlash = 0.45f;

    private UnitStats stats = null!;

    protected Foe(string rig, int order, int hurtLayer = Layers.EnemyHurt) : base(rig) =>
        Figure = Add(new FoeFigure(rig, this, order, hurtLayer));

    public FoeFigure Figure { get; protected set; }

    public Animator Animator => Figure.Animator;

    public float totalHealth { get; private set; }

    /// <summary>Below 0 after a killing hit that was more than enough.</summary>
    public float currentHealth { get; private set; }

    public float speedMove => (float)stats.SpeedMove;

    public float damage_Ene => (float)stats.Damage;

    /// <summary>The pause between attacks, in seconds.</summary>
    public float attackSpeed => (float)stats.Attack_speed;

    public bool isDie { get; private set; }

    /// <summary>Until it has, it neither takes hits nor deals them.</summary>
    public bool HasAppeared { get; private set; }

    /// <summary>Where numbers and sparks show.</summary>
    public virtual Vector2 pos_collision => Figure.boxHit.Bounds.Centre;

    protected IBattle Battle => field ??= Scene.Services.Get<IBattle>();

    protected IWaves Waves => field ??= Scene.Services.Get<IWaves>();

    protected Herocontroller Hero => Party.targetEnemy;

    protected Random Dice => Stage.Random;

    protected virtual bool IsBoss => false;

    /// <summary>While it is, the heroes' attacks pass through it.</summary>
    protected virtual bool IsImmune => false;

    private Party Party => field ??= Scene.Services.Get<Party>();

    public virtual void EndAppear() => Figure.boxHit.Active = HasAppeared = true;

    protected void LoadStats(UnitRank rank, int kind, int level, float healthShare = 1)
    {
        stats = this.Data.Tables.Units(rank)[kind, level];
        currentHealth = totalHealth = (float)stats.Hp * healthShare;
    }

    protected void Play(BattleSound sound) => Scene.Services.Get<MusicControlGameplay>().Play(sound);

    /// <summary>One of its attack boxes has met a hero.</summary>
    protected virtual void Strike(Herocontroller hero) => Hurt(hero, Reaction.Hit);

    protected void Hurt(Herocontroller hero, Reaction reaction, float share = 1, Knock direction = Knock.Away)
    {
        hero.HeroCollision(reaction, this, direction);
        hero.SetHpHero(damage_Ene * share);
    }

    /// <summary>Takes one of a hero's hits.</summary>
    protected virtual void ExceptBlood(Herocontroller hero, AttackBox attack)
    {
        var before = currentHealth / totalHealth;
        currentHealth -= hero.MinusHpEne(attack.Damage, (float)stats.Def, pos_collision);
        Battle.SetHealthBar_Enemy(currentHealth / totalHealth, before, IsBoss);
        Figure.Skeleton.Flash(IsBoss ? BossFlash : 1);
        Effects.InssBloodCollision(this);
        Particle_collision();
        FunctionTrigger2d(attack);
    }

    /// <summary>Shows a hit's spark.</summary>
    protected virtual void Particle_collision() =>
        Effects.Spark(pos_collision + new Vector2(0, Stage.Cosmetic.Range(0.1f, 0.5f)), Scale);

    /// <summary>It has lived through a hit.</summary>
    protected abstract void React(AttackBox attack);

    /// <summary>A hit has taken the last of its health: it must <see cref="Die"/>, and tell the battle.</summary>
    protected abstract void Kill(AttackBox attack);

    protected virtual void Die()
    {
        isDie = true;
        Figure.boxHit.Active = false;
        Animator.Set(EnemyParameters.IsDie, true);
    }

    protected override void OnEnable() => Figure.boxHit.Active = HasAppeared = isDie = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDie || !HasAppeared)
            return;

        if (Party.OwnerOfHurtBox(other) is { } victim)
            Strike(victim);
        else if (!IsImmune && Party.OwnerOfAttack(other) is { } attacker)
            ExceptBlood(attacker, AttackBox.Named(other.Name));
    }

    /// <summary>What comes of a hit that has been paid for.</summary>
    private void FunctionTrigger2d(AttackBox attack)
    {
        if (currentHealth > 0)
            React(attack);
        else
            Kill(attack);
    }
}
