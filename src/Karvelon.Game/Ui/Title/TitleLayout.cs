/*
 * Builds the title screen's logo, version line and tap area, and animates the first two seconds
 * and the idle prompt. TouchToPlay supplies the click handler and switches Tap off when play
 * starts by itself.
 */
using Karvelon.Game.Services;

namespace Karvelon.Game.Ui.Title;

/// <summary>The game's name, settling over the scene, and a prompt that breathes.</summary>
internal sealed class TitleLayout : Widget
{
    private readonly Widget logo = new()
    {
        Anchor = Anchor.Centre,
        Size = new(800, 240),
        Y = -190,
        With =
        [
            new Image(Skins.Glow)
            {
                Anchor = Anchor.Centre,
                Size = new(1400, 460),
                Fit = ImageFit.Stretch,
                Tint = Palette.Night.Faded(0.7f),
            },
            new Image("title/logo") { Anchor = Anchor.Centre },
        ],
    };

    private readonly Label prompt = new(Styles.Title with { Outline = 2, OutlineColor = Palette.Night }, "Click to play");

    public TitleLayout()
    {
        var keys = new Row
        {
            Align = Anchor.Centre,
            Gap = 8,
            With = [new Label(Styles.Note, "or press"), new KeyCap(Key.Enter), new KeyCap(Key.Space)],
        };
        // The prompt and key hints are children of Tap, so switching Tap off takes them away too.
        Tap.Add(new Column
        {
            Anchor = Anchor.Bottom,
            Width = 640,
            Margin = new(Bottom: 18),
            Padding = new(0, 12),
            Gap = 6,
            Skin = Skins.Banner,
            With = [prompt, keys],
        });
        Add(logo);
        Add(new Label(Styles.Note) { Anchor = Anchor.BottomRight, Margin = new(24, 16) }).SetTerm("Version xx", GameServices.Version);
        Add(Tap);
    }

    public SoundForButtom Tap { get; } = new("BtnTouchToPlay") { Keys = [Key.Enter, Key.Space], ShowsFeedback = false };

    /// <summary>
    /// Over 0.9 seconds the logo fades in while shrinking from 1.15 to its full size of 1; being
    /// unscaled, this does not depend on the game's time scale.
    /// </summary>
    protected override void Awake() =>
        Tween(0.9f, t => (logo.Opacity, logo.Scale) = (t, new Vector2(float.Lerp(1.15f, 1, t))), Ease.OutCubic).Unscaled = true;

    /// <summary>
    /// The sine swings the opacity between 0.70 and 1.00, one breath taking 2π/3, about 2.1
    /// seconds.
    /// </summary>
    protected override void Update() => prompt.Opacity = 0.85f + 0.15f * (float)Math.Sin(Time.RealNow * 3);
}
