namespace Karvelon.Game.Combat.Heroes.Parts;

/// <summary>The numbers are those that the rigs go by.</summary>
internal enum DashPhase
{
    None,
    Dash,
    GroundAttack,
    AirAttack,
    Slide,
}

/// <summary>A burst of speed that slows as its time runs out, and that the attack button turns into a dash attack.</summary>
internal abstract class Dash(Herocontroller hero, float seconds)
{
    private const float DashSpeed = 70;
    private const float AttackSpeed = 10;
    private const float AttackSeconds = 0.55f;

    /// <summary>Nothing hurts a dashing hero. A dash in the air protects it until it lands.</summary>
    public bool isDash { get; private set; }

    public DashPhase indexFlash { get; protected set => Hero.Animator.Set(Param.Flash, (int)(field = value)); }

    public bool IsRunning => indexFlash != DashPhase.None;

    protected Herocontroller Hero => hero;

    protected float timeFlash { get; set; }

    /// <summary>The speed for each second that is left.</summary>
    protected float speedDash { get; set; }

    public void Flash()
    {
        isDash = true;
        (indexFlash, timeFlash, speedDash) = (DashPhase.Dash, seconds, DashSpeed);
        Hero.Presence.Rush(true);
        Hero.Battle.Counters.numberUseFlash++;
        if (Hero.isJump)
            Hover();
    }

    /// <summary>The attack button is held during the dash.</summary>
    public abstract void Attack();

    public void FixedStep()
    {
        if (timeFlash <= 0)
            return;

        timeFlash = Math.Max(0, timeFlash - GameTime.FixedDelta);
        Hero.Body.Velocity = Hero.Body.Velocity with { X = Hero.Facing * speedDash * timeFlash };
        if (indexFlash == DashPhase.Dash)
            RunOut();
    }

    public void StopFlash()
    {
        if (timeFlash > 0)
            Hero.Body.Velocity = Hero.Body.Velocity with { X = 0 };
        EndPhase();
        (isDash, timeFlash) = (false, 0);
    }

    /// <summary>After every step of a plain dash: ends it if its time has come.</summary>
    protected abstract void RunOut();

    protected void BeginAttack(DashPhase phase)
    {
        (indexFlash, speedDash) = (phase, AttackSpeed);
        timeFlash += AttackSeconds;
        Hero.Skeleton.AfterImages = false;
        Hero.Battle.Counters.numberUseFlashattack++;
    }

    /// <summary>Gives the hero back to gravity and to the player.</summary>
    protected void EndPhase()
    {
        indexFlash = DashPhase.None;
        Hero.Presence.Rush(false);
        Hero.Body.GravityScale = Movement.Gravity;
    }

    protected void Hover() => (Hero.Body.Velocity, Hero.Body.GravityScale) = (Vector2.Zero, 0);
}
