namespace Karvelon.Engine.Ui;

/// <summary>A width or height: so many design pixels, a share of the room there is, or what the content needs.</summary>
public readonly record struct Length
{
    /// <summary>As much as the content needs.</summary>
    public static Length Auto => default;

    /// <summary>All the room there is; in a row or column, what the others leave.</summary>
    public static Length Fill => Share(1);

    internal float? Pixels { get; private init; }

    internal float Part { get; private init; }

    /// <summary>A fraction of the room. In a row or column, shares that add up to more than 1 are weights.</summary>
    public static Length Share(float part) => new() { Part = part };

    public static implicit operator Length(float pixels) => new() { Pixels = pixels };

    /// <summary>Whether the content decides. A share of a parent that itself hugs its content can only do the same.</summary>
    internal bool Hugs(bool parentHugs) => Pixels is null && (Part == 0 || parentHugs);

    internal float Within(float room) => Pixels ?? (Part > 0 ? room * Math.Min(Part, 1) : room);
}
