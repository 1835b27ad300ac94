/*
 * Accounts and sessions are kept here in SQL tables, with passwords, anonymous users and provider
 * tokens as the ways in. Each sign-in ends in a store write that makes the session through
 * NewSession in the same transaction as the user row it creates or touches. Password sign-in is
 * split over two writes: the first counts the try in sign_in_failures, the second clears that
 * count once the password has matched. Provider sign-in needs a token from IssueProviderTokenAsync
 * first, which ConsumeProviderToken takes out of action_codes. Named locks on the address, the
 * identity and the code make competing calls wait for each other.
 */
using System.Data.Common;
using System.Text.Json.Nodes;

namespace Revoduvev.Platform.Cloud.Server;

// Sign-up, sign-in and the provider side of the accounts.
public sealed partial class LocalCloudServer
{
    /// <summary>
    /// Stored with a provider token and asked for again when it is consumed, so a code kept in
    /// action_codes for another purpose does not pass as one.
    /// </summary>
    private const string ProviderCodeKind = "provider";

    public Task<AuthSession> SignUpWithEmailAsync(string email, string password) => Run(() =>
    {
        EmailRules.RequireEmail(email);
        EmailRules.RequirePassword(password);
        // Hashed before the transaction opens, so the slow work does not hold up other writes.
        var (hash, salt) = PasswordHasher.Hash(password, _options.PasswordIterations);
        return Store.Write(c =>
        {
            // UidByEmail locks the address, and the insert below runs in the same transaction, so
            // two sign-ups for one address cannot both find it free.
            if (UidByEmail(c, email) != null)
            {
                throw new CloudException(CloudErrorCode.EmailAlreadyInUse, CloudErrorTexts.EmailAlreadyInUse);
            }
            var uid = SecureTokens.NewUserId();
            var now = NowMs;
            // The iteration count is stored with the hash because sign-in verifies with the stored
            // number; changing the option later leaves existing passwords usable.
            CloudStore.Execute(
                c,
                """
                INSERT INTO users(uid, email, email_verified, anonymous, pw_hash, pw_salt, pw_iterations, created_ms, last_sign_in_ms)
                VALUES($uid, $email, 0, 0, $hash, $salt, $iterations, $now, $now)
                """,
                ("$uid", uid), ("$email", email), ("$hash", hash), ("$salt", salt),
                ("$iterations", _options.PasswordIterations), ("$now", now));
            return NewSession(c, uid);
        });
    });

    public Task<AuthSession> SignInWithEmailAsync(string email, string password) => Run(() =>
    {
        EmailRules.RequireEmail(email);
        var now = NowMs;
        // The lock is checked and this try counted in one transaction, before the slow hash is
        // compared: guesses sent at once queue here, so no more than the allowed number are tried.
        var (uid, hash, salt, iterations, disabled) = Store.Write(c =>
        {
            // A refusal here comes before the count, so tries during a lockout do not extend it.
            if (IsSignInLocked(c, email, now))
            {
                // A locked address is refused even with the right password, so guessing gains nothing.
                throw new CloudException(CloudErrorCode.TooManyAttempts, CloudErrorTexts.TooManyAttempts);
            }
            (string?, byte[]?, byte[]?, int, bool) found;
            // The reader is closed before the next command: PostgreSQL runs one at a time per connection.
            using (var command = CloudStore.Command(
                c,
                "SELECT uid, pw_hash, pw_salt, pw_iterations, disabled FROM users WHERE email = $email",
                ("$email", email)))
            using (var reader = command.ExecuteReader())
            {
                // An address without a user returns before the try is counted, so it gets no
                // failure row; the null uid becomes UserNotFound after the transaction.
                if (!reader.Read())
                {
                    return ((string?)null, (byte[]?)null, (byte[]?)null, 0, false);
                }
                // Hash and salt may be NULL: anonymous and provider accounts are inserted without
                // them. The values are copied out because the reader is gone when they are used.
                found = (
                    reader.GetString(0),
                    reader.IsDBNull(1) ? null : (byte[])reader[1],
                    reader.IsDBNull(2) ? null : (byte[])reader[2],
                    reader.IsDBNull(3) ? 0 : reader.GetInt32(3),
                    reader.GetInt64(4) != 0);
            }
            // Counted before the password is known to be right. The errors below are thrown after
            // this write has returned, so a wrong password leaves its count in place.
            RecordSignInFailure(c, email, now);
            return found;
        });
        if (uid == null)
        {
            throw new CloudException(CloudErrorCode.UserNotFound, CloudErrorTexts.UserNotFound);
        }
        // An account without a password gets the same error as a wrong password, and the null
        // checks keep Verify from being called without a hash or salt.
        if (hash == null || salt == null || !PasswordHasher.Verify(password ?? "", hash, salt, iterations))
        {
            Log("Sign-in refused: wrong password.");
            throw new CloudException(CloudErrorCode.WrongPassword, CloudErrorTexts.WrongPassword);
        }
        // Checked only after the password matched, so a caller with a wrong password gets
        // WrongPassword and does not learn that the account is disabled.
        if (disabled)
        {
            throw new CloudException(CloudErrorCode.UserDisabled, CloudErrorTexts.UserDisabled);
        }
        return Store.Write(c =>
        {
            // Removing the row takes back the try counted above and also a lock it may have set:
            // with a limit of 5, a right password on the fifth try locks the address and is then
            // let in here.
            CloudStore.Execute(c, "DELETE FROM sign_in_failures WHERE email = $email", ("$email", email));
            TouchSignIn(c, uid);
            return NewSession(c, uid);
        });
    });

