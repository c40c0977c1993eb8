/*
 * Lays out the advertisement card: a notice, then a bar with a countdown, then the Done button.
 * AdCard wires Done and decides when it shows; ShowCountdown drives only the bar and the figure,
 * and hides both at zero.
 */
namespace Karvelon.Game.Ui.StandIns;

internal sealed class AdCardLayout : PopUpFrame
{
    private readonly Bar progress = new(Palette.Gold) { Height = 14 };
    private readonly Label countdown = new(Styles.Strong);

    public AdCardLayout() : base("Advertisement", width: 600) => Content =
    [
        new Column
        {
            Skin = Skins.Inset,
            Padding = new(36, 30),
            Gap = 14,
            With = [new Image("icons/menu/video", 112), new Label(Styles.Body, "adstandin") { Width = Length.Fill, Wraps = true }],
        },
        progress,
        countdown,
        Done,
    ];

    public TextButton Done { get; } = new("Continue", ButtonLook.Primary) { Keys = [Key.Enter, Key.Space] };

    public void ShowCountdown(float secondsLeft, float of)
    {
        progress.Active = countdown.Active = secondsLeft > 0;
        // The bar fills as time runs out: with 1 of 3 seconds left it stands at two thirds.
        progress.Value = 1 - secondsLeft / of;
        countdown.SetTerm("adcountdown", MathF.Ceiling(secondsLeft));
    }
}
