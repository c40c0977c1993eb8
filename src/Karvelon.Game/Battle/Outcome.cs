namespace Karvelon.Game.Battle;

/// <summary>How a battle has ended. It ends once.</summary>
public enum Outcome
{
    Undecided,
    Won,
    Lost,
}
