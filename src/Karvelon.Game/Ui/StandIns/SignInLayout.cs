/*
 * Lays out the account name field above its two buttons; SignInDialog attaches the handlers and
 * keeps Confirm disabled while the trimmed name is empty.
 */
namespace Karvelon.Game.Ui.StandIns;

internal sealed class SignInLayout : PopUpFrame
{
    public SignInLayout() : base("Sign in") => Content =
    [
        new Label(Styles.Note, "signinstandin") { Width = Length.Fill, Wraps = true },
        Account,
        Buttons(Cancel, Confirm),
    ];

    public TextField Account { get; } = new("AccountName", "Account name") { MaxLength = 24 };

    public TextButton Cancel { get; } = new("Cancel");

    public TextButton Confirm { get; } = new("Sign in", ButtonLook.Primary) { Keys = [Key.Enter] };
}
