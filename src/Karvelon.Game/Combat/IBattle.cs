using Karvelon.Data;
using Karvelon.Game.Combat.Pools;

namespace Karvelon.Game.Combat;

/// <summary>What units need of the battle's controller. Like the interfaces below, it is found in the scene's services.</summary>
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

/// <summary>The battle's interface, as a boss's entrance and death take it away and give it back.</summary>
public interface IHud
{
    /// <summary>Hides the interface, locks the stick and the skills, and lets go of the stick.</summary>
    void TakeControls();

    /// <summary>Shows the interface and lifts every lock.</summary>
    void ReturnControls();
}

/// <summary>The shade over the level while a hero uses a skill.</summary>
public interface ISkillDimmer
{
    void Blackmask_On();

    void Blackmask_Off();
}

/// <summary>The kills that daily quests and achievements count.</summary>
public enum KillEvent
{
    Enemy = 0,
    Boss = 2,

    /// <summary>An archer or a spitter, reported in place of <see cref="Enemy"/>.</summary>
    RangedEnemy = 3,
    BySkill = 4,
    ByAttack = 5,
}

/// <summary>The battle's pop-ups. A member's name is also that of its template.</summary>
public enum TypePopupIngame
{
    Popup_Victory,
    Popup_Defeat,
    Popup_Pause,
    Popup_lvUpHero,
    Popup_lvUpUser,
    Popup_Revive,
}
