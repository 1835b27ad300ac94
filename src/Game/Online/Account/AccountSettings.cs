using Revoduvev.Engine.UI;
using Revoduvev.Game.App.Settings;
using Revoduvev.Game.Core;
using Revoduvev.Game.Online.SignIn;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online.Account;

/// <summary>
/// The settings window's account tab: link further sign-in providers, load another account,
/// verify the e-mail address, sign out, delete the account, copy the support id, the two
/// advertising opt-outs and the maker's pages. The account calls are the user manager's; their
/// results come back as cloud-hub events, which this tab hears exactly while it is enabled.
/// </summary>
public sealed partial class AccountSettings : MonoBehaviour
{
    public SettingsPanel? SettingsScript;
    public SignInDeleteAccountEmailPanel? SignInToDeleteAccountController;
    public SignInLoadAccount? SignInLoadAccountController;
    public LinkEmailAccount? LinkEmailAccountController;
    public Toggle? OptOutGdpr;
    public Toggle? OptOutCpra;
    public GameObject? VerificationPanel;
    public GameObject? AppleLinkCheckMark;
    public GameObject? GooglePlayLinkCheckMark;
    public GameObject? EmailLinkCheckMark;
    public GameObject? FacebookLinkCheckMark;
    public GameObject? SpinningLoadingObject;
    public GameObject? SignOutGameObjectButton;
    public List<GameObject> iOSOnlyObjects = new();
    public List<GameObject> nonIOSObjects = new();

    private static FirebaseManager? Cloud => SignInUi.Cloud;

    public override void OnEnable()
    {
        Unsubscribe();
        FirebaseCommunicationManager.OnSignInWithEmailDeleteAccount += SetSignInUserWithPasswordForDeleteAccountPanel;
        FirebaseCommunicationManager.OnEmailVerificationSent += OpenVerifyAccountPanel;
        FirebaseCommunicationManager.OnAuthError += HandleAuthError;
        FirebaseCommunicationManager.OnAuthSuccess += HandleAuthSucces;
        FirebaseCommunicationManager.OnReauthenticateSuccess += HandleLinkReauthenticateSuccess;
        FirebaseCommunicationManager.OnLoadSameUserFacebook += HandleLoadSameUserFacebook;
        FirebaseCommunicationManager.OnLoadSameUserApple += HandleLoadSameUserApple;
        FirebaseCommunicationManager.OnSuccesfullyDeletedAccount += HandleDeleteAccount;
        FirebaseCommunicationManager.FacebookLoginError += HandleFacebookLoginError;
        SetCheckMarksOnLinkButtons();
    }

    public override void OnDisable() => Unsubscribe();

    private void Unsubscribe()
    {
        FirebaseCommunicationManager.OnSignInWithEmailDeleteAccount -= SetSignInUserWithPasswordForDeleteAccountPanel;
        FirebaseCommunicationManager.OnEmailVerificationSent -= OpenVerifyAccountPanel;
        FirebaseCommunicationManager.OnAuthError -= HandleAuthError;
        FirebaseCommunicationManager.OnAuthSuccess -= HandleAuthSucces;
        FirebaseCommunicationManager.OnReauthenticateSuccess -= HandleLinkReauthenticateSuccess;
        FirebaseCommunicationManager.OnLoadSameUserFacebook -= HandleLoadSameUserFacebook;
        FirebaseCommunicationManager.OnLoadSameUserApple -= HandleLoadSameUserApple;
        FirebaseCommunicationManager.OnSuccesfullyDeletedAccount -= HandleDeleteAccount;
        FirebaseCommunicationManager.FacebookLoginError -= HandleFacebookLoginError;
    }

    public override void Start()
    {
        CheckAdConsent();
        SetSignOutButton();
        ToggleIosSpecificObjects();
    }

    /// <summary>Each provider's mark shows exactly while it is linked.</summary>
    public void SetCheckMarksOnLinkButtons()
    {
        FirebaseManager? cloud = Cloud;
        SignInUi.Show(AppleLinkCheckMark, cloud != null && cloud.isAppleLinked);
        SignInUi.Show(GooglePlayLinkCheckMark, cloud != null && cloud.IsGooglePlayLinked);
        SignInUi.Show(EmailLinkCheckMark, cloud != null && cloud.IsEmailLinked);
        SignInUi.Show(FacebookLinkCheckMark, cloud != null && cloud.IsFacebookLinked);
    }

    public void CheckAdConsent()
    {
        if (OptOutGdpr != null)
        {
            OptOutGdpr.SetIsOnWithoutNotify(Shop.AdController.IsOptedOutGDPR() == true);
        }
        if (OptOutCpra != null)
        {
            OptOutCpra.SetIsOnWithoutNotify(Shop.AdController.IsOptedOutCPRA() == true);
        }
    }

    /// <summary>A guest without any link would lose the account by signing out: no button then.</summary>
    public void SetSignOutButton()
    {
        FirebaseManager? cloud = Cloud;
        CloudUser? user = cloud != null ? cloud.CurrentUser : null;
        bool shown = user != null && (!user.IsAnonymous || cloud!.IsFacebookLinked || cloud.IsEmailLinked || cloud.IsGooglePlayLinked);
        SignInUi.Show(SignOutGameObjectButton, shown);
    }

    /// <summary>This platform has no Apple sign-in: its objects hide, the others show.</summary>
    public void ToggleIosSpecificObjects()
    {
        foreach (GameObject o in iOSOnlyObjects)
        {
            SignInUi.Show(o, false);
        }
        foreach (GameObject o in nonIOSObjects)
        {
            SignInUi.Show(o, true);
        }
    }

    public void ShowSpinner(bool shown) => SignInUi.Show(SpinningLoadingObject, shown);
}
