using Revoduvev.Game.Core;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>
/// E-mail accounts: one button signs up or signs in, the address must be verified, a reset
/// mail can be asked for, an address can be linked and unlinked, another e-mail account can
/// be loaded, and deletion asks for the password again. Every flow ends in one hub event,
/// raised on the main thread.
/// </summary>
public sealed class EmailAuthController
{
    private readonly FirebaseManager manager;

    public EmailAuthController(FirebaseManager manager)
    {
        this.manager = manager;
        FirebaseEmailAuthService = new EmailAuthService(manager);
    }

    public EmailAuthService FirebaseEmailAuthService { get; set; }

    /// <summary>The credential of the last link request.</summary>
    public CloudCredential? emailCreditinal;

    private ICloudAuth? Auth => manager.CurrentFirebaseAuth;

    /// <summary>Sign-up; an address already in use comes back as <see cref="AuthErrorType.ErrorEmailAlreadyInUse"/>, which the screens turn into a sign-in.</summary>
    public void SignInNewUserWithEmail(string email, string password) => _ = SignUpAsync(email, password);

    private Task SignUpAsync(string email, string password) =>
        SignInThroughAsync(() => FirebaseEmailAuthService.CreateUserWithEmailAndPassword(email, password));

    /// <summary>Runs a sign-in call: its error goes to the hub, its user is reported signed in.</summary>
    private async Task SignInThroughAsync(Func<Task<CloudUser>> call)
    {
        CloudUser user;
        try
        {
            user = await call();
        }
        catch (Exception ex)
        {
            RaiseAuthError(ex);
            return;
        }
        UserSuccesfullySigned(user.IsEmailVerified, AuthSuccess.SuccessSignInUser);
    }

    public void SignInExistingUserWithEmail(string email, string password) => _ = SignInAsync(email, password);

    private Task SignInAsync(string email, string password) =>
        SignInThroughAsync(() => FirebaseEmailAuthService.SignInUserWithEmailAndPassword(email, password));

    /// <summary>Signs in when the address has a password account; an address known only through another provider gets no answer.</summary>
    public void CheckAndSignInWithEmail(string email, string password) => _ = CheckAndSignInAsync(email, password);

    private async Task CheckAndSignInAsync(string email, string password)
    {
        IReadOnlyList<string> providers;
        try
        {
            providers = await FirebaseEmailAuthService.FetchProvidersWithEmail(email);
        }
        catch (Exception ex)
        {
            RaiseFetchProvidersError(ex);
            return;
        }
        if (providers.Contains(CloudProviderIds.Password))
        {
            SignInExistingUserWithEmail(email, password);
        }
    }

    /// <summary>The player says the link was followed: signing in again fetches the verified flag.</summary>
    public void ValidateEmailAdress(string email, string password) => _ = ValidateAsync(email, password);

    private async Task ValidateAsync(string email, string password)
    {
        CloudUser user;
        try
        {
            user = await FirebaseEmailAuthService.SignInUserWithEmailAndPassword(email, password);
        }
        catch (Exception ex)
        {
            RaiseAuthError(ex);
            return;
        }
        UserNotValidateEmail(user.IsEmailVerified, AuthSuccess.SuccessValidateEmail);
    }

    /// <summary>Mails the current user a verification link; the event follows whether or not the request succeeded.</summary>
    public void SentEmailVerification() => _ = SendVerificationAsync();

    private async Task SendVerificationAsync()
    {
        try
        {
            await FirebaseEmailAuthService.SendEmailVerification();
        }
        catch (Exception ex)
        {
            Debug.LogWarning($"The verification mail could not be sent: {ex.Message}");
        }
        RaiseVerificationSentEmailSuccess();
    }

    /// <summary>Asks for a reset mail; the outcome is not reported.</summary>
    public void ResetPassword(string email) => _ = ResetPasswordAsync(email);

    private async Task ResetPasswordAsync(string email)
    {
        try
        {
            await FirebaseEmailAuthService.ResetPassword(email);
        }
        catch (Exception ex)
        {
            Debug.LogWarning($"The password reset could not be asked for: {ex.GetType().Name}");
        }
    }

    /// <summary>Account settings: signs into another e-mail account.</summary>
    public void LoadAccountFromEmail(string email, string password) => _ = LoadAccountAsync(email, password);

    private async Task LoadAccountAsync(string email, string password)
    {
        IReadOnlyList<string> providers;
        try
        {
            providers = await FirebaseEmailAuthService.FetchProvidersWithEmail(email);
        }
        catch (Exception ex)
        {
            RaiseAuthError(ex);
            return;
        }
        if (providers.Contains(CloudProviderIds.Password))
        {
            StartLoadingAccount(email, password);
            return;
        }
        RaiseAuthError(new CloudException(CloudErrorCode.UserNotFound, CloudErrorTexts.UserNotFound));
    }

    public void StartLoadingAccount(string email, string password) => _ = StartLoadingAsync(email, password);

    private async Task StartLoadingAsync(string email, string password)
    {
        try
        {
            await FirebaseEmailAuthService.SignInUserWithEmailAndPassword(email, password);
        }
        catch (Exception ex)
        {
            RaiseAuthError(ex);
            return;
        }
        RaiseAuthSuccess(AuthSuccess.SuccessLoadEmailAccount);
    }

