namespace Karvelon.Engine.Drawing;

/// <summary>The edges of a nine-slice, which keep their size while the middle stretches.</summary>
public readonly record struct Slice(float Left, float Top, float Right, float Bottom);

/// <summary>One symbol of a sheet.</summary>
public sealed class Sprite
{
    internal Sprite(SpriteSheet sheet, int index, string id, Rect bounds, Slice? slice) =>
        (Sheet, Index, Id, Bounds, Slice) = (sheet, index, id, bounds, slice);

    public SpriteSheet Sheet { get; }

    public string Id { get; }

    /// <summary>In design pixels around the pivot, y down.</summary>
    public Rect Bounds { get; }

    public Slice? Slice { get; }

    internal int Index { get; }

    public override string ToString() => $"{Sheet.Name}/{Id}";
}
