namespace Karvelon.Game.Ui;

/// <summary>A button that shows what it costs, under a caption if it has one. With no currency it shows the price alone.</summary>
public class PriceButton : ThemedButton
{
    public PriceButton(string name, string? currency, string? term = null, ButtonLook? look = null) : base(name, look ?? ButtonLook.Primary)
    {
        Size = new(200, term is null ? 48 : 60);
        Caption = new Label(Styles.Strong with { Size = 16 }, term) { Active = term is not null, Height = 19 };
        Cost = new IconLabel(currency, Styles.Strong with { Size = 20 }, 26);
        Add(new Column { Height = Length.Fill, Padding = new(10, 0), Align = Anchor.Centre, With = [Caption, Cost] });
    }

    public Label Caption { get; }

    public IconLabel Cost { get; }

    public double Price { set => Cost.Label.SetNumber(value); }

    protected override void Wear(ButtonLook look)
    {
        (Caption.Color, Cost.Label.Color) = (look.Ink, look.Ink);
        Dye(Cost.Icon, look);
    }
}