    /// <summary>The password prompt before a deletion: a fresh sign-in, then the deletion.</summary>
    public void SignInPasswordForDeleteAccount(string email, string password) => _ = SignInToDeleteAsync(email, password);

    private async Task SignInToDeleteAsync(string email, string password)
    {
        try
        {
            await FirebaseEmailAuthService.SignInUserWithEmailAndPassword(email, password);
        }
        catch (Exception ex)
        {
            RaiseAuthError(ex);
            return;
        }
        manager.AuthManager.DeleteUser(Auth == null ? null : Auth.CurrentUser);
    }

    /// <summary>Links an address and password to the current account, then asks for its verification.</summary>
    public void LinkEmail(string email, string password) => _ = LinkAsync(email, password);

    private async Task LinkAsync(string email, string password)
    {
        emailCreditinal = CloudCredential.FromEmail(email, password);
        try
        {
            if (Auth == null)
            {
                await FirebaseAuthService.NotOpen<CloudUser>();
            }
            await Auth!.LinkWithCredentialAsync(emailCreditinal);
        }
        catch (Exception ex)
        {
            RaiseAuthError(ex);
            return;
        }
        SentEmailVerification();
    }

    /// <summary>
    /// Removes the e-mail provider. Its continuation runs on the main thread like every other
    /// one here: what follows calls the sign-in service and may raise a hub event.
    /// </summary>
    public void UnlinkEmailProvider() => _ = UnlinkAsync();

    private async Task UnlinkAsync()
    {
        try
        {
            if (Auth == null)
            {
                await FirebaseAuthService.NotOpen<CloudUser>();
            }
            await Auth!.UnlinkAsync(CloudProviderIds.Password);
        }
        catch (Exception)
        {
            Debug.LogError("UnlinkAsync was canceled.");
            return;
        }
        UpdateEmail();
        Debug.Log("Provider unlinked successfully.");
    }

    /// <summary>After an unlink: gives the account the address the social network knows.</summary>
    public void UpdateEmail()
    {
        CloudUser? user = Auth == null ? null : Auth.CurrentUser;
        if (user == null)
        {
            Debug.LogWarning("No user is currently signed in.");
            return;
        }
        CloudProviderInfo? social = user.Providers.FirstOrDefault(p => p.ProviderId == CloudProviderIds.Social);
        if (social == null)
        {
            Debug.LogWarning("No Facebook provider data linked with the current user.");
            return;
        }
        if (string.IsNullOrEmpty(social.Email))
        {
            Debug.LogWarning("The email from Facebook is null or empty.");
            return;
        }
        _ = UpdateEmailAsync(social.Email);
    }

    private async Task UpdateEmailAsync(string email)
    {
        try
        {
            await Auth!.UpdateEmailAsync(email);
        }
        catch (OperationCanceledException)
        {
            Debug.LogError("UpdateEmailAsync was canceled.");
            return;
        }
        catch (Exception ex)
        {
            Debug.LogError("UpdateEmailAsync encountered an error: " + ex.Message);
            return;
        }
        FirebaseCommunicationManager.RaiseOnSuccesfullyUnlink();
        Debug.Log("Email updated successfully with the email from Facebook.");
    }

    /// <summary>Looks the address up; only a failure is reported (nothing calls it).</summary>
    public void CheckIsEmailVerified(string email) => _ = CheckIsEmailVerifiedAsync(email);

    private async Task CheckIsEmailVerifiedAsync(string email)
    {
        try
        {
            await FirebaseEmailAuthService.FetchProvidersWithEmail(email);
        }
        catch (Exception ex)
        {
            RaiseFetchProvidersError(ex);
        }
    }

    /// <summary>A sign-up or sign-in: an unverified address gets its verification mail, a verified one is signed in.</summary>
    public void UserSuccesfullySigned(bool isEmailVerified, AuthSuccess success)
    {
        if (!isEmailVerified)
        {
            SentEmailVerification();
            return;
        }
        if (manager != null)
        {
            manager.IsEmailLinked = true;
        }
        RaiseAuthSuccess(success);
    }

    public void UserNotValidateEmail(bool isEmailVerified, AuthSuccess success)
    {
        if (isEmailVerified)
        {
            RaiseAuthSuccess(success);
            return;
        }
        FirebaseCommunicationManager.RaiseOnAuthError(AuthErrorType.EmailIsNotValidate);
    }

    public void RaiseAuthSuccess(AuthSuccess success) => FirebaseCommunicationManager.RaiseOnAuthSuccess(success);

    public void RaiseAuthError(Exception exception) => FirebaseCommunicationManager.RaiseOnAuthError(FirebaseHelpers.ParseAuthError(exception));

    public void RaiseFetchProvidersError(Exception exception) => FirebaseCommunicationManager.RaiseOnFetchProvidersError(FirebaseHelpers.ParseFetchProvidersError(exception));

    public void RaiseVerificationSentEmailSuccess() => FirebaseCommunicationManager.RaiseOnEmailVerificationSent();

    /// <summary>Nothing calls it.</summary>
    public void RaiseSuccesfullyUnlinkEmail() => FirebaseCommunicationManager.RaiseOnSuccesfullyUnlink();
}
