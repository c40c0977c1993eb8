/*
 * Builds its widget tree once, in the constructor, and exposes the parts that change as get-only
 * properties, so that a caller can fill portraits, bars and the cooldown cover without searching
 * the tree. The property initialisers run before the constructor body, so those parts already
 * exist when it nests them.
 */
namespace Karvelon.Game.Combat.Controls;

/// <summary>The hero on the field and, under it, the one who waits, whose portrait is the swap button.</summary>
internal sealed class HeroPanelLayout : Widget
{
    public HeroPanelLayout()
    {
        // Has to come before Waiting, which takes it as a child; the other way round the list
        // would hold null.
        Swap = new Button("Swap")
        {
            Size = new Vector2(60),
            Keys = [Key.Q],
            Skin = ControlArt.Button,
            With = [WaitingPortrait, SwapCover, ControlArt.Layer(ControlArt.Rim), ControlArt.Legend(Key.Q)],
        };
        Waiting = Add(new Widget { Position = new Vector2(104, 58), With = [WaitingBar, Swap] });
        Add(Bar);
        Add(new Widget { Position = new Vector2(14, 12), Size = new Vector2(90), With = [Portrait, ControlArt.Layer(ControlArt.Rim)] });
    }

    public Image Portrait { get; } = ControlArt.Layer(null, margin: 4);

    public HeroBar Bar { get; } = new("Health", textSize: 16) { Position = new Vector2(92, 22), Size = new Vector2(304, 32) };

    public Widget Waiting { get; }

    public Image WaitingPortrait { get; } = ControlArt.Layer(null, margin: 3);

    public HeroBar WaitingBar { get; } = new("WaitingHealth", textSize: 14) { Position = new Vector2(52, 10), Size = new Vector2(170, 26) };

    public Button Swap { get; }

    public CooldownCover SwapCover { get; } = new();
}
