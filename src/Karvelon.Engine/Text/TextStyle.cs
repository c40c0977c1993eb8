namespace Karvelon.Engine.Text;

/// <summary>How a text looks. <paramref name="Font"/> names a file under content/fonts; sizes are in design pixels.</summary>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    /// <summary>A text shrinks this far to fit its box. One that must go further counts as overflowing.</summary>
    public const float SmallestSize = 14;

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
