/*
 * Takes an address and password and hands them to the e-mail controller, after a local check of
 * the address when signing in. SignInPanel calls Wire once to connect the buttons; results come
 * back as text through SetMessage. Opening happens here, but closing goes through the main menu's
 * controller.
 */
using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Menu;

namespace Revoduvev.Game.Online.SignIn;

/// <summary>The e-mail panel: one button signs up or, for an address already in use, signs in.</summary>
public sealed class SignInWithEmailUIController : SignInPanel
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

    protected override void Wire()
    {
        SignInUi.OnClick(SignInButton, HandleSignIn);
        SignInUi.OnClick(ResetPasswordButton, HandleResetPassword);
        SignInUi.OnClick(CloseButton, Close);
    }

    /// <summary>
    /// Read live from the field, with an empty string when there is none.
    /// VerificationPanelUIController reads this and Password too, and reopens this panel if either
    /// is empty.
    /// </summary>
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
        // Shown only after the address passes, so a refused one leaves the form free for
        // correction.
        SignInUi.Menu(controller => controller.ShowSpinner());
        SignInUi.Accounts?.EmailController.SignInNewUserWithEmail(Email, Password);
    }

    public void HandleResetPassword()
    {
        MenuFeedback.Click();
        SignInUi.Accounts?.EmailController.ResetPassword(Email);
    }

    public void OpenPanel()
    {
        // Clears the message of an earlier attempt before the panel appears.
        SetMessage("");
        SignInUi.Show(SignInWithEmailPanel, true);
    }

    public void SetMessage(string text) => SignInUi.Write(MessageText, text);

    private static void Close() => SignInUi.Menu(controller => controller.CloseSignInWithEmailPanel());
}
