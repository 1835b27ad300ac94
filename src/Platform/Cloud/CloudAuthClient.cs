/*
 * Offers sign-in, linking, account changes and sign-out on top of an ICloudServer, and remembers
 * who is signed in. Public methods mostly wrap a server call in SignInCall, UserCall, SessionCall
 * or Call, depending on whether it starts a session, updates the user, needs a session or needs
 * none. SessionStore keeps the token between runs, and RestoreSessionAsync brings it back. A
 * session can also be put on hold while another account signs in, then be resumed or released.
 */
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Cloud;

/// <summary>The client half of the accounts: keeps the session token and the current user.</summary>
public sealed partial class CloudAuthClient : ICloudAuth
{
    private readonly ICloudServer _server;
    private readonly CloudFaults _faults;
    private readonly CloudOptions _options;
    /// <summary>
    /// Guards _session, _user and _held, which are read and changed together. Server calls and
    /// StateChanged are kept outside it.
    /// </summary>
    private readonly Lock _gate = new();
    /// <summary>
    /// Tokens that SetSignedIn must not end on the server when another account replaces them.
    /// </summary>
    private readonly HashSet<string> _held = [];
    private string? _session;
    private CloudUser? _user;

    public CloudAuthClient(ICloudServer server, CloudFaults faults, CloudOptions options)
    {
        _server = server;
        _faults = faults;
        _options = options;
    }

    public event Action<CloudUser?>? StateChanged;

    public CloudUser? CurrentUser
    {
        get
        {
            lock (_gate)
            {
                return _user;
            }
        }
    }

    /// <summary>The token the other services send along; null when nobody is signed in.</summary>
    internal string? Session
    {
        get
        {
            lock (_gate)
            {
                return _session;
            }
        }
    }

    public Task<CloudUser?> RestoreSessionAsync()
    {
        var token = SessionStore.Read(_options);
        if (token == null)
        {
            // Nothing stored is a normal result, null. It still goes through CallerContext, so the
            // task completes on the caller's context as in the other cases.
            return CallerContext.Run(() => Task.FromResult<CloudUser?>(null));
        }
        return CallerContext.Run<CloudUser?>(
            async () =>
            {
                await _faults.ApplyAsync(CloudService.Auth).ConfigureAwait(false);
                try
                {
                    // Only an ended session or a missing user clears the stored token. Any other
                    // failure, such as a lost connection, fails the task and keeps the token for a
                    // later attempt.
                    return await _server.GetUserAsync(token).ConfigureAwait(false);
                }
                catch (CloudException e) when (e.Code is CloudErrorCode.InvalidCredential or CloudErrorCode.UserNotFound)
                {
                    _options.Log?.Invoke("The stored cloud session has ended; signed out.");
                    SessionStore.Delete(_options);
                    return null;
                }
            },
            user =>
            {
                if (user != null)
                {
                    SetSignedIn(token, user, persist: false);
                }
            });
    }

    public Task<CloudUser> CreateUserWithEmailAndPasswordAsync(string email, string password) =>
        SignInCall(() => _server.SignUpWithEmailAsync(email, password));

    public Task<CloudUser> SignInWithEmailAndPasswordAsync(string email, string password) =>
        SignInCall(() => _server.SignInWithEmailAsync(email, password));

    public Task<CloudUser> SignInAnonymouslyAsync()
    {
        // A guest who is already signed in keeps the same account.
        var current = CurrentUser;
        if (current != null && current.IsAnonymous)
        {
            // No server call is made and the session stays as it is; a new anonymous sign-in would
            // replace it.
            return CallerContext.Run(() => Task.FromResult(current));
        }
        return SignInCall(() => _server.SignInAnonymouslyAsync());
    }

    /// <summary>
    /// The provider id picks the route: a password credential uses email and password, any other
    /// its token. Missing values are sent as empty text, leaving the refusal to the server.
    /// </summary>
    public Task<CloudUser> SignInWithCredentialAsync(CloudCredential credential) =>
        credential.ProviderId == CloudProviderIds.Password
            ? SignInCall(() => _server.SignInWithEmailAsync(credential.Email ?? "", credential.Password ?? ""))
            : SignInCall(() => _server.SignInWithProviderAsync(credential.ProviderId, credential.Token ?? ""));

