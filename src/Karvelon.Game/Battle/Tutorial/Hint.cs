using Karvelon.Game.Combat;

namespace Karvelon.Game.Battle.Tutorial;

/// <summary>The tutorial's hints. Analytics events carry their numbers.</summary>
public enum Hint
{
    Move,
    Attack,
    Dash,
    Jump,
    FirstJump,
    SecondJump,
    JumpToFight,
}

/// <summary>What a hint teaches and says.</summary>
public static class Hints
{
    /// <summary>The button that a hint asks for; none where it asks for the stick.</summary>
    public static HeroInput? Button(this Hint hint) => hint switch
    {
        Hint.Move => null,
        Hint.Attack => HeroInput.Attack,
        Hint.Dash => HeroInput.Dash,
        _ => HeroInput.Jump,
    };

    /// <summary>The button that a hint asks for next, once its own has been pressed.</summary>
    public static HeroInput? Then(this Hint hint) => hint == Hint.JumpToFight ? HeroInput.Attack : null;

    public static string TitleTerm(this Hint hint) => $"hint{hint}";

    public static string TextTerm(this Hint hint) => $"hint{hint}Text";
}
