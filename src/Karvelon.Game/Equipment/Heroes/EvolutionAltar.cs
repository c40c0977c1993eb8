/*
 * Stages a hero among rising embers for the evolution pop-up, in steps that EvolvelEffectPanel
 * triggers. Gather comes first, since it picks the figure that the later steps act on. Break
 * follows when the light effect fires its event, and Shower repeats the burst as the new star
 * lands. The light effect is public so that the panel can play its clips and hear that event.
 */
using Karvelon.Game.Combat.Effects;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Equipment.Heroes;

/// <summary>The hero in the light of its evolution, with its feet at the middle of the widget.</summary>
internal sealed class EvolutionAltar : WorldView
{
    private const string Flourish = "Skill2";
    private const float FigureScale = 2;

    /// <summary>
    /// No burst and a steady rate make a continuous stream, unlike the stars below, which come in
    /// one burst at each restart.
    /// </summary>
    private static readonly ParticleStyle Rising = Particles.RisingEmbers with
    {
        Burst = 0,
        Rate = 34,
        Area = new(6, 0.6f),
        Life = (1.4f, 2.6f),
        Speed = (1.5f, 5),
        Size = (0.8f, 1.9f),
        Blend = Blend.Additive,
    };

    private static readonly ParticleStyle Scattered = new("figures/flare")
    {
        Burst = 60,
        Life = (0.7f, 1.6f),
        Speed = (8, 34),
        Size = (0.12f, 0.36f),
        Growth = 0.2f,
        Drag = 3,
        Gravity = 5,
        Spin = (-200, 200),
        Blend = Blend.Additive,
    };

    private readonly HeroFigures figures = new() { Scale = new Vector2(FigureScale) };
    /// <summary>
    /// Order 3 draws the stars in front of the figures, which use 2, while the embers at 1 stay
    /// behind them.
    /// </summary>
    private readonly ParticleEmitter stars = new(Scattered) { Tint = Palette.Highlight, Order = 3, Unscaled = true };

    public EvolutionAltar()
    {
        World.Add(parentEffect);
        World.Add(new ParticleEmitter(Rising) { Tint = Palette.Highlight, Order = 1, Unscaled = true });
        World.Add(new Node("Stars") { Y = 3, With = [stars] });
        World.Add(figures);
    }

    public Skeleton parentEffect { get; } = new("menu/evolution") { Unscaled = true };

    public void Gather(int hero, string skin)
    {
        // Show has to run before the aura is set, because it changes which figure Shown returns.
        figures.Show(hero, skin);
        (figures.Shown.Aura, stars.Node.Active) = (Palette.Soul, false);
    }

    public void Break()
    {
        figures.Shown.Aura = Palette.Highlight;
        // HeroFigures returns the figure to its idle clip when this one ends.
        figures.Shown.Play(Flourish);
        Shower();
    }

    public void Shower()
    {
        // Gather switched this node off, so it is switched on before the restart.
        stars.Node.Active = true;
        stars.Restart();
        figures.Shown.Flash();
    }
}
