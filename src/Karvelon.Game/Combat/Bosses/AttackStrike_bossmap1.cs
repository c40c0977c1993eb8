using Karvelon.Game.Combat.Enemies;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat.Bosses;

/// <summary>The wyrm's strikes. Each has the clip of its name.</summary>
public enum TypeAttackBossMap1
{
    /// <summary>The blast under its claws.</summary>
    attack1,

    /// <summary>One column of the walking fire.</summary>
    attack2_1,

    /// <summary>The seal that summons.</summary>
    attack2_2,
}

/// <summary>A strike of the wyrm's.</summary>
public sealed class AttackStrike_bossmap1(TypeAttackBossMap1 typeAttack) : GroundStrike("enemies/wyrm-strikes", typeAttack.ToString())
{
    private const int MostSummons = 3, LowestLevel = 3, HighestLevel = 5;
    private const float RollerDrop = 10;

    /// <summary>By kind. A roller stands in for the swordsman, with his stats.</summary>
    private static readonly UnitPool[] Summons = [UnitPool.Enemy1, UnitPool.Enemy2, UnitPool.Enemy5, UnitPool.Enemy4, UnitPool.Enemy5];

    public void SetInssEnemyRandom()
    {
        var waves = Scene.Services.Get<IWaves>();
        if (waves.numberEnemySummon >= MostSummons)
            return;

        waves.numberEnemySummon++;
        var kind = Stage.Random.Range(1, Summons.Length + 1);
        var pool = Summons[kind - 1];

        // The strike itself is sunk a little into the floor, where no body may stand.
        var summon = Units.SpawnUnit<Enemy>(pool, new Vector2(X, pool == UnitPool.Enemy5 ? Y + RollerDrop : 0));
        summon.LoadBaseDataEnemy(kind, Stage.Random.Range(LowestLevel, HighestLevel + 1), isMiniboss: false, isSummon: true);
        waves.allEnemySummon.Add(summon);
    }
}
