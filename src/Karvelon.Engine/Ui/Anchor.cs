namespace Karvelon.Engine.Ui;

/// <summary>The nine places of a box.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

public static class Anchors
{
    /// <summary>The place as a fraction of the box: (0, 0) is the top left, (1, 1) the bottom right.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
