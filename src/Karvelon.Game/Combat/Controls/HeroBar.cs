/*
 * Draws health as two fills, one over the other: the front one jumps to the new share at once, and
 * the pale one behind waits and then drains down to it. SetHealthBar_Hero sets the front and
 * starts the wait, and Update moves the back.
 */
using Karvelon.Game.Services;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Combat.Controls;

/// <summary>One hero's health. What a hit takes lingers for a moment in a pale colour, and the bar reddens as it empties.</summary>
public sealed class HeroBar : Widget
{
    private const float LingerSeconds = 0.5f;
    private const float DrainPerSecond = 0.6f;

    private static readonly Color Healthy = Color.Rgb(0x62f08a);

    private readonly Image lost = Filling(Color.Rgb(0xffe6c0));
    private readonly Image health = Filling(Healthy);
    private (float Current, float Total) shown;
    private float lingering;

    public HeroBar(string name, float textSize) : base(name)
    {
        (Skin, Padding) = (ControlArt.Trough, 5);
        // Added first so that it lies behind, showing only where it reaches past the health.
        Add(lost);
        Add(health);
        Caption = Add(new Label(Styles.Overlay with { Size = textSize }) { Anchor = Anchor.Centre, Height = 24 });
    }

    public Label Caption { get; }

    public float Fill => health.Fill;

    public void SetHealthBar_Hero(float currentHp, float totalHp)
    {
        // Set before the early return, so a changed setting takes effect even while the health
        // stays the same.
        Caption.Active = this.Data.player.displayHpText;
        if (shown == (currentHp, totalHp))
            return;

        shown = (currentHp, totalHp);
        // Compared with the old fill, so it must come before the fill is replaced. Healing starts
        // no wait.
        if (currentHp / totalHp < health.Fill)
            lingering = LingerSeconds;
        health.Fill = currentHp / totalHp;
        // A share of exactly 0.5 is already in the middle colour, and one of exactly 0.25 in the
        // last.
        health.Tint = health.Fill switch { > 0.5f => Healthy, > 0.25f => Palette.Highlight, _ => Palette.Loss };

        Span<char> text = stackalloc char[32];
        var (current, total) = ((long)MathF.Round(currentHp), (long)MathF.Round(totalHp));
        text.TryWrite($"{current} / {total}", out var length);
        Caption.SetText(text[..length]);
    }

    /// <summary>Forgets what was lost, as when the bar passes to another hero.</summary>
    public void Settle() => lost.Fill = health.Fill;

    protected override void Update()
    {
        lingering -= Time.Delta;
        // After a drop from 1 to 0.7 the pale part holds for 0.5 seconds, then takes another 0.5
        // to drain at 0.6 a second. Healing lifts it at once, as it may not fall below the health.
        lost.Fill = Math.Max(health.Fill, lost.Fill - (lingering > 0 ? 0 : DrainPerSecond * Time.Delta));
    }

    private static Image Filling(Color color) =>
        new(ControlArt.Health) { Width = Length.Fill, Height = Length.Fill, Tint = color, Fill = 0 };
}
