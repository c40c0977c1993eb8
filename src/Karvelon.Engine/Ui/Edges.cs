namespace Karvelon.Engine.Ui;

/// <summary>A margin or padding. One number is all round, two are (sides, top and bottom), or name them: <c>new(Top: 60)</c>.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Min => new(Left, Top);

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all, all, all);
}
