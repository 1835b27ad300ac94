/*
 * Drives the main menu's sign-in screens from static events of the cloud side. Enabling publishes
 * the object as ShellServices.SignIn and subscribes the handlers; from then on StartGame opens the
 * picker, the player goes from it to the e-mail panel and back, and results arrive in the Handle
 * methods. Screens are reached through nullable references, and a step whose screen is absent is
 * skipped. The strike counters live here and are raised by HandleAuthError. RestartScene begins
 * again with the sign-in state cleared first.
 */
using Revoduvev.Engine.SceneManagement;
using Revoduvev.Game.App;
using Revoduvev.Game.App.Menu;
using Revoduvev.Game.Core;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Online.SignIn;

/// <summary>
/// The main menu's sign-in flow for a player who is not signed in or has not verified the
/// address: picker, e-mail panel, verification panels and the failures of each. Every success
/// points the database at the user (loading the player) and asks for the account's providers.
/// Listens from when it is enabled until the main menu finds the player signed in and verified.
/// </summary>
public sealed partial class MainMenuSigninController : MonoSingleton<MainMenuSigninController>, ISignInFlow
{
    /// <summary>
    /// Shared limit of both counters below: the fourth strike itself signs the player out.
    /// </summary>
    public const int StrikesBeforeSignOut = 4;

    public SelectProviderToLoginUIController? SelectProviderPanelUIController;
    public SignInWithEmailUIController? SignInWithEmailUIController;
    public VerificationPanelUIController? VerificationEmailPanel;
    public VerificationPanelOnStartGame? VerificationPanelControllerStartGame;
    public SignInDeleteAccountEmailPanel? SignInToDeleteAccountController;
    public GameObject? AccountDisabled;
    public GameObject? SpinnerLoading;
    /// <summary>
    /// Wrong passwords counted so far; HandleAuthError sets it back to 0 at the limit.
    /// </summary>
    public int passwordCount;
    /// <summary>
    /// Reports of an unverified address, from signing in and from the start of the game alike.
    /// </summary>
    public int emailValidateCount;

    public override void OnEnable()
    {
        ShellServices.SignIn = this;
        InitializeEvents();
    }

    public override void OnDisable() => UnregisterEvents();

    public override void OnDestroy()
    {
        // A newer controller may already have registered itself; clearing without this test would
        // drop that one.
        if (ReferenceEquals(ShellServices.SignIn, this))
        {
            ShellServices.SignIn = null;
        }
        base.OnDestroy();
    }

    public void InitializeEvents()
    {
        // Removing a handler that isn't there does nothing, so a repeated call stays harmless:
        // without this line, subscribing twice would run each handler twice per event.
        UnregisterEvents();
        FirebaseCommunicationManager.OnFirebaseInitialized += StartGame;
        FirebaseCommunicationManager.OnAuthSuccess += HandleAuthSuccess;
        FirebaseCommunicationManager.OnAuthError += HandleAuthError;
        FirebaseCommunicationManager.OnEmailVerificationSent += HandleVerificationEmailSent;
        FirebaseCommunicationManager.OnSuccesfullyUnlink += HandleUnlinkMail;
        FirebaseCommunicationManager.OnSuccesfullyDeletedAccount += HandleDeleteAccount;
        FirebaseCommunicationManager.FacebookLoginError += HandleFacebookLoginError;
        FirebaseCommunicationManager.OnSignInWithEmailDeleteAccount += SetSignInUserWithPasswordForDeleteAccountPanel;
    }

    /// <summary>
    /// The events are static and outlive this object, so a handler left behind would keep it in
    /// memory and still run after it is disabled. The list must match InitializeEvents entry for
    /// entry.
    /// </summary>
    public void UnregisterEvents()
    {
        FirebaseCommunicationManager.OnFirebaseInitialized -= StartGame;
        FirebaseCommunicationManager.OnAuthSuccess -= HandleAuthSuccess;
        FirebaseCommunicationManager.OnAuthError -= HandleAuthError;
        FirebaseCommunicationManager.OnEmailVerificationSent -= HandleVerificationEmailSent;
        FirebaseCommunicationManager.OnSuccesfullyUnlink -= HandleUnlinkMail;
        FirebaseCommunicationManager.OnSuccesfullyDeletedAccount -= HandleDeleteAccount;
        FirebaseCommunicationManager.FacebookLoginError -= HandleFacebookLoginError;
        FirebaseCommunicationManager.OnSignInWithEmailDeleteAccount -= SetSignInUserWithPasswordForDeleteAccountPanel;
    }

