/*
 * Lays out the pause window and exposes its parts, while UI_Pause attaches the handlers and fills
 * in the values on each opening. The sliders, labels and buttons are initialised as properties
 * first, and the constructor then arranges them as the frame's content.
 */
using Karvelon.Game.Services.Sound;
using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Screens;

/// <summary>The level's quests, the volumes, and the three ways out.</summary>
internal sealed class PauseLayout : PopUpFrame
{
    public PauseLayout() : base("Paused", width: 660) => Content =
    [
        new Column { Skin = Skins.Inset, Padding = new(24, 16), Align = Anchor.Left, Gap = 10, With = [currentStage, Quests] },
        Volume("Music", "music", Music),
        Volume("Sound", "sound", Sound),
        Silence,
        Buttons(Home, Restart, Resume),
    ];

    /// <summary>Shown where there is no sound device, under the volumes that then change nothing.</summary>
    public Label Silence { get; } = new(Styles.Note, SoundController.NoDeviceTerm) { Width = Length.Fill, Padding = new(24, 0), Wraps = true };

    /// <summary>
    /// Empty until UI_Pause sets the stage's name as it is enabled; the quests below are filled at
    /// the same moment.
    /// </summary>
    public Label currentStage { get; } = new(Styles.Heading);

    public StarQuestList Quests { get; } = new(Styles.Body, 30) { Gap = 4 };

    public SliderBar Music { get; } = new("Music") { Width = Length.Fill };

    public SliderBar Sound { get; } = new("Sound") { Width = Length.Fill };

    public TextButton Home { get; } = new("Home", icon: Icons.Glyph("home")) { Width = 186 };

    public TextButton Restart { get; } = new("Restart", icon: Icons.Glyph("replay")) { Width = 186 };

    /// <summary>
    /// Enter resumes; the two ways that abandon the fight have no key here.
    /// </summary>
    public TextButton Resume { get; } = new("Resume", ButtonLook.Primary, Icons.Glyph("play")) { Keys = [Key.Enter] };

    /// <summary>
    /// Icon and term share a fixed width of 150, so both sliders start at the same place whatever
    /// the length of the word, and each fills the rest of its row.
    /// </summary>
    private static Row Volume(string term, string glyph, SliderBar slider) => new()
    {
        Padding = new(24, 0),
        With = [new IconLabel(Icons.Glyph(glyph)) { Width = 150, Gap = 10, Label = { Term = term } }, slider],
    };
}
