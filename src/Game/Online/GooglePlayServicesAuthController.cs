/*
 * Signs in or links an account with a code requested from the game services through ProviderFlows.
 * Sign-in runs in two steps, the code request and then the credential exchange, and a failure the
 * code catches in either is only logged. Linking does both steps in one method and reports its
 * failures as auth errors. Outcomes that are reported leave through FirebaseCommunicationManager's
 * static events, so callers get no task to await.
 */
using Revoduvev.Game.Core;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>Sign-in and linking through the platform's game services, with a one-time server-side access code.</summary>
public sealed class GooglePlayServicesAuthController
{
    private readonly FirebaseManager manager;

    public GooglePlayServicesAuthController(FirebaseManager manager)
    {
        this.manager = manager;
    }

    /// <summary>Silent sign-in; nothing when a user is already signed in. Only success is reported.</summary>
    public void SignInWithGooglePlayGames()
    {
        if (manager.IsUserLogged)
        {
            return;
        }
        _ = RequestCodeThenSignIn();
    }

    private async Task RequestCodeThenSignIn()
    {
        string? code;
        try
        {
            code = await ProviderFlows.RequestTokenAsync(manager, CloudProviderIds.GameServices, silent: true);
        }
        catch (CloudException ex)
        {
            Debug.LogWarning($"The game services gave no access code: {ex.Message}");
            return;
        }
        CreateGooglePlayUser(code);
    }

    public void CreateGooglePlayUser(string? code)
    {
        // A missing code ends the sign-in quietly, with no event raised; LinkAsync treats the same
        // case as an error.
        if (string.IsNullOrEmpty(code))
        {
            return;
        }
        _ = SignInWithCode(code);
    }

    private async Task SignInWithCode(string code)
    {
        try
        {
            await ProviderFlows.RequireAuth(manager).SignInWithCredentialAsync(CloudCredential.FromProvider(CloudProviderIds.GameServices, code));
        }
        catch (Exception ex)
        {
            // A failed silent sign-in is not shown: the player meets the provider picker instead.
            bool disabled = ex.Message.Contains(CloudErrorTexts.UserDisabled, StringComparison.Ordinal);
            // The log gets only the exception's type name, or a fixed text for a disabled account,
            // not the message itself.
            Debug.LogWarning(disabled ? "The game-services account is disabled." : $"The game-services sign-in failed: {ex.GetType().Name}");
            return;
        }
        // Raised after the try block, so an exception from a success listener is not logged as a
        // failed sign-in.
        RaiseAuthSuccess(AuthSuccess.SuccesSignInGooglePlayUser);
    }

    /// <summary>Links the game services to the current account.</summary>
    public void LinkAccountToExistUser() => _ = LinkAsync();

    private async Task LinkAsync()
    {
        try
        {
            string? code = await ProviderFlows.RequestTokenAsync(manager, CloudProviderIds.GameServices, silent: true);
            if (string.IsNullOrEmpty(code))
            {
                // Thrown inside the try so that a missing code takes the same path as a refused
                // link: the catch below parses it and raises an auth error.
                throw ProviderFlows.InvalidCredential();
            }
            await ProviderFlows.RequireAuth(manager).LinkWithCredentialAsync(CloudCredential.FromProvider(CloudProviderIds.GameServices, code));
        }
        catch (Exception ex)
        {
            RaiseAuthError(ex);
            return;
        }
        // Reached only once the link has completed, and outside the try, so a failing listener
        // cannot cause an error event after the success event.
        RaiseAuthSuccess(AuthSuccess.SuccessLinkGooglePlayUser);
    }

    public void RaiseAuthSuccess(AuthSuccess success) => FirebaseCommunicationManager.RaiseOnAuthSuccess(success);

    public void RaiseAuthError(Exception exception) => FirebaseCommunicationManager.RaiseOnAuthError(FirebaseHelpers.ParseAuthError(exception));
}
