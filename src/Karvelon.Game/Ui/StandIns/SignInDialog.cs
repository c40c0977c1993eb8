using System.Security.Cryptography;
using System.Text;
using Karvelon.Game.Services.Accounts;

namespace Karvelon.Game.Ui.StandIns;

/// <summary>Stands in for the sign-in services: it asks for an account name, and the same name always gives the same identifier.</summary>
public sealed class SignInDialog : PropertiesForPopUp, ISignIn
{
    private const int IdentifierBytes = 8;

    private readonly SignInLayout view;
    private AccountService service;
    private Action<string?>? answer;

    public SignInDialog() => view = Add(new SignInLayout
    {
        Account = { Changed = _ => Refresh() },
        Cancel = { Clicked = CloseMe },
        Confirm = { Clicked = () => Answer(Identifier()) },
    });

    private string AccountName => view.Account.Text.Trim().ToLowerInvariant();

    public void SignIn(AccountService service, Action<string?> answer)
    {
        (this.service, this.answer) = (service, answer);
        view.Account.Text = "";

        // The game stands still behind a sign-in service's screens.
        Time.Scale = 0;
        Refresh();
        Show();
        view.Account.Focus();
    }

    public override void CloseMe() => Answer(null);

    private void Refresh() => view.Confirm.Interactable = AccountName.Length > 0;

    private string Identifier() =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{service}:{AccountName}")), 0, IdentifierBytes);

    private void Answer(string? identifier)
    {
        base.CloseMe();
        Time.Scale = 1;
        answer?.Invoke(identifier);
    }
}
