using Karvelon.Game.Combat.Heroes;
using Karvelon.Game.Services;

namespace Karvelon.Game.Equipment;

/// <summary>A hero on a dais in an alcove, breathing, lit in its skin's colour. It grows to the height it is given.</summary>
public sealed class HeroStand : WorldView
{
    private const string Idle = "idle";
    private const float FigureScale = 1.32f;
    private const float FlareSeconds = 0.7f;

    // The art's extent above and below the hero's feet.
    private const float Above = 298, Below = 42;

    // A little off centre, since both heroes hold their weapons out to the right.
    private readonly HeroFigures figures = new() { X = -0.15f, Scale = new Vector2(FigureScale) };
    private readonly Skeleton motes = new("heroes/presence") { StartClip = Idle, Order = 1 };
    private readonly SpriteRenderer light = new("ui/stand/light") { Blend = Blend.Additive, Order = -1 };
    private readonly SpriteRenderer circle = new("ui/stand/circle") { Blend = Blend.Additive, Order = -1 };
    private float flare;

    public HeroStand()
    {
        (Name, Origin) = ("Stand", Anchor.Bottom);
        var dais = World.Add(new Node("Dais") { Y = Below / Camera.PixelsPerUnit });
        dais.Add(new SpriteRenderer("ui/stand/alcove") { Order = -3 });
        dais.Add(new SpriteRenderer("ui/stand/dais") { Order = -2 });
        dais.Add(light);
        dais.Add(circle);
        dais.Add(figures).Add(motes);
    }

    /// <summary>The hero on show. After any clip it is told to play, it goes back to standing.</summary>
    public Skeleton Figure => figures.Shown;

    /// <summary>Shows a hero in the skin it wears, or in another to try on.</summary>
    public void Show(int hero, string? skin = null)
    {
        var worn = skin ?? HeroKind.All[hero].SkinOf(this.Data.saveHero[hero]);
        figures.Show(hero, worn);
        motes.Tint = Figure.Rig.Skin(worn).Accent;
    }

    /// <summary>A flash of light, for when the hero has gained something.</summary>
    public void Flare()
    {
        flare = 1;
        Figure.Flash();
    }

    protected override void Update() => flare = Maths.MoveTowards(flare, 0, Time.RealDelta / FlareSeconds);

    protected override void Draw(Painter painter)
    {
        var pulse = 0.5f + 0.5f * (float)Math.Sin(Time.RealNow * 1.6);
        Zoom = Inner.Height / (Above + Below);
        light.Tint = motes.Tint.Faded(float.Lerp(0.22f + 0.08f * pulse, 1, flare * flare));
        circle.Tint = motes.Tint.Faded(0.65f + 0.35f * Math.Max(pulse, flare));
        base.Draw(painter);
    }
}
