using Karvelon.Game.Ui;

namespace Karvelon.Game.Combat.Controls;

/// <summary>Lies over a round button that is not ready and catches its presses: a shade that winds away, and the seconds left.</summary>
public sealed class CooldownCover : Widget
{
    private readonly Image shade = ControlArt.Layer(Skins.Disc, margin: 3);

    public CooldownCover() : base("Cooldown")
    {
        (Blocks, Active) = (true, false);
        (shade.Tint, shade.FillMode) = (Palette.Night.Faded(0.78f), FillMode.Anticlockwise);
        Add(shade);
        Add(Seconds);
    }

    public Label Seconds { get; } = new(Styles.Overlay with { Size = 19 }) { Anchor = Anchor.Centre };

    /// <summary>With no time left it is gone.</summary>
    public void Show(float left, float total)
    {
        Active = Seconds.Active = left > 0;
        shade.Fill = left / total;
        Seconds.SetNumber(Math.Round(left, 1));
    }

    /// <summary>Covers the button with no end in sight.</summary>
    public void Shut() => (Active, Seconds.Active, shade.Fill) = (true, false, 1);
}
