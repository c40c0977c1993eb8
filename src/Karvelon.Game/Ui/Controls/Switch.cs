/*
 * Moves a 0 to 1 position towards the toggle's state each frame, and from it places the knob and
 * fades the light.
 */
namespace Karvelon.Game.Ui;

/// <summary>The theme's toggle: a knob that slides along a track, which lights up when it is on.</summary>
public sealed class Switch : Toggle
{
    /// <summary>
    /// The width less padding and knob: 68 - 2 * 3 - 24 = 38.
    /// </summary>
    private const float Travel = 38;
    /// <summary>
    /// In slides per second, so a full one takes about 0.11 s.
    /// </summary>
    private const float Speed = 9;

    private readonly Widget light;
    private readonly Image knob;
    private float slid;

    public Switch(string name) : base(name)
    {
        (Size, Skin, Padding) = (new Vector2(68, 34), Skins.Field, 3);
        light = Add(new Widget { Skin = Skins.Plate, Tint = Color.Rgb(0x3d9a52) });
        knob = Add(new Image(Skins.Knob) { Anchor = Anchor.Left, Size = new(24, 28) });
    }

    /// <summary>
    /// Jumps to the current state, so a switch that appears already on does not slide.
    /// </summary>
    protected override void OnEnable() => slid = IsOn ? 1 : 0;

    protected override void Update()
    {
        base.Update();
        slid = Maths.MoveTowards(slid, IsOn ? 1 : 0, Speed * Time.RealDelta);
        (knob.X, knob.Sprite, light.Opacity) = (Travel * Ease.InOutQuad.At(slid), IsOn ? Skins.Knob : Skins.KnobOff, slid);
    }
}
