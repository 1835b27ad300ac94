namespace Revoduvev.Game.Online.Account;

/// <summary>The account tab's panel that loads another account by its e-mail address and password.</summary>
public sealed class SignInLoadAccount : EmailAccountPanel
{
    public void SignInToLoadAccount() => Submit(static (accounts, email, password) => accounts.EmailController.LoadAccountFromEmail(email, password));
}
