namespace Karvelon.Game.Ui;

/// <summary>A progress bar in a colour, with a caption across it.</summary>
public sealed class Bar : ProgressBar
{
    public Bar(Color color) : base(Skins.BarFill)
    {
        (Skin, Height, Padding, Filling.Tint) = (Skins.BarTrack, 20, 2, color);

        // The caption may be taller than a thin bar.
        Caption = Add(new Label(Styles.Overlay with { Size = 14 }) { Anchor = Anchor.Centre, Height = 24 });
    }

    public Label Caption { get; }

    /// <summary>Fills it and writes "3/10".</summary>
    public void Show(double value, double goal) => (Value, Caption.Text) = ((float)(value / goal), $"{value:0}/{goal:0}");
}
