namespace Revoduvev.Game.Online.Account;

/// <summary>The account tab's panel that links an e-mail address and password to the account.</summary>
public sealed class LinkEmailAccount : EmailAccountPanel
{
    public void SignInToLinkAccount() => Submit(static (accounts, email, password) => accounts.LinkWithEmail(email, password));
}
