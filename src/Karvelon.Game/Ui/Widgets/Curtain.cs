namespace Karvelon.Game.Ui;

/// <summary>The dark that a change of scene happens behind. It outlives the scenes, and opens by itself on the new one.</summary>
public sealed class Curtain() : Widget(nameof(Curtain))
{
    private const float ClosingSeconds = 0.12f;
    private const float OpeningSeconds = 0.25f;

    // A scene's first frame is a long one, and must not use up the fade.
    private const float LongestStep = 1 / 30f;

    private bool isClosing;

    public bool IsClosed => Background.A >= 1;

    public bool IsOpen => Background.A <= 0;

    public void Close() => isClosing = true;

    protected override void Awake() => Stage.Scenes.Changing += () => isClosing = false;

    protected override void Update()
    {
        var step = Math.Min(Time.RealDelta, LongestStep) / (isClosing ? ClosingSeconds : OpeningSeconds);
        Background = Palette.Night.Faded(Maths.MoveTowards(Background.A, isClosing ? 1 : 0, step));
    }
}
