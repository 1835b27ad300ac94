/*
 * Receives the cloud hub's answers to requests started by the tab's buttons and its e-mail panels.
 * OnEnable subscribes these handlers and OnDisable removes them, so an answer that comes while the
 * tab is disabled isn't handled here. Successful links set a flag on the cloud manager, and the
 * check marks are then redrawn from those flags. Errors go to the e-mail panels' message lines or
 * to an alert. A loaded or deleted account ends in a change to the Logo scene.
 */
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Online.SignIn;

namespace Revoduvev.Game.Online.Account;

// What the cloud hub reports back: panels, marks and alerts; the spinner always stops.
public sealed partial class AccountSettings
{
    public void SetSignInUserWithPasswordForDeleteAccountPanel(string email)
    {
        // Stopped before the null check, so the spinner goes even when there is no prompt to show.
        ShowSpinner(false);
        if (SignInToDeleteAccountController == null)
        {
            return;
        }
        // The address is filled in before the prompt appears, leaving the player only the password
        // to type.
        if (SignInToDeleteAccountController.EmailAccount != null)
        {
            SignInToDeleteAccountController.EmailAccount.text = email;
        }
        SignInToDeleteAccountController.gameObject.SetActive(true);
    }

    public void OpenVerifyAccountPanel()
    {
        ShowSpinner(false);
        SignInUi.Show(VerificationPanel, true);
    }

    /// <summary>
    /// Errors the player can correct in a form are written into the panels; the others raise an
    /// alert, and a sensitive operation starts a new sign-in instead. A type not listed only stops
    /// the spinner.
    /// </summary>
    public void HandleAuthError(AuthErrorType type)
    {
        switch (type)
        {
            case AuthErrorType.ErrorEmailAlreadyInUse:
                PanelMessages("Email in use");
                break;
            case AuthErrorType.ErrorUserNotFound:
                PanelMessages("User doesnt exist");
                break;
            case AuthErrorType.ErrorInvalidPassword:
                PanelMessages("Password is not valid");
                break;
            case AuthErrorType.OperationIsSensitiveLogin:
                SignInUi.Accounts?.ReauthenticateUserForSensitiveOperations();
                break;
            case AuthErrorType.CreditionalIsUsedByOtherAccount:
                MenuFeedback.Alert("Oops! This user is already linked to another account.", 6f);
                break;
            case AuthErrorType.AppleUnknownError:
                MenuFeedback.Alert("An unknown error occurred.", 3f);
                break;
            case AuthErrorType.ApplePlatformNotSupported:
                MenuFeedback.Alert("Not supported on this platform.", 3f);
                break;
        }
        ShowSpinner(false);
    }

    /// <summary>
    /// The error doesn't say which panel asked, so both get the text, whether they are on screen or
    /// not.
    /// </summary>
    private void PanelMessages(string text)
    {
        if (SignInLoadAccountController != null)
        {
            SignInLoadAccountController.SetMessage(text);
        }
        if (LinkEmailAccountController != null)
        {
            LinkEmailAccountController.SetMessage(text);
        }
    }

    /// <summary>
    /// Each case finishes one kind of request. Without a cloud manager the flags can't be set, and
    /// SetCheckMarksOnLinkButtons then hides the marks.
    /// </summary>
    public void HandleAuthSucces(AuthSuccess type)
    {
        FirebaseManager? cloud = Cloud;
        switch (type)
        {
            case AuthSuccess.SuccessSignInUser:
                SignedInAgain();
                break;
            case AuthSuccess.SuccessLoadEmailAccount:
                // The reset event is raised before the scene change, so its listeners have run by
                // the time the Logo scene is requested.
                FirebaseCommunicationManager.RaiseOnFirebaseReset();
                GameCommunicationManager.RaiseChangeScene(App.SceneNames.Logo, 1f);
                break;
            case AuthSuccess.SuccessValidateEmail:
                if (cloud != null)
                {
                    // The flag must be set before SignedInAgain, which redraws the marks from it;
                    // the other way round the e-mail mark would stay hidden.
                    cloud.IsEmailLinked = true;
                }
                SignedInAgain();
                break;
            case AuthSuccess.SuccessLinkWithFacebook:
                if (cloud != null)
                {
                    cloud.IsFacebookLinked = true;
                }
                SetCheckMarksOnLinkButtons();
                break;
            case AuthSuccess.SuccessSignFacebookToDeleteAccount:
                ShowSpinner(true);
                if (cloud != null)
                {
                    // The player has just signed in again to confirm the deletion, so the delete
                    // request is sent now.
                    cloud.AuthManager.DeleteUser(cloud.CurrentUser);
                }
                break;
            case AuthSuccess.SuccessLinkGooglePlayUser:
                if (cloud != null)
                {
                    cloud.IsGooglePlayLinked = true;
                }
                SetCheckMarksOnLinkButtons();
                break;
            case AuthSuccess.SuccessLinkApple:
                if (cloud != null)
                {
                    cloud.isAppleLinked = true;
                }
                SetCheckMarksOnLinkButtons();
                break;
        }
        ShowSpinner(false);
    }

    /// <summary>
    /// Ends the e-mail flow: both of its panels close, whichever of them was open.
    /// </summary>
    private void SignedInAgain()
    {
        SetCheckMarksOnLinkButtons();
        SignInUi.Show(LinkEmailAccountController, false);
        SignInUi.Show(VerificationPanel, false);
    }

    /// <summary>
    /// After a Facebook sign-in the interrupted e-mail link is tried again through the link panel.
    /// Other kinds only stop the spinner.
    /// </summary>
    public void HandleLinkReauthenticateSuccess(ReAuthnticateSuccess type)
    {
        if (type == ReAuthnticateSuccess.FacebookReauthenticate && LinkEmailAccountController != null)
        {
            LinkEmailAccountController.SignInToLinkAccount();
        }
        ShowSpinner(false);
    }

    public void HandleLoadSameUserFacebook() => SameUser();

    public void HandleLoadSameUserApple() => SameUser();

    private void SameUser()
    {
        MenuFeedback.Alert("You are trying to load the same user!!!", 3f);
        ShowSpinner(false);
    }

    public void HandleFacebookLoginError()
    {
        ShowSpinner(false);
        MenuFeedback.Alert("Oops! Something went wrong with your Facebook login. Let's try again!", 6f);
    }

    /// <summary>
    /// The last step of a deletion started by DeleteUser, which has already removed the saves.
    /// </summary>
    public void HandleDeleteAccount()
    {
        FirebaseManager? cloud = Cloud;
        if (cloud != null)
        {
            // Set before the reset event, so its listeners already see the flag as true.
            cloud.IsResetOrDeletedAccount = true;
        }
        ShowSpinner(false);
        HideSettings();
        MenuFeedback.Event("deleted_account");
        FirebaseCommunicationManager.RaiseOnFirebaseReset();
        GameCommunicationManager.RaiseChangeScene(App.SceneNames.Logo, 1f);
    }
}
