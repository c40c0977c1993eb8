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
