using Revoduvev.Game.Core;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// The account core: one controller per provider, and the sign-out, deletion, reload and
/// provider lookup. Every result is one event of <see cref="FirebaseCommunicationManager"/>,
/// raised on the main thread (the cloud's tasks complete there and are awaited there).
/// </summary>
public sealed class FirebaseUserManager
{
    public const string SensitiveOperationText = "This operation is sensitive and requires recent authentication";

    public FirebaseAuthService AuthenticationService;
    public GooglePlayServicesAuthController GooglePlayController;
    public EmailAuthController EmailController;
    public FacebookAuthController FacebookController;
    public GuestAuthController GuestController;

    /// <summary>The database references are set and the player's load started for the current sign-in.</summary>
    public bool UserIsLoaded;

    private readonly FirebaseManager manager;

    public FirebaseUserManager(FirebaseManager manager)
    {
        this.manager = manager;
        AuthenticationService = new FirebaseAuthService(manager);
        GooglePlayController = new GooglePlayServicesAuthController(manager);
        EmailController = new EmailAuthController(manager);
        FacebookController = new FacebookAuthController(manager);
        GuestController = new GuestAuthController(manager);
    }

    private ICloudAuth? Auth => manager.CurrentFirebaseAuth;

    private CloudUser? CurrentUser => Auth == null ? null : Auth.CurrentUser;

    public void SignInWithGooglePlay() => GooglePlayController.SignInWithGooglePlayGames();

    public void SignInWithApple()
    {
        AppleAuthController apple = AppleAuthController.Instance;
        if (apple != null)
        {
            apple.SignInWithApple();
        }
    }

    public void SignInWithFacebook() => FacebookController.SignIn();

    public void SignInWithEmail(string email, string password) => EmailController.SignInNewUserWithEmail(email, password);

    public void SignInWithGuestMode() => GuestController.SignIn();

    public void LinkWithGooglePlay() => GooglePlayController.LinkAccountToExistUser();

    /// <summary>Does nothing: Apple is linked through its own controller where the platform has it.</summary>
    public void LinkWithApple()
    {
    }

    public void LinkWithFacebook() => FacebookController.LinkAccountWithFacebookApp();

    public void LinkWithEmail(string email, string password) => EmailController.LinkEmail(email, password);

    public void UnlinkEmail() => EmailController.UnlinkEmailProvider();

    public void ConfirmEmailAdress(string email, string password) => EmailController.ValidateEmailAdress(email, password);

    public void ResetEmailPassword(string email) => EmailController.ResetPassword(email);

    /// <summary>Resets the cloud and player managers, then signs out; the caller changes the scene and deletes local saves.</summary>
    public void SignOutUser()
    {
        FirebaseCommunicationManager.RaiseOnFirebaseReset();
        AuthenticationService.SignOut();
    }

    /// <summary>Reloads the current user at start-up and reports exactly one result.</summary>
    public void ReloadUser(bool isUserLoggedWithEmail) => _ = ReloadUserAsync(isUserLoggedWithEmail);

    private async Task ReloadUserAsync(bool isUserLoggedWithEmail)
    {
        CloudUser user;
        try
        {
            user = await AuthenticationService.ReloadUser();
        }
        catch (Exception ex)
        {
            FirebaseCommunicationManager.RaiseOnAuthError(FirebaseHelpers.ParseAuthError(ex));
            return;
        }
        if (isUserLoggedWithEmail && !user.IsEmailVerified)
        {
            FirebaseCommunicationManager.RaiseOnAuthError(AuthErrorType.EmailIsNotVerifiedOnStartGame);
            return;
        }
        FirebaseCommunicationManager.RaiseOnAuthSuccess(AuthSuccess.SuccessSignInUser);
    }

    /// <summary>Deletes the account; one that needs a recent sign-in turns into the matching re-sign-in request.</summary>
    public void DeleteUser(CloudUser? user)
    {
        Debug.Log("Deleting the signed-in account.");
        if (user == null)
        {
            return;
        }
        _ = DeleteUserAsync(user);
    }

    private async Task DeleteUserAsync(CloudUser user)
    {
        try
        {
            await AuthenticationService.DeleteAccount(user);
        }
        catch (Exception ex)
        {
            RaiseDeleteAccountError(ex);
            return;
        }
        RaiseDeleteAccountSuccessful();
    }

    public void RaiseDeleteAccountError(Exception exception)
    {
        if (!exception.Message.Contains(SensitiveOperationText, StringComparison.Ordinal))
        {
            return;
        }
        CloudUser? user = CurrentUser;
        if (user == null)
        {
            return;
        }
        CloudProviderInfo? email = user.Providers.FirstOrDefault(p => p.ProviderId == CloudProviderIds.Password);
        if (email != null)
        {
            FirebaseCommunicationManager.RaiseOnSignInWithEmailDeleteAccount(email.Email ?? user.Email ?? "");
            return;
        }
        if (user.HasProvider(CloudProviderIds.Social))
        {
            FacebookController.SignInFacebookToDeleteAccount();
        }
    }

    public void RaiseDeleteAccountSuccessful() => FirebaseCommunicationManager.RaiseOnSuccesfullyDeletedAccount();

    /// <summary>Before a sensitive operation: a social account signs in with the social network again; others need nothing here.</summary>
    public void ReauthenticateUserForSensitiveOperations()
    {
        CloudUser? user = CurrentUser;
        if (user == null || user.Providers.Count == 0 || user.HasProvider(CloudProviderIds.Password))
        {
            return;
        }
        if (user.HasProvider(CloudProviderIds.Social))
        {
            FacebookController.ReAuthenticateFirebaseWithFacebookSensitiveOperation();
        }
    }

    /// <summary>After a sign-in: the account's providers, through one of the two link events.</summary>
    public void CheckLinkedAccounts()
    {
        CloudUser? user = CurrentUser;
        if (user == null)
        {
            Debug.LogError("No user is currently logged in.");
            return;
        }
        if (!string.IsNullOrEmpty(user.Email))
        {
            FetchProvidersForEmail(user.Email);
            return;
        }
        FirebaseCommunicationManager.RaiseOnCheckUserAccountLinkProvider(AuthProviderEntry.Of(user));
    }

    public void FetchProvidersForEmail(string email) => _ = FetchProvidersForEmailAsync(email);

    private async Task FetchProvidersForEmailAsync(string email)
    {
        IReadOnlyList<string> providers;
        try
        {
            providers = Auth == null ? await FirebaseAuthService.NotOpen<IReadOnlyList<string>>() : await Auth.FetchProvidersForEmailAsync(email);
        }
        catch (Exception ex)
        {
            Debug.LogError("Failed to fetch providers for email: " + (string.IsNullOrEmpty(ex.Message) ? "Unknown error" : ex.Message));
            return;
        }
        FirebaseCommunicationManager.RaiseOnUpdateLinkStatusBasedOnProviders(providers.ToList());
    }

    /// <summary>Gives analytics and crash reports the signed-in user's id (nothing calls it).</summary>
    public void SetCrashalytics()
    {
        CloudUser? user = CurrentUser;
        CloudClient? app = manager.app;
        if (user == null || app == null)
        {
            return;
        }
        app.Analytics.SetUserId(user.UserId);
        app.CrashReports.SetUserId(user.UserId);
    }
}
