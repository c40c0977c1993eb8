namespace Karvelon.Game.Ui;

/// <summary>Slowly turning rays over a glow, to stand behind something won. It is centred on its parent and takes no room.</summary>
public sealed class Shine : Widget
{
    private const float DegreesPerSecond = 12;

    private readonly Image rays;
    private readonly Image glow;

    public Shine(float size, Color color) : base("Shine")
    {
        (Anchor, Size) = (Anchor.Centre, Vector2.Zero);
        rays = Add(new Image(Skins.Rays, size) { Anchor = Anchor.Centre, Blend = Blend.Additive, Opacity = 0.45f });
        glow = Add(new Image(Skins.Glow, size * 0.8f) { Anchor = Anchor.Centre, Blend = Blend.Additive, Opacity = 0.4f });
        Color = color;
    }

    public Color Color { set => (rays.Tint, glow.Tint) = (value, value); }

    protected override void Update() => rays.Rotation = (rays.Rotation + DegreesPerSecond * Time.RealDelta) % 360;
}
