namespace Karvelon.Game.Combat;

/// <summary>What prices a hero's hit: the ordinary attack, or one of the six skills.</summary>
public enum DamageKind
{
    Normal,
    Skill1,
    Skill2,
    Skill3,
    Skill4,
    Skill5,
    Skill6,
}
