namespace Karvelon.Game.Ui;

/// <summary>A pop-up that blocks nothing and closes itself after a second of game time.</summary>
public abstract class PassingPopUp : PropertiesForPopUp
{
    private const float Seconds = 1;
    private const float FadeSeconds = 0.1f;

    private float timeCount;

    protected PassingPopUp() => Blocks = false;

    /// <summary>Shows it, or starts its second afresh.</summary>
    protected void ShowBriefly()
    {
        (timeCount, Opacity) = (Seconds, 1);
        Show();
    }

    protected override void Update()
    {
        timeCount -= Time.Delta;
        Opacity = Maths.Clamp01(timeCount / FadeSeconds);
        if (timeCount <= 0)
            CloseMe();
    }
}
