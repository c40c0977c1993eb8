namespace Karvelon.Game.Combat.Enemies;

/// <summary>Lets an enemy be thrown up, kept in the air and knocked away. Its rig includes parts/enemy-launch.</summary>
public sealed class Launch(Enemy enemy) : Component
{
    private const float LaunchSpeed = 10;
    private const float JuggleSpeed = 8;

    private Fall fall;

    private enum Fall
    {
        None,
        KnockedAway,
        Landed,
        StandingUp,
    }

    /// <summary>From the launch until it is back on its feet.</summary>
    public bool isThrown { get; private set; }

    /// <summary>From a knock-away until it lands.</summary>
    public bool isFaraway { get; private set; }

    /// <summary>The gravity scale that a launch gives, for a kind that otherwise has none.</summary>
    public float? Gravity { get; init; }

    public bool IsAloft => isThrown && fall < Fall.Landed;

    public void Take(AttackFamily family)
    {
        switch (family)
        {
            case AttackFamily.Launching when !IsAloft:
                Throw(new Vector2(0, LaunchSpeed), Fall.None);
                break;
            case AttackFamily.Ordinary when isThrown:
                Throw(new Vector2(0, JuggleSpeed), Fall.None);
                break;
            case AttackFamily.Throwing when isThrown && !isFaraway:
                isFaraway = true;
                Throw(new Vector2(-enemy.Forward * Stage.Random.Range(10, 15), LaunchSpeed), Fall.KnockedAway);
                break;
        }
    }

    // One that is hit upwards in the very step that it touches down has not landed.
    public void Land()
    {
        if (!isThrown || enemy.ri2d.Velocity.Y > 0)
            return;

        isFaraway = false;
        Show(true, Fall.Landed);
    }

    public void StandUp()
    {
        if (fall == Fall.Landed)
            Show(true, Fall.StandingUp);
    }

    public void End()
    {
        isFaraway = false;
        Show(false, Fall.None);
    }

    protected override void OnDisable() => (isThrown, isFaraway, fall) = (false, false, Fall.None);

    private void Throw(Vector2 velocity, Fall way)
    {
        enemy.ri2d.Velocity = velocity;
        enemy.ri2d.GravityScale = Gravity ?? enemy.ri2d.GravityScale;
        Show(true, way);
        if (way == Fall.None)
            enemy.Animator.Trigger(EnemyParameters.IsHit);
    }

    private void Show(bool thrown, Fall way)
    {
        (isThrown, fall) = (thrown, way);
        enemy.Animator.Set(EnemyParameters.IsThrown, thrown ? 1 : 0);
        enemy.Animator.Set(EnemyParameters.IsFaraway, (int)way);
    }
}
