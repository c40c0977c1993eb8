namespace Karvelon.Engine.Drawing;

public enum Blend
{
    Normal,

    /// <summary>Adds light: for glows, sparks and arcs.</summary>
    Additive,
}

/// <summary>How a sprite is coloured: multiplied by <paramref name="Tint"/>, then washed towards <see cref="Wash"/>.</summary>
public readonly record struct Ink(Color Tint, Blend Blend = Blend.Normal)
{
    public static Ink Plain => new(Color.White);

    /// <summary>Laid over the sprite's shape as strongly as its alpha says: a hit flash, or at 1 a silhouette.</summary>
    public Color Wash { get; init; }

    public static implicit operator Ink(Color tint) => new(tint);

    /// <summary>The sprite's shape in one flat colour.</summary>
    public static Ink Silhouette(Color color, Blend blend = Blend.Normal) =>
        new(Color.White.Faded(color.A), blend) { Wash = color with { A = 1 } };
}
