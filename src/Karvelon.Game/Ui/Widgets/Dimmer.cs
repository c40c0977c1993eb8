namespace Karvelon.Game.Ui;

/// <summary>Darkens all that is under it, fading in each time it is shown.</summary>
public class Dimmer : Widget
{
    private const float FadeSpeed = 5;

    /// <summary>How dark it gets, from 0 to 1.</summary>
    public float Darkness { get; init; } = 0.78f;

    protected override void OnEnable() => Background = Palette.Night.Faded(0);

    protected override void Update() =>
        Background = Palette.Night.Faded(Maths.MoveTowards(Background.A, Darkness, FadeSpeed * Time.RealDelta));
}
