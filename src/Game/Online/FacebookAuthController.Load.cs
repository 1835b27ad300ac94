using Revoduvev.Game.App;
using Revoduvev.Game.Core;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

// Loading another account through the social network.
public sealed partial class FacebookAuthController
{
    /// <summary>
    /// Signs into the social account and starts the game again with it. The account signed in
    /// before is held open meanwhile: when the social identity turns out to have no account yet
    /// (the sign-in just made one), the load has failed, the empty account is removed and the
    /// earlier session comes back, so the state in memory never meets the wrong user's document.
    /// </summary>
    public void LoadFacebook() => _ = LoadAsync();

    private async Task LoadAsync()
    {
        ICloudAuth auth;
        try
        {
            auth = ProviderFlows.RequireAuth(manager);
        }
        catch (CloudException ex)
        {
            RaiseAuthError(ex);
            return;
        }
        string previousUserId = auth.CurrentUser == null ? "" : auth.CurrentUser.UserId;
        CloudSessionHold? previous = auth.HoldSession();
        CloudUser user;
        try
        {
            user = await auth.SignInWithCredentialAsync(Credential());
        }
        catch (Exception ex)
        {
            Release(auth, previous);
            RaiseAuthError(ex);
            return;
        }
        if (user.UserId == previousUserId)
        {
            Release(auth, previous);
            FirebaseCommunicationManager.RaiseOnLoadSameUserFacebook();
            return;
        }
        if (user.CreatedAt == user.LastSignInAt)
        {
            Debug.Log("It is new user");
            await RestorePreviousSession(auth, previous);
            return;
        }
        Release(auth, previous);
        FirebaseCommunicationManager.RaiseOnFirebaseReset();
        GameCommunicationManager.RaiseChangeScene(SceneNames.Logo, 1f);
    }

    private static void Release(ICloudAuth auth, CloudSessionHold? previous)
    {
        if (previous != null)
        {
            auth.ReleaseSession(previous);
        }
    }

    /// <summary>A failed load: the account just made is deleted and the earlier one signed in again.</summary>
    private static async Task RestorePreviousSession(ICloudAuth auth, CloudSessionHold? previous)
    {
        try
        {
            await auth.DeleteUserAsync();
        }
        catch (Exception ex)
        {
            Debug.LogWarning($"The empty account made by the load could not be removed: {ex.Message}");
            auth.SignOut();
        }
        if (previous == null)
        {
            FirebaseCommunicationManager.RaiseOnAuthError(AuthErrorType.ErrorUserNotFound);
            return;
        }
        try
        {
            await auth.ResumeSessionAsync(previous);
        }
        catch (Exception ex)
        {
            // The earlier session has ended meanwhile: start again signed out, as a sign-out would.
            Debug.LogError($"The account signed in before the load could not be signed in again: {ex.Message}");
            FirebaseCommunicationManager.RaiseOnFirebaseReset();
            GameCommunicationManager.RaiseChangeScene(SceneNames.Logo, 1f);
            return;
        }
        FirebaseCommunicationManager.RaiseOnAuthError(AuthErrorType.ErrorUserNotFound);
    }
}
