/*
 * Holds the shared routes for account calls and the methods that change the signed-in state. Call,
 * SignInCall and UserCall do their work through CallerContext, so the server is called off the
 * caller's thread and state changes follow on the caller's context. Calls for a signed-in user
 * take the session token at the start, and later updates apply only if that token is still
 * current. SetSignedIn, UpdateUser and SetSignedOut change token and user together under _gate.
 */
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Cloud;

// How the account calls travel: fault injection, the server call, then the state change on the caller's context.
public sealed partial class CloudAuthClient
{
    private Task<T> Call<T>(Func<Task<T>> call) => CallerContext.Run(async () =>
    {
        await _faults.ApplyAsync(CloudService.Auth).ConfigureAwait(false);
        return await call().ConfigureAwait(false);
    });

    private Task<CloudUser> SignInCall(Func<Task<AuthSession>> call)
    {
        // Carries the token from the work to the callback, since the task's own result is only the
        // user. It is set before the callback can run.
        AuthSession? answer = null;
        return CallerContext.Run(
            async () =>
            {
                await _faults.ApplyAsync(CloudService.Auth).ConfigureAwait(false);
                answer = await call().ConfigureAwait(false);
                return answer.User;
            },
            user => SetSignedIn(answer!.SessionToken, user, persist: true));
    }

    /// <summary>A call on behalf of the signed-in user whose answer is the updated account.</summary>
    private Task<CloudUser> UserCall(Func<string, Task<CloudUser>> call)
    {
        // Read once, before the work starts, so a sign-in that happens meanwhile cannot redirect
        // this call to another account.
        var session = Session;
        return CallerContext.Run(
            async () =>
            {
                await _faults.ApplyAsync(CloudService.Auth).ConfigureAwait(false);
                // Checked inside the work, so a missing session arrives as a failed task and not
                // as an exception thrown at the caller.
                return await call(RequireSession(session)).ConfigureAwait(false);
            },
            user => UpdateUser(session, user),
            error =>
            {
                // An ended session cannot come back: forget it, as signing out would.
                if (error is CloudException { Code: CloudErrorCode.InvalidCredential })
                {
                    SetSignedOut(session);
                }
            });
    }

    private Task SessionCall(Func<string, Task> call)
    {
        var session = Session;
        return Call(async () =>
        {
            await call(RequireSession(session)).ConfigureAwait(false);
            return true;
        });
    }

    private static string RequireSession(string? session) =>
        session ?? throw new CloudException(CloudErrorCode.NotSignedIn, CloudErrorTexts.NotSignedIn);

    /// <summary>
    /// Used for fresh, restored and resumed sessions. The previous values are read in the same lock
    /// that replaces them, so the decisions below rest on a consistent pair.
    /// </summary>
    private void SetSignedIn(string session, CloudUser user, bool persist)
    {
        string? previousUid;
        string? previousSession;
        bool previousHeld;
        lock (_gate)
        {
            previousUid = _user?.UserId;
            previousSession = _session;
            previousHeld = previousSession != null && _held.Contains(previousSession);
            _session = session;
            _user = user;
        }
        if (persist)
        {
            SessionStore.Write(_options, session);
        }
        // A held session is spared because ResumeSessionAsync may want it back.
        if (previousSession != null && previousSession != session && !previousHeld)
        {
            // The old session is not needed any more; ending it keeps the server's list short.
            _ = _server.SignOutAsync(previousSession);
        }
        // Listeners hear only of a change of account: a new session for the same user id raises
        // nothing. The event is raised outside the lock, so handlers do not run while it is held.
        if (previousUid != user.UserId)
        {
            StateChanged?.Invoke(user);
        }
    }

    private void UpdateUser(string? session, CloudUser user)
    {
        lock (_gate)
        {
            // The answer belongs to a session that has since been replaced or ended, so it is
            // dropped.
            if (_session != session)
            {
                return;
            }
            _user = user;
        }
    }

    private void SetSignedOut(string? session)
    {
        lock (_gate)
        {
            // A late failure or deletion from an old session must not sign out the account that is
            // current now.
            if (session == null || _session != session)
            {
                return;
            }
            _session = null;
            _user = null;
        }
        SessionStore.Delete(_options);
        StateChanged?.Invoke(null);
    }
}
