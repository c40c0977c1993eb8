namespace Karvelon.Game.Combat.Heroes.Gunner;

/// <summary>A bullet: it flies straight or falls as a grenade, and a skill's passes through enemies.</summary>
public sealed class BulletHero2() : GunnerShot("Bullet", OrdinaryBox)
{
    public const float Speed = 35;

    private const string OrdinaryBox = "boxAttack_normal";

    // No attack box has this name, which makes a kill by it a skill kill.
    private const string SkillBox = "skillShot";

    private const float FlightSeconds = 0.5f;
    private const float GrenadeGravity = 5;

    // Tall, so that a shot from the shoulder does not pass over a low enemy.
    private static readonly Vector2 BulletSize = new(0.7f, 1.2f);

    private Volley type;

    private bool IsSkillShot => type is Volley.Spread or Volley.SkillShot;

    private bool Bursts => type is Volley.BurstingShot or Volley.Grenades;

    public void Bullet_Hero2(Volley typeBullet, Vector2 velocity, string? skin)
    {
        type = typeBullet;
        Box.Name = IsSkillShot ? SkillBox : OrdinaryBox;
        (Body.Velocity, Body.GravityScale) = (velocity, type == Volley.Grenades ? GrenadeGravity : 0);
        Rotation = Maths.Angle(velocity);
        Fly(type switch { Volley.Grenades => "grenade", Volley.BurstingShot => "bullet2", _ => "bullet1" }, skin, BulletSize);
        if (type != Volley.Grenades)
            LeaveAfter(FlightSeconds);
    }

    protected override bool IsStoppedBy(Collider other) => base.IsStoppedBy(other) || (other.Name == BoxNames.Enemy && !IsSkillShot);

    protected override void Stop()
    {
        if (Bursts)
            Burst();
        else
            FalseObj();
    }

    protected override void FixedUpdate()
    {
        if (!HasBurst)
            Rotation = Maths.Angle(Body.Velocity);
    }
}