    /// <summary>The main menu's check of the user, through the cloud manager.</summary>
    public void CheckUser()
    {
        FirebaseManager? cloud = SignInUi.Cloud;
        if (cloud != null)
        {
            cloud.CheckUser();
        }
    }

    /// <summary>Nobody is signed in: the picker.</summary>
    public void StartGame(bool isGooglePlayExist)
    {
        HideSpinner();
        ShowPicker(isGooglePlayExist);
    }

    public void SelectEmailToLoginPanel()
    {
        MenuFeedback.Click();
        if (SelectProviderPanelUIController != null)
        {
            SignInUi.Show(SelectProviderPanelUIController.SelectAvailableProvidersToLoginPanel, false);
        }
        if (SignInWithEmailUIController != null)
        {
            SignInWithEmailUIController.OpenPanel();
        }
    }

    /// <summary>
    /// Returns to the picker without touching the strike counters, so closing and reopening the
    /// panel doesn't give new attempts.
    /// </summary>
    public void CloseSignInWithEmailPanel()
    {
        MenuFeedback.Click();
        HideEmailPanel();
        ShowPicker();
    }

    /// <summary>Starts the first scene again with the sign-in state cleared; only while the first scene is on.</summary>
    public void RestartScene()
    {
        if (SceneManager.GetActiveScene().buildIndex != 0)
        {
            return;
        }
        FirebaseManager? cloud = SignInUi.Cloud;
        if (cloud != null)
        {
            // Cleared before the scene loads, so that its start-up does not take the earlier
            // sign-in for a finished one.
            cloud.FirebaseInitialized = false;
            cloud.AuthManager.UserIsLoaded = false;
            cloud.IsGooglePlayLinked = false;
            cloud.IsEmailLinked = false;
            cloud.IsFacebookLinked = false;
            cloud.isAppleLinked = false;
        }
        PlayerDataManager player = PlayerDataManager.Instance;
        if (player != null)
        {
            player.IsPlayerInit = false;
        }
        // Loading a scene doesn't reset the time scale; a notice that froze the game would leave
        // the new start at 0.
        Time.timeScale = 1f;
        SceneManager.LoadScene(0);
    }

    public void ShowSpinner() => SignInUi.Show(SpinnerLoading, true);

    public void HideSpinner() => SignInUi.Show(SpinnerLoading, false);

    /// <summary>The picker, with the game-services button when they answered.</summary>
    private void ShowPicker() => ShowPicker(SignInUi.Cloud != null && SignInUi.Cloud.IsPlayServicesExistOnPhone);

    /// <summary>
    /// Takes the answer as an argument because StartGame gets it with the event, while the overload
    /// above reads it from the cloud manager and passes false when there is none.
    /// </summary>
    private void ShowPicker(bool isGooglePlayExist)
    {
        if (SelectProviderPanelUIController != null)
        {
            SelectProviderPanelUIController.SetAvailableProvidersPanel(isGooglePlayExist);
        }
    }

    private void HideEmailPanel()
    {
        if (SignInWithEmailUIController != null)
        {
            SignInUi.Show(SignInWithEmailUIController.SignInWithEmailPanel, false);
        }
    }

    private void SetEmailMessage(string text)
    {
        if (SignInWithEmailUIController != null)
        {
            SignInWithEmailUIController.SetMessage(text);
        }
    }

    private void ShowResetPassword()
    {
        if (SignInWithEmailUIController != null)
        {
            SignInUi.Show(SignInWithEmailUIController.ResetPasswordButton, true);
        }
    }
}
