/*
 * Fades in, sways sideways and pulses its chevrons from one age counter, which restarts whenever
 * the pointer is enabled. It starts inactive, so other code must activate it. Age grows in real
 * time, so slow motion does not slow the pointer.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Hud;

/// <summary>"GO", and three chevrons that light up one after another.</summary>
public sealed class GoPointer : Row
{
    private const float Pace = 7;
    private const float Sway = 8;
    private const float FadeSeconds = 0.3f;

    private readonly Image[] chevrons = [Chevron(), Chevron(), Chevron()];
    private float age;

    public GoPointer() : base("handGo")
    {
        (Active, Gap) = (false, -14);
        Width = Height = Length.Auto;
        Add(new Label(Styles.Banner with { Size = 44 }, "GO") { Margin = new(Right: 22) });
        foreach (var chevron in chevrons)
            Add(chevron);
    }

    protected override void OnEnable() => (age, Opacity) = (0, 0);

    protected override void Update()
    {
        age += Time.RealDelta;
        Opacity = Maths.Clamp01(age / FadeSeconds);
        X = MathF.Sin(age * Pace) * Sway;
        // Opacity swings between 0.4 and 1. Each chevron trails the one before by 1.2 radians,
        // about 0.17 seconds at this pace, so the light runs along the row.
        for (var i = 0; i < chevrons.Length; i++)
            chevrons[i].Opacity = 0.7f + 0.3f * MathF.Sin(age * Pace - i * 1.2f);
    }

    private static Image Chevron() => new("battle/hud/chevron");
}
