/*
 * Shows a phrase on a banner above the middle of the screen, while PassingPopUp counts down and
 * closes it.
 */
namespace Karvelon.Game.Ui;

/// <summary>The one-second notice with which screens refuse an action.</summary>
public sealed class WarningPanel : PassingPopUp
{
    private readonly Entrance band;

    public WarningPanel() => band = Add(new Entrance
    {
        Anchor = Anchor.Centre,
        Y = -110,
        Width = 1000,
        Skin = Skins.Banner,
        Padding = new(170, 20),
        With = [warningText],
    });

    public Label warningText { get; } = new(Styles.Heading) { Wraps = true };

    public void OpenMe(string text) => OpenMe(Phrase.Of(text));

    public void OpenMe(Phrase text)
    {
        // Notices do not queue: a new one replaces the text on show and gets a full second of its
        // own.
        warningText.Phrase = text;
        band.Restart();
        ShowBriefly();
    }
}
