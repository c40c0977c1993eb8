/*
 * Runs one pooled enemy of the idle battle from its entry to its fall. AfkSide spawns it, calls
 * EnemyAfkBegin to reset it, and then drives it through EnemyAfkAction: it walks until its hero is
 * within reach, then waits and strikes by turns. The end of each attack clip comes back through
 * Complete, which counts the strikes down and calls Die after the last. No health is kept, so hits
 * never shorten its life.
 */
using Karvelon.Engine.Animation.Rigs;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Effects;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Rewards.Idle;

/// <summary>An enemy of the idle battle. It walks up to its hero, strikes a few times and falls, however often it was hit.</summary>
public sealed class EnemyAfkController : UnitParent
{
    public const string BoxName = "EnemyAfk";

    private const float Fade = 0.1f;
    private const float ChestHeight = 1.5f;
    private const float SparkScale = 0.7f;

    private readonly AfkKind kind;
    private readonly Skeleton anim;
    private readonly Collider box;
    private readonly Dissolve dissolve;
    /// <summary>
    /// Empty until OnAttached collects the rig's attack clips, from which WaitToAttack picks.
    /// </summary>
    private Clip[] attack = [];
    private AfkSide side = null!;
    private float speed;
    private float maxDistance;
    private float delayAttackSpeed;
    private bool attacking;
    private int attacksLeft;

    public EnemyAfkController(AfkKind kind) : base(kind.Rig)
    {
        this.kind = kind;
        anim = Add(new Skeleton(kind.Rig) { Order = DrawOrder.Enemy });
        box = Add(new Collider(BoxName) { Layer = Layers.EnemyHurt, IsTrigger = true, Size = new(0.6f, 3), Offset = new(0, ChestHeight) });
        dissolve = Add(new Dissolve());
        anim.Completed += Complete;
    }

    public EnemyAfkStage enemyStage { get; private set; }

    private Random Dice => Stage.Cosmetic;

    /// <summary>
    /// A pooled enemy comes back with the state of its last life, so whatever a life changes has to
    /// be set again here.
    /// </summary>
    public void EnemyAfkBegin(AfkSide side)
    {
        this.side = side;
        (enemyStage, attacking, box.Active) = (EnemyAfkStage.Begin, false, true);
        speed = Dice.Range(3f, 4f);
        maxDistance = Dice.Range(2f, 3f);
        delayAttackSpeed = DrawDelay();
        // The upper bound is left out, so it strikes three to five times.
        attacksLeft = Dice.Range(3, 6);
        anim.Play("walk", loop: true);
        // Keeps the steps in time with the ground covered: at speed 3 and a pace of 2 the clip
        // runs at 1.5. Approach sets it back to 1.
        anim.Speed = speed / kind.Pace;
    }

    /// <summary>
    /// A dying enemy must not get here, as the second branch would start another attack. Die
    /// prevents it by leaving the side's list.
    /// </summary>
    public void EnemyAfkAction(float deltaTime)
    {
        if (enemyStage == EnemyAfkStage.Begin)
            Approach(deltaTime);
        else if (!attacking)
            WaitToAttack(deltaTime);
    }

    /// <summary>Only a spark: a body that flashed white three times a second would make the menu hard to look at.</summary>
    public void ShowCut() => Effects.Spark(Position + new Vector2(0, ChestHeight + Dice.Range(-0.4f, 0.4f)), Scale * SparkScale);

    protected override void OnAttached()
    {
        base.OnAttached();
        attack = [.. anim.Rig.Clips.Where(AfkNames.IsAttack)];
    }

    private float DrawDelay() => Dice.Range(0.2f, 1f);

    private void Approach(float deltaTime)
    {
        X -= side.Hero.Facing * speed * deltaTime;
        // Multiplying by Facing makes the distance positive on either side: hero at 0 facing -1,
        // enemy at -6 and a bulk of 1 give 5. With a maxDistance of 2.5, Notice hears 2.
        var distance = (X - side.Hero.X) * side.Hero.Facing - kind.Bulk;
        side.Hero.Notice(distance / maxDistance);
        if (distance > maxDistance)
            return;

        (enemyStage, anim.Speed) = (EnemyAfkStage.Attack, 1);
        anim.Play("idle", loop: true, Fade);
    }

    private void WaitToAttack(float deltaTime)
    {
        delayAttackSpeed -= deltaTime;
        if (delayAttackSpeed > 0)
            return;

        (attacking, delayAttackSpeed) = (true, DrawDelay());
        anim.Play(Dice.Pick(attack), loop: false, Fade);
    }

    private void Complete(Clip clip)
    {
        // Tested before the check on attacking, which is false by the time a death clip ends.
        if (clip.IsDeath())
            box.Active = false;
        if (!attacking || !clip.IsAttack())
            return;

        attacking = false;
        if (--attacksLeft > 0)
            anim.Play("idle", loop: true, Fade);
        else
            Die();
    }

    private void Die()
    {
        enemyStage = EnemyAfkStage.Die;
        // AfkSide walks this list with foreach while it calls EnemyAfkAction, so removal belongs
        // here, behind the clip's end, and not in that call. It also frees a place for the next
        // spawn.
        side.Remove(this);
        anim.Play("die", loop: false, Fade);
        dissolve.Begin(anim);
    }
}
