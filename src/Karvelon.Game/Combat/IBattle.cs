using Karvelon.Data;

namespace Karvelon.Game.Combat;

/// <summary>What units need of the battle's controller. They find it in the scene's services.</summary>
public interface IBattle
{
    LevelId Level { get; }

    BattleCounters Counters { get; }

    /// <summary>Holds the ordinary enemies still while the last hero is down. Bosses pay it no heed.</summary>
    bool lockEnemy { get; set; }

    /// <summary>The developer's switch that makes heroes all but immortal and their every hit a kill.</summary>
    bool isHack { get; }

    /// <summary>Once the battle is won nothing hurts a hero.</summary>
    bool IsWon { get; }

    /// <summary>Counts one more hit of the running combo.</summary>
    void ComHit();

    /// <summary>Shows a unit's health after and before a hit, as fractions.</summary>
    void SetHealthBar_Enemy(float currentHealth, float oldHealth, bool isboss);

    void DailyQuest(KillEvent typeQuest, int values);

    void LoadUI(TypePopupIngame typepopup);
}
