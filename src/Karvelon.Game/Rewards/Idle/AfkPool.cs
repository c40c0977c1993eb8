namespace Karvelon.Game.Rewards.Idle;

/// <summary>The idle battle's unit pools.</summary>
public enum AfkPool
{
    Brawler = 1,
    Swordsman = 2,
    Spitter = 3,
    Roller = 4,
    Bullet = 5,
    Brute = 6,
}
