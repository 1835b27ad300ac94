/*
 * Turns the results of account operations, raised by FirebaseCommunicationManager and subscribed
 * in InitializeEvents, into changes of the sign-in screens. A success closes the panels that
 * belong to its kind, then points the database at the current user and checks the linked accounts.
 * A failure runs through one table that writes a message, raises an alert, or signs out and brings
 * back the picker. The counters passwordCount and emailValidateCount carry repeated failures from
 * one result to the next. Unlinking and deletion end in CheckUser, whose outcome leads to the next
 * screen.
 */
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Online.SignIn;

// What the account operations' results do to the screens.
public sealed partial class MainMenuSigninController
{
    public const string PasswordTooShort = "Create stronger password";
    public const string UserNotFound = "User doesnt exist!!!";
    public const string WrongPassword = "The password or email is invalid!";
    /// <summary>
    /// Written to the log only; the player sees the AccountDisabled object instead.
    /// </summary>
    public const string AccountDisabledLog = "Error: The user account has been disabled by an administrator.";
    public const string TooManyAttempts = "Too many unsuccessful login attempts. Please try again later.";
    public const string UnusualActivity = "We detect unusal activity on this device";
    public const string CredentialInUse = "Oops! This user is already linked to another account.";
    /// <summary>
    /// Used in two places: as an alert for AppleUnknownError, and as the e-mail panel's message for
    /// errors without a case of their own.
    /// </summary>
    public const string UnknownError = "An unknown error occurred.";
    public const string NotSupported = "Not supported on this platform.";
    public const string VerificationSent = "A Verification Email was sent to the email address you provided. Please verify your account and then return to this screen.";
    public const string SocialLoginError = "Oops! Something went wrong with your Facebook login. Let's try again!";

    public void HandleAuthSuccess(AuthSuccess success)
    {
        if (success is AuthSuccess.SuccessSignInUser or AuthSuccess.SuccessValidateEmail)
        {
            if (VerificationEmailPanel != null)
            {
                SignInUi.Show(VerificationEmailPanel.VerificationEmailPanel, false);
            }
            HideEmailPanel();
        }
        // These four sign-ins close the picker rather than the e-mail panel. A success in neither
        // group leaves both alone but still runs the steps below.
        if (success is AuthSuccess.SuccessSignInWithFacebook or AuthSuccess.SuccessSignGuestFirebase
            or AuthSuccess.SuccesSignInGooglePlayUser or AuthSuccess.SuccessSignInApple)
        {
            HidePicker();
        }
        HideSpinner();
        FirebaseManager? cloud = SignInUi.Cloud;
        if (cloud != null && cloud.CurrentUser != null)
        {
            // A sign-out here (four strikes, a disabled account) reset the cloud manager without a
            // new start of the logo; without configuring again nobody would load this sign-in.
            if (!cloud.FirebaseInitialized && cloud.app != null)
            {
                cloud.ConfigureFirebaseServices();
            }
            // Comes after the configuring above, and only with a user at hand, since the database
            // is pointed at that user's id.
            FirebaseCommunicationManager.RaiseFirebaseDatabaseSetReferences(cloud.CurrentUser.UserId);
            cloud.AuthManager.CheckLinkedAccounts();
        }
    }

