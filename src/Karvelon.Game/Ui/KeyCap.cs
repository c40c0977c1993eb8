namespace Karvelon.Game.Ui;

/// <summary>The picture of a key, for the controls that have one.</summary>
public sealed class KeyCap : Label
{
    public KeyCap(Key key) : base(Styles.Strong with { Size = 14 })
    {
        var legend = key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", "");
        (Text, Skin, Height) = (legend, "ui/skins/key-cap", 23);
        (Width, Padding) = legend.Length == 1 ? (23, new Edges(Bottom: 2)) : (Length.Auto, new Edges(7, 0, 7, 2));
    }
}
