using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Online.SignIn;

/// <summary>The e-mail panel: one button signs up or, for an address already in use, signs in.</summary>
public sealed class SignInWithEmailUIController : MonoBehaviour
{
    public const string BadlyFormatted = "The email address is badly formatted.";

    public GameObject? SignInWithEmailPanel;
    public Button? SignInButton;
    public Button? ResetPasswordButton;
    public Button? CloseButton;
    public Text? HeadingText;
    public Text? ButtonText;
    public Text? MessageText;
    public InputField? EmailInputField;
    public InputField? PasswordInputField;

    private bool wired;

    public override void Awake() => InitializeButtonListeners();

    public void InitializeButtonListeners()
    {
        if (wired)
        {
            return;
        }
        wired = true;
        SignInUi.OnClick(SignInButton, HandleSignIn);
        SignInUi.OnClick(ResetPasswordButton, HandleResetPassword);
        SignInUi.OnClick(CloseButton, Close);
    }

    public string Email => SignInUi.Read(EmailInputField);

    public string Password => SignInUi.Read(PasswordInputField);

    /// <summary>A malformed address is refused before anything reaches the cloud.</summary>
    public void HandleSignIn()
    {
        MenuFeedback.Click();
        if (!FirebaseHelpers.IsValidEmail(Email))
        {
            SetMessage(BadlyFormatted);
            return;
        }
        MainMenuSigninController controller = MainMenuSigninController.Instance;
        if (controller != null)
        {
            controller.ShowSpinner();
        }
        SignInUi.Accounts?.EmailController.SignInNewUserWithEmail(Email, Password);
    }

    public void HandleResetPassword()
    {
        MenuFeedback.Click();
        SignInUi.Accounts?.EmailController.ResetPassword(Email);
    }

    public void OpenPanel()
    {
        SetMessage("");
        SignInUi.Show(SignInWithEmailPanel, true);
    }

    public void SetMessage(string text) => SignInUi.Write(MessageText, text);

    private static void Close()
    {
        MainMenuSigninController controller = MainMenuSigninController.Instance;
        if (controller != null)
        {
            controller.CloseSignInWithEmailPanel();
        }
    }
}
