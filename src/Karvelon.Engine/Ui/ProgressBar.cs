namespace Karvelon.Engine.Ui;

/// <summary>A track (its skin) with a picture that fills it from the left.</summary>
public class ProgressBar : Widget
{
    public ProgressBar(string fillSprite) =>
        Filling = Add(new Image(fillSprite) { Width = Length.Fill, Height = Length.Fill, Fit = ImageFit.Stretch, Fill = 0 });

    public Image Filling { get; }

    /// <summary>Held between 0 and 1.</summary>
    public float Value { get => Filling.Fill; set => Filling.Fill = value; }
}
