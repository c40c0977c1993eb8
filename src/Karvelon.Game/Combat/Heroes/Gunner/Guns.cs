/*
 * Turns clip events into projectiles: Fire takes a volley and Launch a path index, and both pick
 * bones of the hero's rig, spawn pooled units there and start them with the skin worn now.
 * Positions and directions are read from the pose at the moment of the call, so the clip's timing
 * decides the aim.
 */
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Heroes.Gunner;

/// <summary>What a clip can have the gunner fire.</summary>
public enum Volley
{
    Shot,
    BurstingShot,
    Grenades,
    Spread,
    SkillShot,
}

/// <summary>Sends the gunner's bullets and rockets off from the muzzles of her rig.</summary>
internal sealed class Guns(Hero2 hero)
{
    private const string Muzzle = "muzzle";
    private const float GrenadeSpeed = 5;

    /// <summary>
    /// Looked up on first use and then kept, so the rig must be loaded before the first volley.
    /// </summary>
    private string[] GrenadeMuzzles => field ??= BonesNamed("volley");

    private string[] SpreadMuzzles => field ??= BonesNamed("spread");

    public void Fire(Volley volley)
    {
        switch (volley)
        {
            case Volley.Grenades:
                // The order of the bones sets the speeds: 5 for the first, 10 for the second, 15
                // for the third.
                for (var i = 0; i < GrenadeMuzzles.Length; i++)
                    Fire(volley, GrenadeMuzzles[i], GrenadeSpeed * (i + 1));
                break;
            case Volley.Spread:
                foreach (var muzzle in SpreadMuzzles)
                    Fire(volley, muzzle);
                break;
            default:
                Fire(volley, Muzzle);
                break;
        }
    }

    public void Launch(int path)
    {
        // This memory ends with the call, so the rocket must take in the points before it returns.
        Span<Vector2> waypoints = stackalloc Vector2[PathRocket.Length];
        PathRocket.Place(path, hero.X, hero.Facing, waypoints);
        hero.Units.SpawnUnit<Rocket_hero2>(UnitPool.GunnerRocket, hero.Skeleton.BonePosition(Muzzle))
            .Rocket_Hero2(waypoints, hero.Skeleton.Skin);
    }

    private void Fire(Volley volley, string muzzle, float backwardSpeed = 0)
    {
        // Grenades ignore the bone's direction and leave level, against her facing: facing 1 at
        // speed 10 gives (-10, 0).
        var velocity = volley == Volley.Grenades
            ? new Vector2(-hero.Facing * backwardSpeed, 0)
            : hero.Skeleton.BoneDirection(muzzle) * BulletHero2.Speed;
        hero.Units.SpawnUnit<BulletHero2>(UnitPool.GunnerBullet, hero.Skeleton.BonePosition(muzzle))
            .Bullet_Hero2(volley, velocity, hero.Skeleton.Skin);
    }

    /// <summary>The bones called so and then a number, in the rig's order.</summary>
    private string[] BonesNamed(string stem) =>
        [.. hero.Skeleton.Rig.Bones.Select(bone => bone.Name).Where(name => name[..^1] == stem && char.IsAsciiDigit(name[^1]))];
}