    /// <summary>
    /// Same choice of route as signing in, but on the current session, so the answer updates the
    /// user and no new session begins.
    /// </summary>
    public Task<CloudUser> LinkWithCredentialAsync(CloudCredential credential) =>
        credential.ProviderId == CloudProviderIds.Password
            ? UserCall(s => _server.LinkEmailAsync(s, credential.Email ?? "", credential.Password ?? ""))
            : UserCall(s => _server.LinkProviderAsync(s, credential.ProviderId, credential.Token ?? ""));

    public Task<CloudUser> UnlinkAsync(string providerId) => UserCall(s => _server.UnlinkAsync(s, providerId));

    public Task<CloudUser> UpdateEmailAsync(string email) => UserCall(s => _server.UpdateEmailAsync(s, email));

    /// <summary>
    /// A plain fetch of the user; UserCall stores the answer, and signs out locally if the server
    /// says the session is no longer valid.
    /// </summary>
    public Task<CloudUser> ReloadUserAsync() => UserCall(s => _server.GetUserAsync(s));

    public Task<IReadOnlyList<string>> FetchProvidersForEmailAsync(string email) =>
        Call(() => _server.FetchProvidersForEmailAsync(email));

    public Task SendEmailVerificationAsync() => SessionCall(s => _server.SendEmailVerificationAsync(s));

    public Task SendPasswordResetEmailAsync(string email) => Call(async () =>
    {
        await _server.SendPasswordResetAsync(email).ConfigureAwait(false);
        // Call needs a result type; the value only fills it, and callers see a plain Task.
        return true;
    });

    public Task ApplyActionCodeAsync(string code) => Call(async () =>
    {
        await _server.ApplyEmailVerificationAsync(code).ConfigureAwait(false);
        return true;
    });

    public Task ConfirmPasswordResetAsync(string code, string newPassword) => Call(async () =>
    {
        await _server.ConfirmPasswordResetAsync(code, newPassword).ConfigureAwait(false);
        return true;
    });

    public Task DeleteUserAsync()
    {
        // Captured before the work, so if another account has signed in by the time the deletion
        // finishes, SetSignedOut leaves that one alone.
        var session = Session;
        return CallerContext.Run(
            async () =>
            {
                await _faults.ApplyAsync(CloudService.Auth).ConfigureAwait(false);
                await _server.DeleteUserAsync(RequireSession(session)).ConfigureAwait(false);
                return true;
            },
            _ => SetSignedOut(session));
    }

    public void SignOut()
    {
        var session = Session;
        if (session == null)
        {
            return;
        }
        // The local state goes first, so signing out takes effect at once and also works without a
        // connection.
        SetSignedOut(session);
        // Nobody waits for the server's part. A failure is only logged, by its type name.
        _ = _server.SignOutAsync(session).ContinueWith(
            t => _options.Log?.Invoke("Ending the server session failed: " + t.Exception?.InnerException?.GetType().Name),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted,
            TaskScheduler.Default);
    }

    /// <summary>
    /// Null when nobody is signed in. Token and user are read in one lock so they belong together.
    /// The session stays current; the hold only protects it from being ended when the next sign-in
    /// replaces it, and should finish in ResumeSessionAsync or ReleaseSession.
    /// </summary>
    public CloudSessionHold? HoldSession()
    {
        lock (_gate)
        {
            if (_session == null || _user == null)
            {
                return null;
            }
            _held.Add(_session);
            return new CloudSessionHold(_session, _user);
        }
    }

    /// <summary>
    /// Asks the server for the user first, which also proves the token still works; only then does
    /// the held session become current and get stored again. Whichever session was current is
    /// ended, unless it is held too. Any failure releases the hold, so the same hold should not be
    /// counted on for another try.
    /// </summary>
    public Task<CloudUser> ResumeSessionAsync(CloudSessionHold hold) => CallerContext.Run(
        async () =>
        {
            await _faults.ApplyAsync(CloudService.Auth).ConfigureAwait(false);
            return await _server.GetUserAsync(hold.Token).ConfigureAwait(false);
        },
        user =>
        {
            Unhold(hold.Token);
            SetSignedIn(hold.Token, user, persist: true);
        },
        _ => ReleaseSession(hold));

    public void ReleaseSession(CloudSessionHold hold)
    {
        Unhold(hold.Token);
        // If the held session is still the current one, only the protection is removed; ending it
        // would cut off the signed-in user.
        if (Session != hold.Token)
        {
            _ = _server.SignOutAsync(hold.Token);
        }
    }

    private void Unhold(string token)
    {
        lock (_gate)
        {
            _held.Remove(token);
        }
    }
}
