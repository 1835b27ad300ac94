/*
 * Lets a signed-in player change how the account is reached, and handles the one-time codes that
 * are mailed out. Calls made with a session turn it into a uid inside Store.Write, so the checks
 * and the update they guard run in the same store call. Codes go round in two steps: a send method
 * stores a code's hash and puts the code itself in the outbox, and later the matching apply or
 * confirm method consumes it and updates the user. Input checks and password hashing come before
 * the store is entered, while mail and the deletion notice wait until its work has returned.
 */
using System.Data.Common;

namespace Revoduvev.Platform.Cloud.Server;

// Changes to an existing account: links, e-mail, mails with one-time codes, deletion.
public sealed partial class LocalCloudServer
{
    /// <summary>
    /// These texts are stored with each code, handed back when it is consumed and written into the
    /// mail, so sending and consuming must use the same constant.
    /// </summary>
    private const string VerifyKind = "verifyEmail";
    private const string ResetKind = "resetPassword";

    /// <summary>
    /// Adds a password sign-in to the session's account and makes it non-anonymous. The account
    /// must not have a password yet, and the address may be free or already its own, but not
    /// another account's.
    /// </summary>
    public Task<CloudUser> LinkEmailAsync(string session, string email, string password) => Run(() =>
    {
        EmailRules.RequireEmail(email);
        EmailRules.RequirePassword(password);
        // The iterated hash is slow by design, so it is computed before Store.Write and does not
        // lengthen the work done there.
        var (hash, salt) = PasswordHasher.Hash(password, _options.PasswordIterations);
        return Store.Write(c =>
        {
            var uid = ResolveUid(c, session, out _);
            var user = RequireUser(c, uid);
            if (user.HasProvider(CloudProviderIds.Password))
            {
                throw new CloudException(CloudErrorCode.ProviderAlreadyLinked, CloudErrorTexts.ProviderAlreadyLinked);
            }
            var owner = UidByEmail(c, email);
            if (owner != null && owner != uid)
            {
                throw new CloudException(CloudErrorCode.EmailAlreadyInUse, CloudErrorTexts.EmailAlreadyInUse);
            }
            // Verification belongs to an address, so it survives only if the account already had
            // this one, ignoring letter case, and had verified it. A different address starts
            // again at 0.
            var sameAddress = string.Equals(user.Email, email, StringComparison.OrdinalIgnoreCase);
            CloudStore.Execute(
                c,
                """
                UPDATE users SET email = $email, email_verified = $verified, anonymous = 0,
                    pw_hash = $hash, pw_salt = $salt, pw_iterations = $iterations WHERE uid = $uid
                """,
                ("$email", email), ("$verified", sameAddress && user.IsEmailVerified ? 1 : 0), ("$hash", hash), ("$salt", salt),
                ("$iterations", _options.PasswordIterations), ("$uid", uid));
            return RequireUser(c, uid);
        });
    });

    /// <summary>
    /// Links the identity that the one-time token stands for, taking its provider uid and e-mail
    /// from the consumed token and not from separate client arguments.
    /// </summary>
    public Task<CloudUser> LinkProviderAsync(string session, string providerId, string providerToken) => Run(() =>
    {
        RequireSupportedProvider(providerId);
        return Store.Write(c =>
        {
            var uid = ResolveUid(c, session, out _);
            var (providerUid, email) = ConsumeProviderToken(c, providerId, providerToken);
            var holder = CloudStore.Scalar(
                c,
                "SELECT uid FROM providers WHERE provider_id = $provider AND provider_uid = $id",
                ("$provider", providerId), ("$id", providerUid)) as string;
            // The lookup has three outcomes. Another account holding the identity gives the link
            // exception; the caller holding it, or holding a different identity of the same
            // provider, gives ProviderAlreadyLinked; otherwise it is inserted. An account thus
            // gains at most one identity per provider here.
            if (holder != null && holder != uid)
            {
                throw new CloudAccountLinkException();
            }
            if (holder != null || RequireUser(c, uid).HasProvider(providerId))
            {
                throw new CloudException(CloudErrorCode.ProviderAlreadyLinked, CloudErrorTexts.ProviderAlreadyLinked);
            }
            InsertProvider(c, uid, providerId, providerUid, email);
            CloudStore.Execute(c, "UPDATE users SET anonymous = 0 WHERE uid = $uid", ("$uid", uid));
            return RequireUser(c, uid);
        });
    });

