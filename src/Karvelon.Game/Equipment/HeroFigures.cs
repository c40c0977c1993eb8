using Karvelon.Game.Combat.Heroes;

namespace Karvelon.Game.Equipment;

/// <summary>Every hero on one spot, shown one at a time, for a screen to pose.</summary>
internal sealed class HeroFigures : Node
{
    private const string Idle = "idle";
    private const float Fade = 0.12f;

    private readonly Skeleton[] figures = [.. HeroKind.All.Select(kind => new Skeleton(kind.Rig) { StartClip = Idle, Order = 2 })];

    public HeroFigures() : base("Hero")
    {
        foreach (var figure in figures)
        {
            Add(new Node { With = [figure] });
            figure.Completed += clip => Rest(figure, clip.Name);
        }

        Shown = figures[0];
    }

    /// <summary>After any clip it is told to play, it goes back to standing.</summary>
    public Skeleton Shown { get; private set; }

    public void Show(int hero, string skin)
    {
        Shown = figures[hero];
        foreach (var figure in figures)
            figure.Node.Active = figure == Shown;
        Shown.Skin = skin;
    }

    private static void Rest(Skeleton figure, string ended)
    {
        if (ended != Idle)
            figure.Play(Idle, fade: Fade);
    }
}
