using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu;

/// <summary>One floating text: after its delay it rises along the way it was given, fades and switches itself off.</summary>
public sealed class CompareObj : Label
{
    public const float Seconds = 1.3f;
    private const float FadeSeconds = 0.35f;

    public CompareObj() : base(Styles.Heading)
    {
        (Skin, Tint) = (Skins.Plate, Palette.Night.Faded(0.9f));
        (Height, Padding) = (30, new Edges(16, 0));
        Active = false;
    }

    /// <summary>Takes the text and stays out of sight, so that its size is known before it is placed.</summary>
    public void Prepare(Phrase text, Color color)
    {
        (Phrase, Color, Opacity, Position) = (text, color, 0, Vector2.Zero);
        Active = true;
    }

    /// <summary>Rises from a point of the view, at a steady speed, so that lines which start a moment apart stay clear of each other.</summary>
    public void Display(Vector2 from, float rise, float timeDelay)
    {
        CentreOn(from);
        var start = Y;
        After(timeDelay, () => Tween(Seconds, t => Float(start, rise, t), Ease.Linear, () => Active = false));
    }

    private void Float(float start, float rise, float progress) =>
        (Y, Opacity) = (start - rise * progress, Maths.Clamp01((1 - progress) * Seconds / FadeSeconds));
}
