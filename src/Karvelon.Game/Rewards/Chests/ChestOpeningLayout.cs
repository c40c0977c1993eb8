using Karvelon.Game.Ui;

namespace Karvelon.Game.Rewards.Chests;

/// <summary>A chest alone in the dark, with rays behind it and a flash over everything. The stand's middle is the chest's seam.</summary>
internal sealed class ChestOpeningLayout : Dimmer
{
    private const float SeamHeight = 100;

    public ChestOpeningLayout()
    {
        Darkness = 0.96f;
        Rays = Add(new Widget { Shine });
        Stand = Add(new Widget { Anchor = Anchor.Centre, Size = new(2 * SeamHeight), With = [Figure, Light] });
        Flash = Add(new Image(Skins.Glow, 2600) { Anchor = Anchor.Centre, Blend = Blend.Additive });
    }

    public Widget Rays { get; }
    public Shine Shine { get; } = new(1100, Color.White);
    public Widget Stand { get; }
    public ChestFigure Figure { get; } = new();
    public PrizeLight Light { get; } = new();
    public Image Flash { get; }
}
