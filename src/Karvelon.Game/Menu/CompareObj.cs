using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu;

/// <summary>One floating text: after its delay it rises, fades and switches itself off.</summary>
public sealed class CompareObj : Label
{
    private const float Seconds = 1.3f;
    private const float FadeSeconds = 0.35f;
    private const float ScreenMargin = 16;

    // At a steady speed, so that lines which start a moment apart stay clear of each other.
    private const float Rise = 220;

    public CompareObj() : base(Styles.Heading)
    {
        (Skin, Tint) = (Skins.Plate, Palette.Night.Faded(0.9f));
        (Height, Padding) = (30, new Edges(16, 0));
        Active = false;
    }

    public void Display(Phrase text, Color color, float timeDelay, Vector2 pos)
    {
        (Phrase, Color, Opacity) = (text, color, 0);
        Active = true;
        var reach = Size / 2 + new Vector2(ScreenMargin);
        CentreOn(Vector2.Clamp(pos, reach, Stage.ViewSize - reach));
        var start = Y;
        After(timeDelay, () => Tween(Seconds, t => Float(start, t), Ease.Linear, () => Active = false));
    }

    private void Float(float start, float progress) =>
        (Y, Opacity) = (start - Rise * progress, Maths.Clamp01((1 - progress) * Seconds / FadeSeconds));
}
