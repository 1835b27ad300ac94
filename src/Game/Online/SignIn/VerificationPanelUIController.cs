using Revoduvev.Engine.UI;

namespace Revoduvev.Game.Online.SignIn;

/// <summary>After a sign-up or a link: the player follows the mailed link, then comes back and presses the button.</summary>
public class VerificationPanelUIController : SignInPanel
{
    public GameObject? VerificationEmailPanel;
    public Text? MessageText;
    public Button? CompleteVerification;
    public Button? DeleteAccount;

    protected override void Wire()
    {
        SignInUi.OnClick(CompleteVerification, ConfirmMailAddress);
        WireMore();
    }

    protected virtual void WireMore()
    {
    }

    /// <summary>
    /// Without the address and password typed, the e-mail panel comes back with the address filled
    /// in; otherwise the address is checked again.
    /// </summary>
    public void ConfirmMailAddress()
    {
        MainMenuSigninController controller = MainMenuSigninController.Instance;
        SignInWithEmailUIController? email = controller == null ? null : controller.SignInWithEmailUIController;
        if (email == null || email.Email.Length == 0 || email.Password.Length == 0)
        {
            SignInUi.Show(VerificationEmailPanel, false);
            FirebaseManager? cloud = SignInUi.Cloud;
            if (email != null)
            {
                if (email.EmailInputField != null && cloud != null && cloud.CurrentUser != null)
                {
                    email.EmailInputField.text = cloud.CurrentUser.Email ?? "";
                }
                SignInUi.Show(email.SignInWithEmailPanel, true);
            }
            return;
        }
        controller!.ShowSpinner();
        SignInUi.Accounts?.EmailController.ValidateEmailAdress(email.Email, email.Password);
    }

    public void SetMessage(string text) => SignInUi.Write(MessageText, text);
}
