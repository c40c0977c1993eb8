/*
 * Builds the defeat screen's widgets and leaves their behaviour to UI_Defeat, which sets the click
 * handlers, plays the title and fills in the stage name. The properties are initialised before the
 * constructor body runs, so the body can place them straight into the layout.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Battle.Screens;

/// <summary>The broken sword, over four ways to grow stronger.</summary>
internal sealed class DefeatLayout : Dimmer
{
    public DefeatLayout()
    {
        var advice = new Column
        {
            Skin = Skins.Window,
            Padding = new(32, 26),
            Gap = 10,
            With = [currentStage, new Label(Styles.Note, "defeatadvice"), PopUpFrame.Buttons(Fuse, Skills, Shop, Chests)],
        };
        // Both parts are centred and kept apart by their offsets alone: this column sits 96 below
        // the middle and the title 170 above it. A taller window needs new offsets, because the
        // crest takes no room of its own.
        Add(new Entrance { Anchor = Anchor.Centre, Width = 820, Y = 96, Gap = 16, With = [advice, PopUpFrame.Buttons(Home, Replay)] });
        Add(Title);
    }

    public Crest Title { get; } = new("screens/defeat-title", "DEFEAT") { Y = -170 };

    public Label currentStage { get; } = new(Styles.Heading);

    public Button Fuse { get; } = Card("Better gear", "fuse");

    public Button Skills { get; } = Card("Better skills", "skill");

    public Button Shop { get; } = Card("Shop", "shop");

    public Button Chests { get; } = Card("Chests", "chest");

    /// <summary>
    /// Escape goes home and Enter, below, tries again, so the screen can be left without a pointer.
    /// </summary>
    public TextButton Home { get; } = new("Home", icon: Icons.Glyph("home")) { Height = 54, Keys = [Key.Escape] };

    public TextButton Replay { get; } = new("Replay", ButtonLook.Primary, Icons.Glyph("replay"))
    {
        Size = new(260, 54),
        Keys = [Key.Enter],
    };

    /// <summary>
    /// The term serves twice, as the button's own argument and as the text under its picture.
    /// </summary>
    private static SoundForButtom Card(string term, string icon) => new(term)
    {
        Size = new(176, 156),
        Skin = Skins.Card,
        With =
        [
            new Column
            {
                // Fills the card's height, so that picture and text are centred in it instead of
                // sitting at its top.
                Height = Length.Fill,
                Padding = 10,
                Align = Anchor.Centre,
                Gap = 8,
                With = [new Image(Icons.Menu(icon), 92), new Label(Styles.Strong, term)],
            },
        ],
    };
}