    public Task<AuthSession> SignInAnonymouslyAsync() => Run(() => Store.Write(c =>
    {
        var uid = SecureTokens.NewUserId();
        var now = NowMs;
        // No email or password is stored, so later access depends on the session returned here.
        CloudStore.Execute(
            c,
            "INSERT INTO users(uid, anonymous, created_ms, last_sign_in_ms) VALUES($uid, 1, $now, $now)",
            ("$uid", uid), ("$now", now));
        return NewSession(c, uid);
    }));

    /// <summary>
    /// Checks the identity, then stores it as JSON under the hash of a new random token. The token
    /// itself goes only to the caller, who hands it to SignInWithProviderAsync before it expires.
    /// </summary>
    public Task<string> IssueProviderTokenAsync(string providerId, string providerUserId, string? email) => Run(() =>
    {
        RequireSupportedProvider(providerId);
        if (string.IsNullOrEmpty(providerUserId) || providerUserId.Length > 128)
        {
            throw new CloudException(CloudErrorCode.InvalidCredential, CloudErrorTexts.InvalidCredential);
        }
        if (email != null)
        {
            EmailRules.RequireEmail(email);
        }
        var token = SecureTokens.NewToken();
        var data = new JsonObject { ["provider"] = providerId, ["id"] = providerUserId, ["email"] = email };
        Store.Write(c => CloudStore.Execute(
            c,
            "INSERT INTO action_codes(code_hash, kind, data, expires_ms) VALUES($hash, $kind, $data, $expires)",
            ("$hash", SecureTokens.Hash(token)), ("$kind", ProviderCodeKind), ("$data", JsonTree.Write(data)),
            ("$expires", NowMs + (long)_options.ProviderTokenLifetime.TotalMilliseconds)));
        return token;
    });

