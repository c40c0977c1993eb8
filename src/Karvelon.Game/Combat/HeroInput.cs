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

public static class HeroInputs
{
    /// <summary>Which of the hero's saved skills the button starts, if any.</summary>
    public static int? Skill(this HeroInput button) => button >= HeroInput.Skill1 ? button - HeroInput.Skill1 : null;
}
