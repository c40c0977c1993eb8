/*
 * Holds shared styles that emitters take as they are or vary through with-expressions, so a change
 * to a base style also reaches the styles derived from it. Static fields initialise in the order
 * they are written, so a base style or colour must stand above whatever copies it.
 */
namespace Karvelon.Game.Combat.Effects;

/// <summary>The particles of a fight's common effects.</summary>
public static class Particles
{
    public static readonly Color Venom = Color.Rgb(0xc46bff);

    /// <summary>Thrown to the right: away from the hero, once it takes the scale of the enemy that was hit.</summary>
    public static readonly ParticleStyle Sparks = new("effects/hits/spark")
    {
        Burst = 12,
        Life = (0.16f, 0.36f),
        Speed = (8, 20),
        Angle = (-55, 75),
        Size = (0.5f, 1.2f),
        Growth = 0.3f,
        Drag = 5,
        Gravity = 14,
        FaceMotion = true,
        FadeOut = 0.3f,
    };

    public static readonly ParticleStyle Ichor = new("effects/hits/drop")
    {
        Burst = 13,
        Area = new(0.3f, 0.5f),
        Life = (0.35f, 0.6f),
        Speed = (2.5f, 8),
        Angle = (15, 165),
        Size = (0.5f, 1.3f),
        Growth = 0.6f,
        Gravity = 24,
        FaceMotion = true,
        FadeOut = 0.2f,
        Color = Color.Rgb(0x3a0c22),
    };

    /// <summary>
    /// The negative gravity works against the pull that Ichor has, and RisingEmbers and Smoulder
    /// inherit it.
    /// </summary>
    public static readonly ParticleStyle Embers = new("effects/hits/ember")
    {
        Burst = 8,
        Area = new(0.5f, 0.6f),
        Life = (0.5f, 1),
        Speed = (1.5f, 5),
        Size = (0.5f, 1.1f),
        Growth = 0.3f,
        Gravity = -2.5f,
        Drag = 4,
        Sway = 0.1f,
        Spin = (-200, 200),
    };

    /// <summary>
    /// Narrows the direction to 20 degrees about vertical and cuts the drag from 4 to 1, so these
    /// climb in a column; size, growth, sway and spin still come from Embers.
    /// </summary>
    public static readonly ParticleStyle RisingEmbers = Embers with
    {
        Burst = 18,
        Area = new(2, 0.2f),
        Life = (0.8f, 1.45f),
        Speed = (0.5f, 4),
        Angle = (80, 100),
        Drag = 1,
        FadeIn = 0.2f,
    };

    /// <summary>What a miniboss gives off all the time.</summary>
    public static readonly ParticleStyle Smoulder = RisingEmbers with
    {
        Burst = 0,
        Rate = 16,
        LeaveBehind = true,
        Area = new(1.4f, 1.6f),
        Speed = (0.3f, 1),
        Size = (0.7f, 1.3f),
    };

    /// <summary>
    /// Clearing the area makes the particles start from one point, and the full circle replaces
    /// Ichor's upward fan of 150 degrees.
    /// </summary>
    public static readonly ParticleStyle Splash = Ichor with { Burst = 12, Area = default, Angle = (0, 360), Gravity = 14, Color = Venom };
}
