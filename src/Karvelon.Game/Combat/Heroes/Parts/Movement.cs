using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Heroes.Parts;

/// <summary>A hero's walking, jumping and falling.</summary>
internal sealed class Movement(Herocontroller hero)
{
    public const float Gravity = 4;

    private const float WalkSpeed = 5;
    private const float AirAttackPace = 0.5f;
    private const float JumpSpeed = 15;
    private const float LeftEdge = -10;
    private const int JumpsSpent = 4;
    private const int LastStepBeforeDoubleJump = 2;

    private bool awaitsLanding;

    /// <summary>In the air of its own accord, as opposed to thrown.</summary>
    public bool isJump { get; private set => hero.Animator.Set(Param.IsJump, field = value); }

    public int numberJump { get; private set => hero.Animator.Set(Param.NumberJump, field = value); }

    public bool isMove { get; set => hero.Animator.Set(Param.IsMove, field = value); }

    public bool IsOnGround { get; private set; }

    public void HeroMove(float stick)
    {
        if (hero.X < LeftEdge)
            hero.X = LeftEdge;

        if (stick == 0)
            isMove = false;
        if (stick == 0 || !hero.IsFree || (isJump && !hero.SteersInAir))
            return;

        hero.Facing = Math.Sign(stick);
        hero.Presence.Stir();
        hero.X += hero.Facing * WalkSpeed * (isJump ? PaceInAir() : PaceOnGround()) * GameTime.FixedDelta;
    }

    public void Jump()
    {
        isMove = false;
        if (!isJump)
        {
            hero.Combo.ResetComboAtk();
            (isJump, numberJump) = (true, 1);
        }
        else if (numberJump == 1 && hero.KnowsDoubleJump && hero.Combo.indexAttack <= LastStepBeforeDoubleJump)
        {
            numberJump = 2;
            hero.Effects.SpawnUnit(EffectPool.JumpDust, hero.Position);
        }
        else
        {
            return;
        }

        Leap(0, JumpSpeed);
    }

    public void SpendJumps() => numberJump = JumpsSpent;

    /// <summary>Sends the body off at a speed, <paramref name="forward"/> being the way it faces. A landing always follows.</summary>
    public void Leap(float forward, float up)
    {
        hero.Body.Velocity = new Vector2(hero.Facing * forward, up);
        awaitsLanding = true;
    }

    public void TouchGround(bool touching)
    {
        IsOnGround = touching;
        awaitsLanding |= !touching;
    }

    /// <summary>
    /// True once for each flight. It goes by state rather than by the moment of contact, since a leap can be cut short before
    /// it has left the floor, and a throw can come in the very step of a landing.
    /// </summary>
    public bool TakeLanding()
    {
        if (!awaitsLanding || !IsOnGround || hero.Body is not { Velocity.Y: <= 0, GravityScale: > 0 })
            return false;

        awaitsLanding = false;
        return true;
    }

    public void Reset()
    {
        (isJump, numberJump, isMove) = (false, 0, false);
        hero.Body.GravityScale = Gravity;
    }

    private float PaceInAir() => hero.Combo switch
    {
        { isAttack: true } => AirAttackPace,
        { comboattack: true } => 0,
        _ => 1,
    };

    private float PaceOnGround()
    {
        if (hero.Combo.isAttack || hero.Combo.comboattack)
            return 0;

        if (!isMove)
            hero.SetOff();
        isMove = true;
        return 1;
    }
}
