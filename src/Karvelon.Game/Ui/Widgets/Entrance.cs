namespace Karvelon.Game.Ui;

/// <summary>
/// A column that fades and swells into place each time it is shown, in real time. It can be pressed from the first frame.
/// </summary>
public class Entrance(string name = "") : Column(name)
{
    private const float Seconds = 0.22f;

    private float age;

    /// <summary>The size it swells from.</summary>
    public float From { get; init; } = 0.9f;

    protected override float Swell => float.Lerp(From, 1, Ease.OutBack.At(age / Seconds));

    public void Restart() => (age, Opacity) = (0, 0);

    protected override void OnEnable() => Restart();

    protected override void Update()
    {
        if (age >= Seconds)
            return;

        age += Time.RealDelta;
        Opacity = Ease.OutCubic.At(age / Seconds);
    }
}
