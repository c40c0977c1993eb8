namespace Karvelon.Engine.Animation.Rigs;

/// <summary>A joint of a rig and whatever hangs on it. Lengths are design pixels, y up; angles are degrees, anticlockwise.</summary>
public sealed record Bone(int Index, string Name, int Parent)
{
    /// <summary>Where the bone stands on its parent at rest.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The point it turns and scales about.</summary>
    public Vector2 Pivot { get; init; }

    /// <summary>Scales its own picture but not its children.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    public Finish Finish { get; init; }

    /// <summary>Off until a clip switches it on, as effects are. Such bones take no part in cross-fades.</summary>
    public bool Hidden { get; init; }

    /// <summary>Goes where its parent takes it but does not turn with it, as cloth in the wind.</summary>
    public bool Loose { get; init; }

    /// <summary>Set on a hand or foot, whose parent and grandparent then bend to bring it where it is keyed.</summary>
    public Limb? Limb { get; init; }

    public Shape? Shape { get; init; }
}

/// <summary>How a bone's picture takes light.</summary>
public enum Finish
{
    /// <summary>Part of the body: it has a rim, flashes when hit and leaves after-images.</summary>
    Solid,

    /// <summary>Drawn as it is.</summary>
    Flat,

    /// <summary>Added to what lies behind it.</summary>
    Glow,
}

/// <summary>
/// A two-bone limb. A planted one is keyed by its end's place; a swung one by direction and percent of reach from its base,
/// so that it moves in arcs. Both are measured in the bone <paramref name="Space"/>, unless they hold <paramref name="Holds"/>.
/// </summary>
public sealed record Limb(bool Swings, float Bend, int Space, int? Holds);

/// <summary>What a bone carries, when that is not a rigid picture.</summary>
public abstract record Shape;

/// <summary>A picture that trails from its bone: a scarf, a cape, a tail.</summary>
public sealed record RibbonShape(float Stiffness, float Sway, float Droop) : Shape;

/// <summary>A picture stretched over the ground that the line between two points of its bone has swept in the last moments.</summary>
public sealed record ArcShape(Vector2 From, Vector2 To, float Seconds) : Shape;

/// <summary>A collider. Clips switch it directly, or through the two events if the game wants to do that itself.</summary>
public sealed record BoxShape(string? OpenedBy, string? ClosedBy) : Shape;
