namespace Karvelon.Game.Ui;

/// <summary>
/// The look of a full-screen panel: a backdrop, a top bar with a back button and a title, and a <see cref="Body"/>.
/// The right half of the bar is left to the menu's status bar. The back button, named "Back" and bound to Esc, closes the screen.
/// </summary>
public class PanelFrame : Widget
{
    public const float BarHeight = 60;

    /// <summary>The body's size, the same in every window.</summary>
    public static readonly Vector2 BodySize = new(1232, 616);

    public PanelFrame(string titleTerm)
    {
        (Blocks, IsOpaque) = (true, true);
        Backdrop = Add(new Image(Skins.Backdrop) { Width = Length.Fill, Height = Length.Fill, Fit = ImageFit.Cover });
        Title = new Label(Styles.Title, titleTerm) { Width = 440, Align = Anchor.Left };
        Add(new Row { Height = BarHeight, Skin = Skins.TopBar, Padding = new(20, 0), Gap = 10, With = [IconButton.Back(), Title] });

        // A key goes to the foremost control, so with the body in front Esc closes whatever lies open in it before the screen itself.
        Add(new Entrance { From = 1, Height = Length.Fill, Margin = new(Top: BarHeight), Align = Anchor.Centre, With = [Body] });
    }

    public Image Backdrop { get; }

    public Label Title { get; }

    /// <summary>Its children stand side by side, 20 pixels apart.</summary>
    public Row Body { get; } = new("Body") { Size = BodySize, Gap = 20 };
}
