namespace Karvelon.Game.Ui;

/// <summary>A button's skin, and the colour of what is written on it.</summary>
public sealed record ButtonLook(string? Skin, Color Ink)
{
    /// <summary>Gold: the main action, one to a screen.</summary>
    public static readonly ButtonLook Primary = new("ui/skins/button-primary", Color.Rgb(0x2a1a08));

    public static readonly ButtonLook Secondary = new("ui/skins/button-secondary", Palette.Text);

    /// <summary>Red: for what cannot be undone.</summary>
    public static readonly ButtonLook Danger = new("ui/skins/button-danger", Color.White);

    /// <summary>Green: for what is free.</summary>
    public static readonly ButtonLook Free = new("ui/skins/button-confirm", Color.Rgb(0x08240f));

    public static readonly ButtonLook Quiet = new("ui/skins/button-quiet", Palette.Quiet);

    /// <summary>Dark with a gold edge, to stand out over scenery.</summary>
    public static readonly ButtonLook Outlined = new("ui/skins/button-outline", Palette.Text);

    public static readonly ButtonLook Disabled = new("ui/skins/button-disabled", Color.Rgb(0x6b7394));

    public static readonly ButtonLook Bare = new(null, Palette.Text);
}
