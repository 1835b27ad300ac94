using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Online.SignIn;

namespace Revoduvev.Game.Online.Account;

/// <summary>An account tab panel that takes an e-mail address and a password for one account call.</summary>
public abstract class EmailAccountPanel : MonoBehaviour
{
    public AccountSettings? AccountPanel;
    public InputField? EmailAccount;
    public InputField? PasswordInput;
    public Text? Message;

    public void SetMessage(string text) => SignInUi.Write(Message, text);

    public void ClosePanel() => gameObject.SetActive(false);

    /// <summary>Checks the two inputs, then shows the spinner and makes the call.</summary>
    protected void Submit(Action<FirebaseUserManager, string, string> call)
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
        FirebaseUserManager? accounts = SignInUi.Accounts;
        if (accounts != null)
        {
            call(accounts, email, password);
        }
    }
}
