/*
 * Brings one unit into the arena at this node's place once a delay has run out. SpawnEnemy calls
 * Await with a type, a level and a time, and the timer then passes the stored pair to InssEnemy.
 * That method asks Entry for pool, drop and scale, spawns the unit and loads its stats by its
 * class. The point remembers a single pair, so a further Await before the timer fires replaces the
 * one that was waiting.
 */
using Karvelon.Data.Tables;
using Karvelon.Game.Combat;
using Karvelon.Game.Combat.Bosses;
using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Battle.Maps;

/// <summary>A spawn point: it brings in one unit when its delay has run out.</summary>
public sealed class PointInssEnemy : Node
{
    private const float MinibossScale = 1.5f, ArcherMinibossScale = 1.2f, BossScale = 1.3f;
    private const float FallHeight = 5, BossFallHeight = 25;

    private readonly TimedCall spawning;
    private (UnitType Type, int Level) awaited;

    public PointInssEnemy(string name, Vector2 position) : base(name)
    {
        Position = position;
        // Reads the field when the timer fires, not when the point is built, so one timer serves
        // each later Await.
        spawning = new TimedCall(this, () => InssEnemy(awaited.Type, awaited.Level));
    }

    public void Await(UnitType type, int level, float seconds)
    {
        awaited = (type, level);
        spawning.Start(seconds);
    }

    /// <summary>Takes the unit from its pool, places it and gives it its stats.</summary>
    public Foe InssEnemy(UnitType type, int level)
    {
        // A boss's entrance stops the camera on both axes and takes the player's controls before
        // the unit appears. Nothing in this method gives them back.
        if (type.Rank == UnitRank.Boss)
        {
            Scene.Camera.FollowHorizontal = Scene.Camera.FollowVertical = false;
            Scene.Services.Get<IHud>().TakeControls();
        }

        var (pool, drop, scale) = Entry(type);
        var units = Scene.Services.Get<ObjectPoolManagerHaveScript>();
        // The drop is added to the point's height: a first boss at a point on the floor, height 0,
        // comes in at 25.
        var unit = units.SpawnUnit<Foe>(pool, WorldPosition + new Vector2(0, drop), new Vector2(scale));
        if (unit is Enemy enemy)
            enemy.LoadBaseDataEnemy(type.Kind, level, type.Rank == UnitRank.Miniboss, isSummon: false);
        else if (unit is Boss boss)
            boss.LoadBaseDataBoss(type.Kind, level);
        return unit;
    }

    /// <summary>A type's pool, how far above the point it comes in, and how large.</summary>
    private static (UnitPool Pool, float Drop, float Scale) Entry(UnitType type)
    {
        var isMiniboss = type.Rank == UnitRank.Miniboss;
        var scale = isMiniboss ? MinibossScale : 1;
        // Order matters: the boss arms must stand first, or a boss of kind 1 would match (_, 1)
        // and come from Enemy1. A miniboss of kind 2 gets scale 1.2 instead of 1.5, and one of
        // kind 5 starts at the point where a normal one falls from 5. A kind without an arm ends
        // up as Enemy8.
        return type switch
        {
            (UnitRank.Boss, 1) => (UnitPool.Boss1, BossFallHeight, BossScale),
            (UnitRank.Boss, _) => (UnitPool.Boss2, 0, BossScale),
            (_, 1) => (UnitPool.Enemy1, 0, scale),
            (_, 2) => (UnitPool.Enemy2, 0, isMiniboss ? ArcherMinibossScale : 1),
            (_, 3) => (UnitPool.Enemy3, FallHeight, scale),
            (_, 4) => (UnitPool.Enemy4, 0, scale),
            (_, 5) => (UnitPool.Enemy5, isMiniboss ? 0 : FallHeight, scale),
            (_, 6) => (UnitPool.Enemy6, 0, scale),
            (_, 7) => (UnitPool.Enemy7, Enemy7.SpawnRise, scale),
            _ => (UnitPool.Enemy8, FallHeight, scale),
        };
    }
}
