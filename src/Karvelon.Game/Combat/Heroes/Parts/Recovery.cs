/*
 * Keeps three states that together make IsReeling: a timed grab, a throw and a far knock. A throw
 * breaks a grab, and only a thrown hero still off the ground can be knocked far. Setters mirror
 * each state to the animator, and ResetStandup clears them all.
 */
using Karvelon.Game.Combat.Effects;

namespace Karvelon.Game.Combat.Heroes.Parts;

/// <summary>How a hero is flinched, grabbed, thrown and knocked far, and how it gets up again.</summary>
internal sealed class Recovery(Herocontroller hero)
{
    private const float GrabSeconds = 3;
    private const float ThrowSpeed = 12;
    private const float KnockSpeed = 18;

    private float grabLeft;

    /// <summary>Grabbed: no movement and no input.</summary>
    public bool lockHit { get; private set => hero.Animator.Set(Param.LockHit, field = value); }

    public bool isThrownaway => Thrown != Flight.None;

    public bool isFaraway => Knocked != Flight.None;

    public bool IsReeling => lockHit || isThrownaway || isFaraway;

    private Flight Thrown { get; set => hero.Animator.Set(Param.IsThrownaway, (int)(field = value)); }

    private Flight Knocked { get; set => hero.Animator.Set(Param.IsFaraway, (int)(field = value)); }

    private bool StandsUp { set => hero.Animator.Set(Param.IsStandup, value); }

    public void Update(float seconds)
    {
        grabLeft -= seconds;
        if (lockHit && grabLeft <= 0)
            ResetStandup();
    }

    public void Grab()
    {
        // A second grab during the first does not restart the three seconds.
        if (IsReeling)
            return;

        hero.Combo.ResetComboAtk();
        (lockHit, grabLeft) = (true, GrabSeconds);
    }

    public void Throw()
    {
        if (isThrownaway)
            return;

        hero.Skeleton.Flash();
        hero.ResetThrownFar();
        (lockHit, Thrown) = (false, Flight.Begun);
        hero.Movement.Leap(0, ThrowSpeed);
    }

    public void Hit(Node attacker, Knock direction)
    {
        hero.Skeleton.Flash();
        if (isThrownaway && !isFaraway && !hero.Movement.IsOnGround)
            KnockFar(attacker, direction);
        else if (!IsReeling && hero.Animator.IsIn(hero.Kind.IdleState))
            hero.Animator.Trigger(Param.IsHit);

        hero.Effects.InssBloodCollision(hero);
    }

    /// <summary>The thrown clip is past its opening.</summary>
    public void Tumble()
    {
        // Without this check, a call after ResetStandup would set the hero reeling again.
        if (isThrownaway)
            Thrown = Flight.Later;
    }

    public void Land()
    {
        // Tested first because a far knock leaves Thrown set, so both are true here.
        if (isFaraway)
            Knocked = Flight.Later;
        else if (isThrownaway)
            StandsUp = true;
    }

    public void ResetStandup()
    {
        lockHit = StandsUp = false;
        Thrown = Knocked = Flight.None;
    }

    // The hero flies backwards, facing whatever hit it.
    private void KnockFar(Node attacker, Knock direction)
    {
        var awayFromAttacker = hero.X < attacker.WorldPosition.X ? Knock.Left : Knock.Right;
        // Leap multiplies by Facing, so the negative speed flies backwards. With the hero at 2,
        // the attacker at 5 and Away, the knock is Left (-1), Facing becomes 1 and the velocity is
        // -18. At equal X, Away means Right.
        hero.Facing = -(int)(direction == Knock.Away ? awayFromAttacker : direction);
        Knocked = Flight.Begun;
        hero.Movement.Leap(-KnockSpeed, hero.KnockLift(direction));
    }

    /// <summary>The two clips of a throw or of a far knock.</summary>
    private enum Flight
    {
        None,
        Begun,
        Later,
    }
}
