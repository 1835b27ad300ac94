namespace Revoduvev.Platform.Cloud;

/// <summary>
/// The authentication service as the game sees it. Every task completes on the caller's
/// synchronization context; a failure carries the service's error text in its message.
/// </summary>
public interface ICloudAuth
{
    /// <summary>The signed-in account, or null. Kept across runs by <see cref="RestoreSessionAsync"/>.</summary>
    CloudUser? CurrentUser { get; }

    /// <summary>Raised on the caller's context when the signed-in account changes (sign-in, sign-out, deletion).</summary>
    event Action<CloudUser?>? StateChanged;

    /// <summary>Signs the stored session back in at start-up; null when there is none or it has ended.</summary>
    Task<CloudUser?> RestoreSessionAsync();

    Task<CloudUser> CreateUserWithEmailAndPasswordAsync(string email, string password);

    Task<CloudUser> SignInWithEmailAndPasswordAsync(string email, string password);

    Task<CloudUser> SignInAnonymouslyAsync();

    /// <summary>Signs in with an e-mail or provider credential; also how a recent sign-in is renewed.</summary>
    Task<CloudUser> SignInWithCredentialAsync(CloudCredential credential);

    Task<CloudUser> LinkWithCredentialAsync(CloudCredential credential);

    Task<CloudUser> UnlinkAsync(string providerId);

    Task<CloudUser> UpdateEmailAsync(string email);

    Task<IReadOnlyList<string>> FetchProvidersForEmailAsync(string email);

    Task SendEmailVerificationAsync();

    Task SendPasswordResetEmailAsync(string email);

    /// <summary>Applies a verification code from an outbox mail (what opening the link does).</summary>
    Task ApplyActionCodeAsync(string code);

    Task ConfirmPasswordResetAsync(string code, string newPassword);

    /// <summary>Fetches the account again (verified flag, providers); fails when it was deleted or disabled.</summary>
    Task<CloudUser> ReloadUserAsync();

    /// <summary>Deletes the signed-in account; needs a recent sign-in.</summary>
    Task DeleteUserAsync();

    /// <summary>Forgets the account on this device at once; the server session is ended in the background.</summary>
    void SignOut();

    /// <summary>
    /// Keeps the current session open through the next sign-in, which would otherwise end it;
    /// null when nobody is signed in. Pass the hold to <see cref="ResumeSessionAsync"/> or <see cref="ReleaseSession"/>.
    /// </summary>
    CloudSessionHold? HoldSession();

    /// <summary>Signs the held session in again, ending the one signed in since; fails when the held session has ended.</summary>
    Task<CloudUser> ResumeSessionAsync(CloudSessionHold hold);

    /// <summary>Gives the hold up; a held session that is no longer the current one is ended.</summary>
    void ReleaseSession(CloudSessionHold hold);
}
