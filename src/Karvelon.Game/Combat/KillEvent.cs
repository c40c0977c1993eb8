namespace Karvelon.Game.Combat;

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
