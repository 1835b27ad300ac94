/*
 * Asks for the e-mail address and password again, checks them locally, and passes them to the
 * e-mail controller to sign in for an account deletion. Awake hooks the buttons, so the fields
 * must be assigned before the object is first activated.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Online.SignIn;

/// <summary>Deleting an e-mail account needs a fresh sign-in: the password is asked for again.</summary>
public sealed class SignInDeleteAccountEmailPanel : MonoBehaviour
{
    public InputField? EmailAccount;
    public InputField? PasswordInput;
    public Text? Message;
    public Button? ConfirmButton;
    public Button? CloseButton;

    private bool wired;

    public override void Awake()
    {
        if (wired)
        {
            return;
        }
        wired = true;
        SignInUi.OnClick(ConfirmButton, SignInToDeleteAccount);
        SignInUi.OnClick(CloseButton, ClosePanel);
    }

    public void SignInToDeleteAccount()
    {
        MenuFeedback.Click();
        string email = SignInUi.Read(EmailAccount);
        string password = SignInUi.Read(PasswordInput);
        // Problem returns null when the input is acceptable; otherwise its text is shown and
        // nothing is sent.
        string? problem = Account.EmailPanelCheck.Problem(email, password);
        if (problem != null)
        {
            SetMessage(problem);
            return;
        }
        SignInUi.Accounts?.EmailController.SignInPasswordForDeleteAccount(email, password);
    }

    public void SetMessage(string text) => SignInUi.Write(Message, text);

    public void ClosePanel() => gameObject.SetActive(false);
}
