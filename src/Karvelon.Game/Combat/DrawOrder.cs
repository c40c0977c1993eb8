namespace Karvelon.Game.Combat;

/// <summary>What is drawn over what in a fight. The scenery lies under all of it.</summary>
public static class DrawOrder
{
    public const int Splat = -60;
    public const int Gate = -50;

    /// <summary>The shade that falls over the level, but not the fighters, during a skill.</summary>
    public const int Dimmer = -40;

    public const int Boss = -20;
    public const int Enemy = -10;
    public const int Hero = 0;
    public const int Shot = 10;
    public const int Effect = 20;
    public const int Number = 40;
}
