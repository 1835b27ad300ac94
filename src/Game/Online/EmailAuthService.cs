/*
 * Forwards the e-mail account calls to the manager's current auth object; while that is null, each
 * call returns a task already failed with a NotSignedIn CloudException, which surfaces when the
 * caller awaits it.
 */
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Online;

/// <summary>The e-mail calls of the sign-in service; each returns the service's task.</summary>
public sealed class EmailAuthService
{
    private readonly FirebaseManager manager;

    public EmailAuthService(FirebaseManager manager)
    {
        this.manager = manager;
    }

    /// <summary>
    /// Read from the manager at each use and not stored, so a value that changes after construction
    /// is picked up.
    /// </summary>
    private ICloudAuth? Auth => manager.CurrentFirebaseAuth;

    public Task<CloudUser> CreateUserWithEmailAndPassword(string email, string password) =>
        Auth == null ? FirebaseAuthService.NotOpen<CloudUser>() : Auth.CreateUserWithEmailAndPasswordAsync(email, password);

    public Task<CloudUser> SignInUserWithEmailAndPassword(string email, string password) =>
        Auth == null ? FirebaseAuthService.NotOpen<CloudUser>() : Auth.SignInWithEmailAndPasswordAsync(email, password);

    public Task<IReadOnlyList<string>> FetchProvidersWithEmail(string email) =>
        Auth == null ? FirebaseAuthService.NotOpen<IReadOnlyList<string>>() : Auth.FetchProvidersForEmailAsync(email);

    /// <summary>
    /// The bool only fills NotOpen's type parameter; the caller sees a plain Task that completes or
    /// fails, without a value.
    /// </summary>
    public Task ResetPassword(string email) =>
        Auth == null ? FirebaseAuthService.NotOpen<bool>() : Auth.SendPasswordResetEmailAsync(email);

    public Task SendEmailVerification() =>
        Auth == null ? FirebaseAuthService.NotOpen<bool>() : Auth.SendEmailVerificationAsync();
}
