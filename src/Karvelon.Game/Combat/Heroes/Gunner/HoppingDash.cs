using Karvelon.Game.Combat.Heroes.Parts;

namespace Karvelon.Game.Combat.Heroes.Gunner;

/// <summary>The gunner's dash: it has no slide, and its attack is a hop that lasts until she lands.</summary>
internal sealed class HoppingDash(Hero2 hero) : Dash(hero, seconds: 0.5f)
{
    private const float HopDrift = 2.5f;
    private const float HopSpeed = 15;

    public override void Attack()
    {
        if (indexFlash != DashPhase.Dash)
            return;

        BeginAttack(DashPhase.AirAttack);
        Hero.Body.GravityScale = Movement.Gravity;
    }

    /// <param name="way">1 forward, -1 back, 0 no hop at all.</param>
    public void Hop(int way)
    {
        timeFlash = 0;
        if (way != 0)
            Hero.Movement.Leap(way * HopDrift, HopSpeed);
    }

    /// <summary>The dash's clip is over.</summary>
    public void Finish()
    {
        if (Hero.isJump)
            Hero.Body.GravityScale = Movement.Gravity;
        else
            StopFlash();
    }

    protected override void RunOut()
    {
        if (timeFlash <= 0 && Hero.isJump)
            EndPhase();
    }
}
