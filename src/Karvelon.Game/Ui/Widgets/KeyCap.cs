namespace Karvelon.Game.Ui;

/// <summary>The picture of a key, for the controls that have one.</summary>
public sealed class KeyCap : Label
{
    public KeyCap(Key key, float size = 23) : base(Styles.Strong with { Size = MathF.Round(size * 0.6f) })
    {
        var legend = key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", "");
        (Text, Skin, Height) = (legend, "ui/skins/key-cap", size);
        (Width, Padding) = legend.Length == 1 ? (size, new Edges(Bottom: 2)) : (Length.Auto, new Edges(7, 0, 7, 2));
    }
}
