/*
 * Lays out the loading screen and exposes the three controls that LoadingPanel drives: it sets the
 * version once on start, then advances the bar and swaps the hint as time passes.
 */
namespace Karvelon.Game.Ui;

/// <summary>The game's emblem in a slow light, over a bar and a hint.</summary>
internal sealed class LoadingLayout : Widget
{
    public LoadingLayout()
    {
        (Background, IsOpaque) = (Palette.Night, true);
        Add(new Image(Skins.Backdrop) { Width = Length.Fill, Height = Length.Fill, Fit = ImageFit.Stretch });
        Add(new Widget
        {
            Anchor = Anchor.Centre,
            Size = new(256),
            Y = -90,
            With = [new Shine(760, Color.Rgb(0x2f8fb8)), new Image("title/emblem") { Anchor = Anchor.Centre }],
        });
        // Bar and Hint already exist here, because property initialisers run before the
        // constructor's body.
        Add(new Column
        {
            Anchor = Anchor.Centre,
            Width = 820,
            Y = 180,
            Gap = 18,
            With = [new Label(Styles.Title, "Loading"), Bar, Hint],
        });
        Add(Version);
    }

    /// <summary>
    /// LoadingPanel moves this by elapsed time and wraps it to 0 on reaching 1, so it shows
    /// activity, not the load's progress.
    /// </summary>
    public Bar Bar { get; } = new(Palette.Gold) { Width = 520, Height = 14, Value = 0 };

    public Label Hint { get; } = new(Styles.Body with { Size = 20 })
    {
        // The fixed height keeps the column still when a hint of another length comes in.
        Width = Length.Fill,
        Height = 76,
        Padding = new(80, 8),
        Wraps = true,
        Skin = Skins.Banner,
    };

    public Label Version { get; } = new(Styles.Note) { Anchor = Anchor.BottomRight, Margin = new(24, 16) };
}
