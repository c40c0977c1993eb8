namespace Karvelon.Game.Combat.Heroes;

/// <summary>What an enemy's attack does to a hero besides hurting it.</summary>
public enum Reaction
{
    Hit,
    Throw,
    Grab,
}

/// <summary>Which way a hit sends a hero that has been thrown into the air.</summary>
public enum Knock
{
    Left = -1,
    Away = 0,
    Right = 1,
}
