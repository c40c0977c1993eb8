namespace Karvelon.Game.Ui;

/// <summary>A stat's name at the left and its value at the right, on an inset.</summary>
public sealed class StatLine : Row
{
    public StatLine(string term) : base(term)
    {
        (Skin, Height, Padding, Gap) = (Skins.Inset, 32, new Edges(14, 0), 8);
        Caption = Add(new Label(Styles.Caption, term) { Width = Length.Fill, Align = Anchor.Left });
        Value = Add(new Label(Styles.Strong with { Size = 17 }));
    }

    public Label Caption { get; }

    public Label Value { get; }

    /// <summary>Shows the value now and, after an arrow, what it will become.</summary>
    public void ShowRise(Phrase from, Phrase to) => Value.Phrase = from + Icons.InlineArrow + Markup.Colored(to, Palette.Gain);

    /// <summary>Shows a figure now and what it will become, each rounded to so many decimals and followed by its unit.</summary>
    public void ShowRise(double from, double to, int decimals = 0, string unit = "") =>
        ShowRise(Phrase.Number(from, decimals) + unit, Phrase.Number(to, decimals) + unit);
}
