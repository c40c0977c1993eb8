namespace Karvelon.Game.Ui;

/// <summary>An icon with a text after it: an amount of gold, a timer.</summary>
public sealed class IconLabel : Row
{
    public IconLabel(string? icon, TextStyle? style = null, float iconSize = 28)
    {
        (Width, Gap) = (Length.Auto, 6);
        Icon = Add(new Image(icon, iconSize) { Active = icon is not null });
        Label = Add(new Label(style ?? Styles.Strong));
    }

    public Image Icon { get; }

    public Label Label { get; }
}
