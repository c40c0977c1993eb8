/*
 * Centres one image in a square button and passes that image to Dye when the base class applies a
 * look.
 */
namespace Karvelon.Game.Ui;

/// <summary>A square button that shows only a sign.</summary>
public sealed class IconButton : ThemedButton
{
    public IconButton(string name, string icon, ButtonLook? look = null) : base(name, look ?? ButtonLook.Secondary)
    {
        Size = new(44);
        // A share follows later resizing: with a skin, 0.6 gives 26.4 pixels at 44 and 22.8 at
        // PopUpFrame's 38.
        var share = Length.Share(Look.Skin is null ? 0.8f : 0.6f);
        Icon = Add(new Image(icon) { Anchor = Anchor.Centre, Width = share, Height = share });
    }

    public Image Icon { get; }

    protected override void Wear(ButtonLook look) => Dye(Icon, look);
}
