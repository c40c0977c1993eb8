using Karvelon.Game.Combat.Heroes.Parts;

namespace Karvelon.Game.Combat.Heroes.Melee;

/// <summary>The swordsman's dash: it ends in a slide on the ground, and its attack hangs in the air.</summary>
internal sealed class SlidingDash(Hero1 hero) : Dash(hero, seconds: 0.6f)
{
    private const float TailSeconds = 0.15f;
    private const float SlideSeconds = 0.5f;
    private const float SlideSpeed = 4.5f;

    public override void Attack()
    {
        if (indexFlash == DashPhase.Slide)
        {
            StopFlash();
        }
        else if (indexFlash == DashPhase.Dash)
        {
            BeginAttack(Hero.isJump ? DashPhase.AirAttack : DashPhase.GroundAttack);
            if (Hero.isJump)
                Hover();
        }
    }

    /// <summary>The phase runs on, standing still.</summary>
    public void Brake() => speedDash = 0;

    protected override void RunOut()
    {
        if (timeFlash > TailSeconds)
            return;

        EndPhase();
        if (!Hero.isJump)
            (indexFlash, timeFlash, speedDash) = (DashPhase.Slide, SlideSeconds, SlideSpeed);
    }
}
