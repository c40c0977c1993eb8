namespace Karvelon.Game.Combat;

/// <summary>The nine action buttons, in the order of the skill bar.</summary>
public enum HeroInput
{
    Attack,
    Jump,
    Dash,
    Skill1,
    Skill2,
    Skill3,
    Skill4,
    Skill5,
    Skill6,
}