    public Task<AuthSession> SignInWithProviderAsync(string providerId, string providerToken) => Run(() =>
    {
        RequireSupportedProvider(providerId);
        return Store.Write(c =>
        {
            // Comes first because it also locks the provider identity: a second sign-in with the
            // same identity waits, then finds the account the first one inserted.
            var (providerUid, email) = ConsumeProviderToken(c, providerId, providerToken);
            var uid = CloudStore.Scalar(
                c,
                "SELECT uid FROM providers WHERE provider_id = $provider AND provider_uid = $id",
                ("$provider", providerId), ("$id", providerUid)) as string;
            // A known identity signs in to its linked account; the email in the token plays no
            // part in the choice.
            if (uid != null)
            {
                if (Convert.ToInt64(CloudStore.Scalar(c, "SELECT disabled FROM users WHERE uid = $uid", ("$uid", uid))) != 0)
                {
                    throw new CloudException(CloudErrorCode.UserDisabled, CloudErrorTexts.UserDisabled);
                }
                TouchSignIn(c, uid);
                return NewSession(c, uid);
            }
            // An address that already belongs to an account is refused instead of linked, so a
            // provider token carrying that email does not open the existing account.
            if (email != null && UidByEmail(c, email) != null)
            {
                throw new CloudException(CloudErrorCode.AccountExistsWithDifferentCredential, CloudErrorTexts.AccountExistsWithDifferentCredential);
            }
            uid = SecureTokens.NewUserId();
            var now = NowMs;
            // An email that came with the provider token is stored as verified, unlike one given
            // at password sign-up, which starts at 0. Without an email the flag is 0.
            CloudStore.Execute(
                c,
                "INSERT INTO users(uid, email, email_verified, anonymous, created_ms, last_sign_in_ms) VALUES($uid, $email, $verified, 0, $now, $now)",
                ("$uid", uid), ("$email", email), ("$verified", email == null ? 0 : 1), ("$now", now));
            InsertProvider(c, uid, providerId, providerUid, email);
            return NewSession(c, uid);
        });
    });

    public Task<CloudUser> GetUserAsync(string session) => Run(() => Store.Read(c => RequireUser(c, ResolveUid(c, session, out _))));

    /// <summary>
    /// Gives an empty list for an address without a user. A provider linked more than once is
    /// listed once.
    /// </summary>
    public Task<IReadOnlyList<string>> FetchProvidersForEmailAsync(string email) => Run(() =>
    {
        EmailRules.RequireEmail(email, CloudErrorTexts.FetchProvidersInvalidEmail);
        return Store.Read<IReadOnlyList<string>>(c =>
        {
            var uid = UidByEmail(c, email);
            return uid == null ? [] : RequireUser(c, uid).Providers.Select(p => p.ProviderId).Distinct().ToList();
        });
    });

    /// <summary>
    /// Apple is a known provider with its own error, NotSupported; an id that is neither Apple nor
    /// one of the two accepted here counts as a bad credential.
    /// </summary>
    private static void RequireSupportedProvider(string providerId)
    {
        if (providerId == CloudProviderIds.Apple)
        {
            throw new CloudException(CloudErrorCode.NotSupported, CloudErrorTexts.AppleNotSupported);
        }
        if (providerId is not (CloudProviderIds.GameServices or CloudProviderIds.Social))
        {
            throw new CloudException(CloudErrorCode.InvalidCredential, CloudErrorTexts.InvalidCredential);
        }
    }

    private (string ProviderUid, string? Email) ConsumeProviderToken(DbConnection c, string providerId, string token)
    {
        var data = ConsumeActionCode(c, token, ProviderCodeKind)?.Data;
        var node = JsonTree.Parse(data) as JsonObject;
        // The provider inside the token must be the one the caller names, so a token issued for
        // one provider cannot be used to sign in through another.
        if (node == null || (string?)node["provider"] != providerId || node["id"] == null)
        {
            throw new CloudException(CloudErrorCode.InvalidCredential, CloudErrorTexts.InvalidCredential);
        }
        // One identity gets one account even when it signs in twice at once.
        CloudStore.Lock(c, "provider:" + providerId + "/" + (string)node["id"]!);
        return ((string)node["id"]!, (string?)node["email"]);
    }

    private static void InsertProvider(DbConnection c, string uid, string providerId, string providerUid, string? email) =>
        CloudStore.Execute(
            c,
            "INSERT INTO providers(uid, provider_id, provider_uid, email) VALUES($uid, $provider, $id, $email)",
            ("$uid", uid), ("$provider", providerId), ("$id", providerUid), ("$email", email));

    /// <summary>
    /// Locks the address before looking it up, so a caller that inserts on a null result must do so
    /// in the same transaction. The lock key is upper-cased, so spellings that differ only in
    /// letter case wait on one lock.
    /// </summary>
    private static string? UidByEmail(DbConnection c, string email)
    {
        CloudStore.Lock(c, "email:" + email.ToUpperInvariant());
        return CloudStore.Scalar(c, "SELECT uid FROM users WHERE email = $email", ("$email", email)) as string;
    }