    public Task<CloudUser> UnlinkAsync(string session, string providerId) => Run(() => Store.Write(c =>
    {
        var uid = ResolveUid(c, session, out _);
        // The password lives in columns of the user row and other providers in rows of their own,
        // hence two statements. The IS NOT NULL condition makes the row count 0 when no password
        // was set, so both branches report a missing link the same way. The e-mail address stays
        // on the account.
        var removed = providerId == CloudProviderIds.Password
            ? CloudStore.Execute(c, "UPDATE users SET pw_hash = NULL, pw_salt = NULL, pw_iterations = NULL WHERE uid = $uid AND pw_hash IS NOT NULL", ("$uid", uid))
            : CloudStore.Execute(c, "DELETE FROM providers WHERE uid = $uid AND provider_id = $provider", ("$uid", uid), ("$provider", providerId));
        if (removed == 0)
        {
            throw new CloudException(CloudErrorCode.NoSuchProvider, CloudErrorTexts.NoSuchProvider);
        }
        return RequireUser(c, uid);
    }));

    public Task<CloudUser> UpdateEmailAsync(string session, string email) => Run(() =>
    {
        EmailRules.RequireEmail(email);
        return Store.Write(c =>
        {
            var uid = ResolveUid(c, session, out _);
            var owner = UidByEmail(c, email);
            if (owner != null && owner != uid)
            {
                throw new CloudException(CloudErrorCode.EmailAlreadyInUse, CloudErrorTexts.EmailAlreadyInUse);
            }
            // When the caller already owns the address nothing is written, so its verified flag is
            // kept. Only a newly taken address resets the flag to 0.
            if (owner == null)
            {
                CloudStore.Execute(c, "UPDATE users SET email = $email, email_verified = 0 WHERE uid = $uid", ("$email", email), ("$uid", uid));
            }
            return RequireUser(c, uid);
        });
    });

    public Task SendEmailVerificationAsync(string session) => Run(() =>
    {
        var (email, code) = Store.Write(c =>
        {
            var uid = ResolveUid(c, session, out _);
            var user = RequireUser(c, uid);
            if (user.Email == null)
            {
                throw new CloudException(CloudErrorCode.InvalidArgument, CloudErrorTexts.NoEmailOnAccount);
            }
            return (user.Email, NewActionCode(c, VerifyKind, uid, user.Email));
        });
        // The mail is written only after the store call has returned the code, so a failure in
        // there leaves no mail behind.
        WriteMail(VerifyKind, email, code);
    });

    public Task ApplyEmailVerificationAsync(string actionCode) => Run(() => Store.Write(c =>
    {
        // An unusable code and a changed address both end as 0 changed rows and the same error.
        // For example, a code sent to a first address fails once UpdateEmailAsync has put a second
        // one on the account.
        var code = ConsumeActionCode(c, actionCode, VerifyKind);
        // The link only verifies the address it was sent to, not one changed since.
        var changed = code == null ? 0 : CloudStore.Execute(
            c,
            "UPDATE users SET email_verified = 1 WHERE uid = $uid AND email = $email",
            ("$uid", code.Uid), ("$email", code.Email));
        if (changed == 0)
        {
            throw new CloudException(CloudErrorCode.InvalidActionCode, CloudErrorTexts.InvalidActionCode);
        }
    }));

    public Task SendPasswordResetAsync(string email) => Run(() =>
    {
        EmailRules.RequireEmail(email);
        var code = Store.Write(c =>
        {
            var uid = UidByEmail(c, email);
            return uid == null ? null : NewActionCode(c, ResetKind, uid, email);
        });
        // An unknown address gets no mail and no error, so the answer tells nothing about accounts.
        if (code != null)
        {
            WriteMail(ResetKind, email, code);
        }
    });

