using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>The thin wrapper of the sign-in service that the account core and the shell ask.</summary>
public sealed class FirebaseAuthService
{
    private readonly FirebaseManager manager;

    public FirebaseAuthService(FirebaseManager manager)
    {
        this.manager = manager;
    }

    private ICloudAuth? Auth => manager.CurrentFirebaseAuth;

    /// <summary>Whether a user is signed in; the logo and the main menu read it as "the player is signed in".</summary>
    public bool IsUserLogged() => Auth != null && Auth.CurrentUser != null;

    public Task<CloudUser> ReloadUser() => Auth == null ? NotOpen<CloudUser>() : Auth.ReloadUserAsync();

    public void SignOut()
    {
        if (Auth != null)
        {
            Auth.SignOut();
        }
    }

    /// <summary>Deletes the signed-in user (nothing calls it; deletion goes through the account core).</summary>
    public Task DeleteAccount(CloudUser user)
    {
        if (Auth == null || Auth.CurrentUser == null || Auth.CurrentUser.UserId != user.UserId)
        {
            return NotOpen<bool>();
        }
        return Auth.DeleteUserAsync();
    }

    internal static Task<T> NotOpen<T>() =>
        Task.FromException<T>(new CloudException(CloudErrorCode.NotSignedIn, CloudErrorTexts.NotSignedIn));
}
