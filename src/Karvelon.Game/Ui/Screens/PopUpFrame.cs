namespace Karvelon.Game.Ui;

/// <summary>
/// The look of a pop-up: a dimmed screen and a window that eases in, as tall as its <see cref="Body"/> needs.
/// Its close button, named "Close" and bound to Esc, closes the screen that holds the frame.
/// </summary>
public class PopUpFrame : Dimmer
{
    private const float HeaderHeight = 62;

    public PopUpFrame(string titleTerm, float width = 560)
    {
        Blocks = true;
        Title = new Label(Styles.Title with { Size = 25 }, titleTerm) { Anchor = Anchor.Centre, Margin = new(64, 4, 64, 0) };
        (CloseButton.Anchor, CloseButton.Size, CloseButton.Margin) = (Anchor.Right, new Vector2(38), new Edges(0, 4, 14, 0));
        var rule = new Divider { Anchor = Anchor.Bottom, Margin = new(24, 0), Tint = Palette.Gold };
        var stud = new Image("ui/marks/diamond", 14) { Anchor = Anchor.Bottom, Y = 6 };
        Window = Add(new Entrance("Window")
        {
            Anchor = Anchor.Centre,
            Width = width,
            Skin = Skins.Window,
            With = [new Widget { Height = HeaderHeight, With = [Title, rule, stud, CloseButton] }, Body],
        });
    }

    public Entrance Window { get; }

    public Label Title { get; }

    /// <summary>Hide it for a pop-up that must be answered.</summary>
    public IconButton CloseButton { get; } = IconButton.Close();

    public Column Body { get; } = new("Body") { Padding = new(28, 22, 28, 28), Gap = 16 };

    /// <summary>What goes in the body, from the top down.</summary>
    public IEnumerable<Widget> Content
    {
        init
        {
            foreach (var part in value)
                Body.Add(part);
        }
    }

    /// <summary>A centred row, for the buttons at the foot of the body.</summary>
    public static Row Buttons(params Widget[] buttons) => new() { Align = Anchor.Centre, Gap = 16, Margin = new(Top: 4), With = buttons };
}
