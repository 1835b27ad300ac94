using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Online.SignIn;

namespace Revoduvev.Game.Online.Account;

/// <summary>The account tab's panel that loads another account by its e-mail address and password.</summary>
public sealed class SignInLoadAccount : MonoBehaviour
{
    public AccountSettings? AccountPanel;
    public InputField? EmailAccount;
    public InputField? PasswordInput;
    public Text? Message;

    public void SignInToLoadAccount()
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
        SignInUi.Accounts?.EmailController.LoadAccountFromEmail(email, password);
    }

    public void SetMessage(string text) => SignInUi.Write(Message, text);

    public void ClosePanel() => gameObject.SetActive(false);
}
