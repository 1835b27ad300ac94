using Revoduvev.Game.Core;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// Sign-in through the social network: sign-in, link, loading another account, the fresh
/// sign-in before a sensitive operation and before a deletion. Each flow first runs the
/// network's login; a cancelled or failed login raises only <see cref="FirebaseCommunicationManager.FacebookLoginError"/>.
/// </summary>
public sealed partial class FacebookAuthController
{
    public static readonly string[] ReadPermissions = ["public_profile", "email"];

    /// <summary>The access token of the last successful login; every credential is built from it.</summary>
    public string? accessToken;

    private readonly FirebaseManager manager;

    public FacebookAuthController(FirebaseManager manager)
    {
        this.manager = manager;
    }

    /// <summary>The network's login has started up on this device.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Starts the network's login once; later calls report an app activation.</summary>
    public void InitFacebook()
    {
        if (IsInitialized)
        {
            ActivateApp();
            return;
        }
        // The local login stands up at once; it answers as the network's start would.
        IsInitialized = true;
        InitCallback();
    }

    public void InitCallback()
    {
        if (!IsInitialized)
        {
            Debug.Log("!!!!!!!!!!Failed to Initialize the Facebook SDK");
            return;
        }
        ActivateApp();
    }

    /// <summary>The game stops while the network's screens cover it (the local login's dialog never covers it).</summary>
    public void OnHideUnity(bool isGameShown) => Time.timeScale = isGameShown ? 1f : 0f;

    // The local network keeps no install statistics to report to.
    private static void ActivateApp()
    {
    }

    public void SignIn() => _ = LoginThen(LoginFirebaseWithFacebook);

    public void LoadAccountFromFaceBook() => _ = LoginThen(LoadFacebook);

    public void LinkAccountWithFacebookApp() => _ = LoginThen(FacebookLinking);

    /// <summary>The local network keeps no login between flows, so every re-authentication logs in first.</summary>
    public void ReAuthenticateFirebaseWithFacebookSensitiveOperation() => _ = LoginThen(ReauthenticateFacebook);

    public void SignInFacebookToDeleteAccount() => _ = LoginThen(LoginFirebaseWithFacebookToDeleteAccount);

    /// <summary>The login step shared by every flow.</summary>
    private async Task LoginThen(Action next)
    {
        ProviderLoginResult? answer = null;
        ICloudProviderLogin? login = manager == null ? null : manager.ProviderLogin;
        if (login != null)
        {
            try
            {
                answer = await login.LogInAsync(CloudProviderIds.Social);
            }
            catch (CloudException ex)
            {
                Debug.LogWarning($"The social login failed: {ex.Message}");
            }
        }
        if (answer == null || answer.Outcome != ProviderLoginOutcome.Success || string.IsNullOrEmpty(answer.Token))
        {
            RaiseFacebookLoginError();
            return;
        }
        accessToken = answer.Token;
        next();
    }

    private CloudCredential Credential() => CloudCredential.FromProvider(CloudProviderIds.Social, accessToken ?? "");

    public void LoginFirebaseWithFacebook() => _ = SignInThen(AuthSuccess.SuccessSignInWithFacebook);

    public void LoginFirebaseWithFacebookToDeleteAccount() => _ = SignInThen(AuthSuccess.SuccessSignFacebookToDeleteAccount);

    private async Task SignInThen(AuthSuccess success)
    {
        try
        {
            await ProviderFlows.RequireAuth(manager).SignInWithCredentialAsync(Credential());
        }
        catch (Exception ex)
        {
            RaiseAuthError(ex);
            return;
        }
        RaiseAuthSuccess(success);
    }

    public void FacebookLinking() => _ = LinkAsync();

    private async Task LinkAsync()
    {
        try
        {
            await ProviderFlows.RequireAuth(manager).LinkWithCredentialAsync(Credential());
        }
        catch (Exception ex)
        {
            RaiseAuthError(ex);
            return;
        }
        RaiseAuthSuccess(AuthSuccess.SuccessLinkWithFacebook);
    }

    public void ReauthenticateFacebook() => _ = ReauthenticateAsync();

    private async Task ReauthenticateAsync()
    {
        try
        {
            await ProviderFlows.RequireAuth(manager).SignInWithCredentialAsync(Credential());
        }
        catch (Exception ex)
        {
            RaiseAuthError(ex);
            return;
        }
        RaiseReauthenticateSuccess(ReAuthnticateSuccess.FacebookReauthenticate);
    }

    public void RaiseAuthSuccess(AuthSuccess success) => FirebaseCommunicationManager.RaiseOnAuthSuccess(success);

    public void RaiseAuthError(Exception exception) => FirebaseCommunicationManager.RaiseOnAuthError(FirebaseHelpers.ParseAuthError(exception));

    public void RaiseFacebookLoginError() => FirebaseCommunicationManager.RaiseFacebookLoginError();

    public void RaiseReauthenticateSuccess(ReAuthnticateSuccess kind) => FirebaseCommunicationManager.RaiseOnReauthenticateSuccess(kind);
}
