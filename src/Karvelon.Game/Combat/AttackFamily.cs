namespace Karvelon.Game.Combat;

/// <summary>What a hero's hit does to an enemy besides hurting it.</summary>
public enum AttackFamily
{
    None,

    /// <summary>Keeps an airborne enemy up.</summary>
    Ordinary,

    /// <summary>Throws a grounded enemy up.</summary>
    Launching,

    /// <summary>Knocks an airborne enemy far.</summary>
    Throwing,
}
