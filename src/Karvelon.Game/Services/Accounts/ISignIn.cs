namespace Karvelon.Game.Services.Accounts;

/// <summary>Where an account is held.</summary>
public enum AccountService
{
    Facebook,
    GooglePlay,
}

/// <summary>The outside services that a profile can be linked to.</summary>
public interface ISignIn
{
    /// <summary>Asks the player to sign in, then answers with the account's identifier, or null if that was cancelled or failed.</summary>
    void SignIn(AccountService service, Action<string?> answer);
}
