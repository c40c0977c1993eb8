namespace Karvelon.Game.Ui;

/// <summary>A thin line across a column, fading at both ends.</summary>
public sealed class Divider : Widget
{
    public Divider() => (Skin, Tint, Height) = (Skins.Rule, Palette.Line, 2);
}