    public Task ConfirmPasswordResetAsync(string actionCode, string newPassword) => Run(() =>
    {
        EmailRules.RequirePassword(newPassword);
        var (hash, salt) = PasswordHasher.Hash(newPassword, _options.PasswordIterations);
        Store.Write(c =>
        {
            var code = ConsumeActionCode(c, actionCode, ResetKind);
            var changed = code == null ? 0 : CloudStore.Execute(
                c,
                "UPDATE users SET pw_hash = $hash, pw_salt = $salt, pw_iterations = $iterations WHERE uid = $uid",
                ("$hash", hash), ("$salt", salt), ("$iterations", _options.PasswordIterations), ("$uid", code.Uid));
            // A null code counts as 0 changes, so beyond this check the code is not null and its
            // user row exists.
            if (changed == 0)
            {
                throw new CloudException(CloudErrorCode.InvalidActionCode, CloudErrorTexts.InvalidActionCode);
            }
            // A new password ends every session that the old one opened.
            CloudStore.Execute(c, "DELETE FROM sessions WHERE uid = $uid", ("$uid", code!.Uid));
            // Failures recorded against the old password are cleared for the address the code was
            // issued for.
            CloudStore.Execute(c, "DELETE FROM sign_in_failures WHERE email = $email", ("$email", code.Email));
        });
    });

    public Task DeleteUserAsync(string session) => Run(() =>
    {
        var deleted = Store.Write(c =>
        {
            var uid = ResolveUid(c, session, out var authMs);
            // Deletion needs a recent sign-in, not just a live session. With a window of 5
            // minutes, an age of 300000 ms still passes and 300001 ms is refused.
            if (NowMs - authMs > (long)_options.RecentSignInWindow.TotalMilliseconds)
            {
                throw new CloudException(CloudErrorCode.RequiresRecentLogin, CloudErrorTexts.RequiresRecentLogin);
            }
            DeleteUserData(c, uid);
            return uid;
        });
        Log("Account deleted.");
        NotifyDeletedUser(deleted);
    });

    /// <summary>
    /// Sessions are found by the token's hash. Deleting no row is not an error, so signing out
    /// twice succeeds, and the account's other sessions stay open.
    /// </summary>
    public Task SignOutAsync(string session) => Run(() => Store.Write(c =>
        CloudStore.Execute(c, "DELETE FROM sessions WHERE token_hash = $hash", ("$hash", SecureTokens.Hash(session ?? "")))));

    /// <summary>Removes the account and everything the backend keeps for it, as one transaction.</summary>
    internal void DeleteUserData(DbConnection c, string uid)
    {
        // Player document, daily record, board entries (keyed by the id) and name records (owned).
        CloudStore.Execute(c, "DELETE FROM nodes WHERE key = $uid OR owner = $uid", ("$uid", uid));
        Store.Checkpoint("delete-user:nodes");
        CloudStore.Execute(c, "DELETE FROM action_codes WHERE uid = $uid", ("$uid", uid));
        CloudStore.Execute(c, "DELETE FROM users WHERE uid = $uid", ("$uid", uid));
        Store.Checkpoint("delete-user:account");
    }

    /// <summary>
    /// Stores only the hash and returns the plain code, which cannot be read back from the table
    /// later. Expiry is an absolute time in milliseconds: a lifetime of one hour adds 3600000 to
    /// NowMs.
    /// </summary>
    private string NewActionCode(DbConnection c, string kind, string uid, string email)
    {
        var code = SecureTokens.NewToken();
        CloudStore.Execute(
            c,
            "INSERT INTO action_codes(code_hash, kind, uid, email, expires_ms) VALUES($hash, $kind, $uid, $email, $expires)",
            ("$hash", SecureTokens.Hash(code)), ("$kind", kind), ("$uid", uid), ("$email", email),
            ("$expires", NowMs + (long)_options.ActionCodeLifetime.TotalMilliseconds));
        return code;
    }

    private void WriteMail(string kind, string to, string code)
    {
        var mail = new CloudOutboxMail(kind, to, code, _options.Time.GetUtcNow());
        CloudOutbox.Write(_options.OutboxDirectory, mail);
        // The log line carries only the kind, keeping the address and the usable code out of the
        // log.
        Log($"Mail '{kind}' written to the outbox.");
    }
}
