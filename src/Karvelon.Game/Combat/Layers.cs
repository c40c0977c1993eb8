namespace Karvelon.Game.Combat;

/// <summary>The physics layers of a fight. A box meets only what it must, or touching would hurt and hits would double.</summary>
public static class Layers
{
    public const int Ground = 8;

    /// <summary>The gates at either end of an arena.</summary>
    public const int PointLock = 9;

    /// <summary>Triggers that a hero walks into: wave locks and tutorial boxes.</summary>
    public const int Marker = 10;

    /// <summary>A trigger that feels for the floor and the gates only: a foot, a droplet, a thrown stone.</summary>
    public const int Feeler = 11;

    public const int HeroBody = 12;
    public const int HeroHurt = 13;
    public const int HeroAttack = 14;

    /// <summary>A hero's attack that also meets the floor and the gates.</summary>
    public const int HeroShot = 15;

    public const int EnemyBody = 16;
    public const int EnemyHurt = 17;
    public const int EnemyAttack = 18;

    /// <summary>An enemy's attack that also meets the floor and the gates.</summary>
    public const int EnemyShot = 19;

    /// <summary>The flyer's one trigger, which both takes hits and deals them.</summary>
    public const int Flyer = 20;

    /// <summary>A boss's body, which takes hits and hurts whoever touches it.</summary>
    public const int BossBody = 21;

    public static void Install(PhysicsWorld physics)
    {
        physics.Meet(Ground, HeroBody, EnemyBody, HeroShot, EnemyShot, Feeler);
        physics.Meet(PointLock, HeroBody, EnemyBody, HeroShot, EnemyShot, Feeler);
        physics.Meet(Marker, HeroBody);
        physics.Meet(HeroHurt, EnemyAttack, EnemyShot, Flyer, BossBody);
        physics.Meet(EnemyHurt, HeroAttack, HeroShot);
        physics.Meet(Flyer, HeroAttack, HeroShot);
        physics.Meet(BossBody, HeroAttack, HeroShot);
    }
}