    /// <summary>The error table: a message on the e-mail panel, an alert, or back to the picker signed out.</summary>
    public void HandleAuthError(AuthErrorType error)
    {
        // Handled before the switch because it must return early: HideSpinner below would take the
        // spinner away while the second attempt is still running. Email and Password are read from
        // the panel now, not taken from the failed attempt.
        if (error == AuthErrorType.ErrorEmailAlreadyInUse)
        {
            // The address has an account: the same button signs in; the spinner stays.
            if (SignInWithEmailUIController != null)
            {
                SignInUi.Accounts?.EmailController.CheckAndSignInWithEmail(SignInWithEmailUIController.Email, SignInWithEmailUIController.Password);
            }
            return;
        }
        // Opened ahead of the count in the switch, so the fourth report, which hides the panel
        // again, has the last word.
        if (error == AuthErrorType.EmailIsNotVerifiedOnStartGame)
        {
            ShowStartVerification(true);
        }
        HideSpinner();
        switch (error)
        {
            case AuthErrorType.ErrorInvalidEmailFormat:
                SetEmailMessage(SignInWithEmailUIController.BadlyFormatted);
                break;
            case AuthErrorType.ErrorPasswordTooShort:
                SetEmailMessage(PasswordTooShort);
                break;
            case AuthErrorType.ErrorUserNotFound:
                SetEmailMessage(UserNotFound);
                ShowPicker();
                break;
            case AuthErrorType.ErrorInvalidPassword:
                // The count rises before the comparison: with a limit of 4, three wrong passwords
                // only show the message and the reset button, and the fourth also signs out,
                // returns to the picker and starts again from 0.
                if (++passwordCount >= StrikesBeforeSignOut)
                {
                    SignOut();
                    HideEmailPanel();
                    ShowPicker();
                    passwordCount = 0;
                }
                SetEmailMessage(WrongPassword);
                ShowResetPassword();
                break;
            case AuthErrorType.EmailAccountDisabled:
                Debug.Log(AccountDisabledLog);
                SignOut();
                SignInUi.Show(AccountDisabled, true);
                HideEmailPanel();
                ShowPicker();
                break;
            case AuthErrorType.EmailManyFailedLoginAttempts:
                SetEmailMessage(TooManyAttempts);
                break;
            case AuthErrorType.EmailUnusualActivity:
                SetEmailMessage(UnusualActivity);
                ShowResetPassword();
                break;
            case AuthErrorType.EmailIsNotValidate:
                // Shares emailValidateCount with EmailIsNotVerifiedOnStartGame, so two reports of
                // each kind also reach the limit of 4. Below the limit this case shows nothing.
                if (++emailValidateCount >= StrikesBeforeSignOut)
                {
                    SignOut();
                    emailValidateCount = 0;
                    ShowPicker();
                }
                break;
            case AuthErrorType.CreditionalIsUsedByOtherAccount:
                MenuFeedback.Alert(CredentialInUse, 3f);
                break;
            case AuthErrorType.EmailIsNotVerifiedOnStartGame:
                if (++emailValidateCount >= StrikesBeforeSignOut)
                {
                    ShowStartVerification(false);
                    SignOut();
                    emailValidateCount = 0;
                    ShowPicker();
                }
                break;
            case AuthErrorType.AppleUnknownError:
                MenuFeedback.Alert(UnknownError, 3f);
                break;
            case AuthErrorType.ApplePlatformNotSupported:
                SetEmailMessage(NotSupported);
                break;
            default:
                SetEmailMessage(UnknownError);
                break;
        }
    }

    public void HandleVerificationEmailSent()
    {
        HideSpinner();
        if (VerificationEmailPanel != null)
        {
            VerificationEmailPanel.SetMessage(VerificationSent);
            SignInUi.Show(VerificationEmailPanel.VerificationEmailPanel, true);
        }
    }

    /// <summary>The e-mail is gone from the account: the user check now reloads it and reports success.</summary>
    public void HandleUnlinkMail()
    {
        ShowStartVerification(false);
        CheckUser();
    }

    /// <summary>The account is gone: the user check finds nobody and leads to the picker.</summary>
    public void HandleDeleteAccount()
    {
        HideSpinner();
        SignInUi.Show(SignInToDeleteAccountController, false);
        ShowStartVerification(false);
        MenuFeedback.Event("deleted_account");
        // Runs last: the panels of the deleted account are closed first, so whatever the check
        // opens isn't hidden again by this method.
        CheckUser();
    }

    /// <summary>
    /// Receives the address of the account to delete; it is filled in before the panel opens, so
    /// the player sees at once which account is meant.
    /// </summary>
    public void SetSignInUserWithPasswordForDeleteAccountPanel(string email)
    {
        HideSpinner();
        SignInUi.Show(VerificationPanelControllerStartGame, false);
        if (SignInToDeleteAccountController != null)
        {
            if (SignInToDeleteAccountController.EmailAccount != null)
            {
                SignInToDeleteAccountController.EmailAccount.text = email;
            }
            SignInUi.Show(SignInToDeleteAccountController, true);
        }
    }

    /// <summary>
    /// The alert, and the spinner goes: the spinner covers the picker, so leaving it up after a
    /// failed social login would leave the player with nothing to press.
    /// </summary>
    public void HandleFacebookLoginError()
    {
        HideSpinner();
        MenuFeedback.Alert(SocialLoginError, 6f);
    }

    /// <summary>
    /// Does nothing while there is no account service, so callers go on to the picker either way.
    /// </summary>
    private static void SignOut() => SignInUi.Accounts?.SignOutUser();

    private void HidePicker()
    {
        if (SelectProviderPanelUIController != null)
        {
            SignInUi.Show(SelectProviderPanelUIController.SelectAvailableProvidersToLoginPanel, false);
        }
    }

    /// <summary>
    /// Switches the panel object that the controller holds, not the controller itself.
    /// </summary>
    private void ShowStartVerification(bool shown)
    {
        if (VerificationPanelControllerStartGame != null)
        {
            SignInUi.Show(VerificationPanelControllerStartGame.VerificationEmailPanel, shown);
        }
    }
}
