/*
 * Carries the swordsman from his entrance through his air combo to the ground. Awake starts the
 * entrance, and he takes no input until a clip event calls EndEntrance. In the air, a clip event
 * calls BeginDive, and Land then either ends the jump or begins the slam, whose closing event
 * resets the jump. The combo's StepBegan keeps reduceDamage in line with the running step, and
 * PriceOrdinary reads it for each ordinary hit.
 */
using Karvelon.Game.Combat.Heroes.Parts;
using Karvelon.Game.Services;
using Karvelon.Game.Services.Sound;

namespace Karvelon.Game.Combat.Heroes.Melee;

/// <summary>The swordsman, who opens every battle: a seven-step combo, an air combo that ends in a dive, and a slide.</summary>
public sealed class Hero1 : Herocontroller
{
    private const int DiveStep = Combo.AirSteps;
    private const int SlamStep = DiveStep + 1;

    // The sixth step strikes three times for the price of one blow.
    private const int FlurryStep = 6;
    private const float FlurryHits = 3;

    private const float BossKnockLift = 8;

    /// <summary>
    /// Divides the price of an ordinary hit: 3 during the sixth step, 1 in the others.
    /// </summary>
    private float reduceDamage = 1;

    public Hero1() : base(HeroKind.Melee, static hero => new SetkeyHero1((Hero1)hero))
    {
        Dash = new SlidingDash(this);
        Combo.StepBegan += step => reduceDamage = step == FlurryStep ? FlurryHits : 1;
    }

    private enum Entrance
    {
        /// <summary>
        /// As the enum's default it makes IsEntering true even before Awake.
        /// </summary>
        Due,
        Playing,
        Over,
    }

    public override bool IsEntering => appear != Entrance.Over;

    internal override SlidingDash Dash { get; }

    internal ITutorial? Tutorial => Scene.Services.Find<ITutorial>();

    /// <summary>
    /// Without a tutorial the pattern fails to match, so the double jump is known.
    /// </summary>
    internal override bool KnowsDoubleJump => Tutorial is not { Step: < TutorialStep.SecondJump };

    internal override bool SteersInAir => Combo.indexAttack < SlamStep;

    private protected override double SkillBonus => this.Data.saveHero[Kind.Index].skillDamageHero;

    /// <summary>
    /// Assigning it also sets the animator's parameter, so the two cannot drift apart.
    /// </summary>
    private Entrance appear { get; set => Animator.Set(Param.Appear, (int)(field = value)); }

    public override float MinusHpEne(DamageKind typeDamage, float def_Ene, Vector2 posShowText)
    {
        Play(BattleSound.Enemy_hitted);
        return base.MinusHpEne(typeDamage, def_Ene, posShowText);
    }

    internal void EndEntrance() => appear = Entrance.Over;

    /// <summary>
    /// Counting as a skill makes him immune and refuses attack presses during the dive.
    /// </summary>
    internal void BeginDive() => Skills.isSkill = Skeleton.AfterImages = true;

    internal override void SetOff() => Combo.ResetComboAtk();

    internal override float KnockLift(Knock direction) => direction == Knock.Away ? base.KnockLift(direction) : BossKnockLift;

    private protected override HitPrice PriceOrdinary(float defence) => Stats.Ordinary(defence, reduceDamage, Stage.Random.Range(0, 100));

    private protected override void Land()
    {
        if (!isJump)
            return;

        // Below the dive step the landing cancels the air combo; from that step on it leads into
        // the slam.
        if (Combo.indexAttack < DiveStep)
        {
            ResetJumpAttack();
            return;
        }

        // The floor can come before a dive that was only queued; the slam is no more to be interrupted for that.
        (Skills.isSkill, Skeleton.AfterImages) = (true, false);
        Combo.Begin(SlamStep);
    }

    private protected override void EnterMarker(Collider marker)
    {
        // Returning before the base call leaves the marker active, so entering it again after the
        // skill can still load the wave.
        if (marker.Name == BoxNames.PointLock && Skills.Running is DamageKind.Skill3 or DamageKind.Skill4 or DamageKind.Skill6)
            return;

        Tutorial?.MarkerEntered(marker);
        base.EnterMarker(marker);
    }

    protected override void Awake() => appear = Entrance.Playing;
}
