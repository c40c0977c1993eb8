namespace Karvelon.Game.Ui.Places;

/// <summary>Something that drifts in a place's air: leaves, fireflies, snow, embers. Lengths are in design pixels.</summary>
/// <param name="Rate">How many appear each second, across about one screen.</param>
/// <param name="Heading">In degrees: 90 rises, 270 falls.</param>
/// <param name="Height">The middle of the band in which they appear, which reaches down to the floor.</param>
public sealed record Motes(
    string Sprite,
    Color Color,
    float Rate,
    float Size,
    float Speed,
    float Heading,
    float Height,
    float Sway,
    float Spin = 0,
    Blend Blend = Blend.Normal)
{
    private const float HeadingSpread = 14;

    /// <summary>The particles for a stretch of the world so many units wide.</summary>
    public ParticleStyle Across(float width) => new(Sprite)
    {
        Rate = Rate,
        Prewarm = true,
        Area = new Vector2(width, 2 * Height / Camera.PixelsPerUnit),
        Life = (4, 7),
        Speed = Varied(Speed / Camera.PixelsPerUnit),
        Size = Varied(Size),
        Angle = (Heading - HeadingSpread, Heading + HeadingSpread),
        Spin = (-Spin, Spin),
        Sway = Sway / Camera.PixelsPerUnit,
        Color = Color,
        Blend = Blend,
        FadeIn = 0.2f,
        FadeOut = 0.35f,
    };

    private static (float Min, float Max) Varied(float usual) => (usual * 0.65f, usual * 1.35f);
}
