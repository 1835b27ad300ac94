using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Online.SignIn;

namespace Revoduvev.Game.Online.Account;

/// <summary>The account tab's panel that links an e-mail address and password to the account.</summary>
public sealed class LinkEmailAccount : MonoBehaviour
{
    public AccountSettings? AccountPanel;
    public InputField? EmailAccount;
    public InputField? PasswordInput;
    public Text? Message;

    public void SignInToLinkAccount()
    {
        MenuFeedback.Click();
        string email = SignInUi.Read(EmailAccount);
        string password = SignInUi.Read(PasswordInput);
        string? problem = EmailPanelCheck.Problem(email, password);
        if (problem != null)
        {
            SetMessage(problem);
            return;
        }
        if (AccountPanel != null)
        {
            AccountPanel.ShowSpinner(true);
        }
        SignInUi.Accounts?.LinkWithEmail(email, password);
    }

    public void SetMessage(string text) => SignInUi.Write(Message, text);

    public void ClosePanel() => gameObject.SetActive(false);
}
