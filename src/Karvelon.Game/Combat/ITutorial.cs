namespace Karvelon.Game.Combat;

/// <summary>What the tutorial is waiting for. The numbers are stored.</summary>
public enum TutorialStep
{
    Move = 0,
    Attack = 1,
    Dash = 2,
    Jump = 3,
    ReachDoubleJump = 4,
    FirstJump = 5,
    SecondJump = 6,
    ReachAirFight = 7,
    JumpToFight = 8,
    FirstAirAttack = 9,
    SecondAirAttack = 10,
    ThirdAirAttack = 11,
    FinishAirCombo = 12,
    Done = 13,
}

/// <summary>The controls and units say what has happened, at any step; the tutorial alone knows what follows from it.</summary>
public interface ITutorial
{
    TutorialStep Step { get; }

    /// <summary>The stick was taken hold of, by pointer or key, while not locked.</summary>
    void StickPressed();

    /// <summary>Told before the hero hears of the press, and whether or not the hero will accept it.</summary>
    void ButtonPressed(HeroInput button);

    /// <summary>The melee hero has walked into a tutorial box, or into a wave's lock just before that wave starts.</summary>
    void MarkerEntered(Collider marker);

    /// <summary>The melee hero is near the top of its first jump.</summary>
    void TutoDoubleJump();

    /// <summary>A step of the melee hero's air combo has ended.</summary>
    void TutoJumpAtk();

    void HeroLanded();

    /// <summary>An enemy of the first kind has finished appearing.</summary>
    void EnemyAppeared();
}
