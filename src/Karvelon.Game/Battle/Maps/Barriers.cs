using Karvelon.Game.Combat;

namespace Karvelon.Game.Battle.Maps;

/// <summary>Boxes that reach from under the floor to far above any jump or launch.</summary>
public static class Barriers
{
    public const float WallThickness = 1;

    private const float Height = 120, Footing = 5;

    /// <summary>Stops heroes and enemies alike.</summary>
    public static Collider Wall(string name, float x) => Stand(new Collider(name) { Layer = Layers.PointLock }, x, WallThickness);

    /// <summary>A trigger that a hero walks into from the left.</summary>
    public static Collider Marker(string name, float from, float width) =>
        Stand(new Collider(name) { Layer = Layers.Marker, IsTrigger = true }, from + width / 2, width);

    private static Collider Stand(Collider box, float x, float width)
    {
        (box.X, box.Size, box.Offset) = (x, new(width, Height), new(0, Height / 2 - Footing));
        return box;
    }
}
