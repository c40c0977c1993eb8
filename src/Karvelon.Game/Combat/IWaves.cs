using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat;

/// <summary>The level's waves.</summary>
public interface IWaves
{
    /// <summary>Counts the first boss's summons.</summary>
    int numberEnemySummon { get; set; }

    /// <summary>Every unit that a boss has summoned in this level.</summary>
    List<UnitParent> allEnemySummon { get; }

    /// <summary>A hero has walked into a wave's lock.</summary>
    void LoadEnemyWave();

    /// <summary>A wave enemy or a boss has died. This may win the battle, so count the kill first.</summary>
    void NextTurnEnemy();
}