    private void TouchSignIn(DbConnection c, string uid) =>
        CloudStore.Execute(c, "UPDATE users SET last_sign_in_ms = $now WHERE uid = $uid", ("$now", NowMs), ("$uid", uid));

    private static bool IsSignInLocked(DbConnection c, string email, long now)
    {
        // Tries at one address queue here, so parallel guesses count as sequential ones.
        CloudStore.Lock(c, "email:" + email.ToUpperInvariant());
        // No row means no failures and reads as 0, which is not locked. A lock ending exactly at
        // now is already over.
        return Convert.ToInt64(CloudStore.Scalar(c, "SELECT locked_until_ms FROM sign_in_failures WHERE email = $email", ("$email", email)) ?? 0L) > now;
    }

    /// <summary>Counts a try as failed until it proves right; the try that reaches the limit locks the address.</summary>
    private void RecordSignInFailure(DbConnection c, string email, long now)
    {
        // Counting restarts at 1 when the stored window began before this point. With a 60,000 ms
        // window and now at 100,000, a window begun at 39,999 restarts, while one begun at 40,000
        // goes on counting.
        var windowStart = now - (long)_options.FailedSignInWindow.TotalMilliseconds;
        CloudStore.Execute(
            c,
            """
            INSERT INTO sign_in_failures(email, failures, window_start_ms, locked_until_ms) VALUES($email, 1, $now, 0)
            ON CONFLICT(email) DO UPDATE SET
                failures = CASE WHEN sign_in_failures.window_start_ms < $windowStart THEN 1 ELSE sign_in_failures.failures + 1 END,
                window_start_ms = CASE WHEN sign_in_failures.window_start_ms < $windowStart THEN $now ELSE sign_in_failures.window_start_ms END
            """,
            ("$email", email), ("$now", now), ("$windowStart", windowStart));
        // Runs after the count, so it sees this try included. Setting failures back to 0 gives the
        // address a full set of tries once the lock has run out.
        CloudStore.Execute(
            c,
            "UPDATE sign_in_failures SET locked_until_ms = $until, failures = 0, window_start_ms = $now WHERE email = $email AND failures >= $max",
            ("$email", email), ("$until", now + (long)_options.SignInLockout.TotalMilliseconds), ("$now", now), ("$max", _options.MaxFailedSignIns));
    }

    /// <summary>
    /// The nullable columns of a code row; provider tokens are inserted with data only.
    /// </summary>
    private sealed record ActionCode(string? Uid, string? Email, string? Data);

    /// <summary>Takes a one-time code out of the store; null when unknown, of another kind or expired.</summary>
    private ActionCode? ConsumeActionCode(DbConnection c, string? code, string kind)
    {
        if (string.IsNullOrEmpty(code))
        {
            return null;
        }
        var hash = SecureTokens.Hash(code);
        // A code is used once even when two calls bring it at the same moment.
        CloudStore.Lock(c, "code:" + hash);
        ActionCode? found = null;
        using (var command = CloudStore.Command(
            c,
            "SELECT uid, email, data, expires_ms FROM action_codes WHERE code_hash = $hash AND kind = $kind",
            ("$hash", hash), ("$kind", kind)))
        using (var reader = command.ExecuteReader())
        {
            // A code expiring exactly now is already expired, which agrees with the delete below.
            if (reader.Read() && reader.GetInt64(3) > NowMs)
            {
                found = new ActionCode(
                    reader.IsDBNull(0) ? null : reader.GetString(0),
                    reader.IsDBNull(1) ? null : reader.GetString(1),
                    reader.IsDBNull(2) ? null : reader.GetString(2));
            }
        }
        // Makes the code single-use and also sweeps out expired codes of every kind. It runs after
        // the reader's block has closed, since the connection takes one command at a time.
        CloudStore.Execute(c, "DELETE FROM action_codes WHERE code_hash = $hash OR expires_ms <= $now", ("$hash", hash), ("$now", NowMs));
        return found;
    }
}
