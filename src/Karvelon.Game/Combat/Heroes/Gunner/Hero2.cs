using Karvelon.Game.Combat.Heroes.Parts;

namespace Karvelon.Game.Combat.Heroes.Gunner;

/// <summary>The gunner, who comes in by a swap: two three-shot combos, a dash attack that hops and turns, and skills that shoot.</summary>
public sealed class Hero2 : Herocontroller
{
    private const int ComboVariants = 2;

    // The fourth skill cuts into her shots without ending the combo: its step plays again once the skill is over.
    private const int ComboKeepingSkill = 3;

    public Hero2() : base(HeroKind.Gunner, static hero => new SetkeyHero2((Hero2)hero)) => Dash = new HoppingDash(this);

    internal override HoppingDash Dash { get; }

    internal override bool SteersInAir => Combo.indexAttack < Combo.AirSteps;

    internal override bool KeepsComboThrough(int skill) => skill == ComboKeepingSkill;

    /// <summary>Draws which of the ground combos comes next.</summary>
    public void RanTypeAttack() => Animator.Set(Param.ComboVariant, Stage.Random.Range(1, ComboVariants + 1));

    // A skill's bullets have ordinary boxes, so it is the running skill that prices them.
    private protected override HitPrice PriceOrdinary(float defence) => Skills.Running switch
    {
        DamageKind.Normal or DamageKind.Skill1 => Stats.Ordinary(defence, divisor: 1, Stage.Random.Range(0, 100)),
        DamageKind.Skill2 => Stats.Skill(Skills.Running, defence, hits: 15),
        DamageKind.Skill3 or DamageKind.Skill4 => Stats.Skill(Skills.Running, defence, hits: 6),
        _ => Stats.Skill(Skills.Running, defence, hits: 1),
    };

    private protected override void Land()
    {
        if (Dash.indexFlash == DashPhase.AirAttack || (Dash.IsRunning && isJump))
        {
            Facing = -Facing;
            Dash.StopFlash();
        }

        if (isJump)
            ResetJumpAttack();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RanTypeAttack();
    }
}
