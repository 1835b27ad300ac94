/*
 * Signs the player in anonymously and turns the outcome into an event of
 * FirebaseCommunicationManager: success, or the exception parsed into an auth error.
 */
using Revoduvev.Game.Core;

namespace Revoduvev.Game.Online;

/// <summary>The provider picker's guest button: an anonymous account.</summary>
public sealed class GuestAuthController
{
    private readonly FirebaseManager manager;

    public GuestAuthController(FirebaseManager manager)
    {
        this.manager = manager;
    }

    public void SignIn() => _ = SignInAsync();

    private async Task SignInAsync()
    {
        try
        {
            await ProviderFlows.RequireAuth(manager).SignInAnonymouslyAsync();
        }
        catch (Exception ex)
        {
            RaiseAuthError(ex);
            return;
        }
        // Kept out of the try so that an exception from a success listener is not also reported as
        // a failed sign-in.
        RaiseAuthSuccess(AuthSuccess.SuccessSignGuestFirebase);
    }

    public void RaiseAuthSuccess(AuthSuccess success) => FirebaseCommunicationManager.RaiseOnAuthSuccess(success);

    public void RaiseAuthError(Exception exception) => FirebaseCommunicationManager.RaiseOnAuthError(FirebaseHelpers.ParseAuthError(exception));
}
