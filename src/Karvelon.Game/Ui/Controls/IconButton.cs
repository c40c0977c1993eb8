namespace Karvelon.Game.Ui;

/// <summary>A square button that shows only a sign.</summary>
public sealed class IconButton : ThemedButton
{
    public IconButton(string name, string icon, ButtonLook? look = null) : base(name, look ?? ButtonLook.Secondary)
    {
        Size = new(44);
        var share = Length.Share(Look.Skin is null ? 0.8f : 0.6f);
        Icon = Add(new Image(icon) { Anchor = Anchor.Centre, Width = share, Height = share });
    }

    public Image Icon { get; }

    /// <summary>The cross that closes the screen it lies in, as Esc does.</summary>
    public static IconButton Close() => Closing("Close", Icons.Glyph("close"), ButtonLook.Quiet);

    /// <summary>The arrow that does the same for a full-screen panel.</summary>
    public static IconButton Back() => Closing("Back", "ui/marks/back", ButtonLook.Bare);

    protected override void Wear(ButtonLook look) => Dye(Icon, look);

    private static IconButton Closing(string name, string icon, ButtonLook look)
    {
        var button = new IconButton(name, icon, look) { Keys = [Key.Escape] };
        button.Clicked = () => button.FindAbove<IClosable>()?.CloseMe();
        return button;
    }
}
