namespace Karvelon.Game.Ui;

/// <summary>
/// A button with a caption and perhaps an icon before it. It is named after its term, and secondary unless told otherwise.
/// </summary>
public class TextButton : ThemedButton
{
    private readonly Image icon;

    public TextButton(string term, ButtonLook? look = null, string? icon = null) : base(term, look ?? ButtonLook.Secondary)
    {
        Size = new(200, 48);
        this.icon = new Image(icon, 26) { Active = icon is not null };
        Caption = new Label(Styles.Strong with { Size = 19 }, term);
        Add(new Row { Height = Length.Fill, Padding = new(12, 2), Align = Anchor.Centre, Gap = 8, With = [this.icon, Caption] });
    }

    public Label Caption { get; }

    protected override void Wear(ButtonLook look)
    {
        Caption.Color = look.Ink;
        Dye(icon, look);
    }
}
