/*
 * Builds both pages of the rating pop-up side by side in one frame and leaves it to the pop-up to
 * show one and hide the other. The widgets that the constructor places come from property
 * initializers, which run before its body. The first page carries two buttons, of which the pop-up
 * shows one, depending on the stars picked.
 */
using Karvelon.Game.Ui;

namespace Karvelon.Game.Menu.Prompts;

/// <summary>The rating pop-up's two pages: the stars, and the field for feedback.</summary>
internal sealed class RateLayout : PopUpFrame
{
    public const int MostStars = 5;

    public RateLayout() : base("Rate the game", width: 600)
    {
        star = [.. Enumerable.Range(0, MostStars).Select(_ => new Image(Icons.Star, 76))];
        // Each button wraps the picture at its own position, so star[2] lies inside
        // StarButtons[2]. The names count from one, which makes that button Star3.
        StarButtons = [.. star.Select((picture, index) => new SoundForButtom($"Star{index + 1}") { Size = new(76), With = [picture] })];
        var stars = new Row { Skin = Skins.Inset, Padding = 18, Align = Anchor.Centre, Gap = 10, With = StarButtons };
        StarsPanel = Page("rateinvitation", stars, Buttons(btnSend, btnFeedBack));
        FeedBackPanel = Page("feedbackinvitation", feedBackText, Buttons(SendFeedBack));
        Content = [StarsPanel, FeedBackPanel];
    }

    public Widget StarsPanel { get; }
    public IReadOnlyList<Image> star { get; }
    public IReadOnlyList<SoundForButtom> StarButtons { get; }
    public TextButton btnSend { get; } = new("Rate", ButtonLook.Primary);
    public TextButton btnFeedBack { get; } = new("Give feedback") { Width = 240 };

    public Widget FeedBackPanel { get; }
    public TextField feedBackText { get; } = new("Feedback", "Write here") { Width = Length.Fill, MaxLength = 70 };
    public TextButton SendFeedBack { get; } = new("Send", ButtonLook.Primary) { Keys = [Key.Enter] };

    private static Column Page(string invitation, params Widget[] parts) =>
        new() { Gap = 16, With = [new Label(Styles.Body with { Size = 20 }, invitation) { Wraps = true }, .. parts] };
}
