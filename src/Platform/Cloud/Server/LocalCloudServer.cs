using System.Data.Common;

namespace Revoduvev.Platform.Cloud.Server;

/// <summary>
/// The embedded cloud server: owns the SQLite store, checks sessions and rules on every call,
/// and runs its work on worker threads as a remote server would.
/// </summary>
public sealed partial class LocalCloudServer : ICloudServer, IDisposable
{
    private readonly CloudServerOptions _options;

    public LocalCloudServer(CloudServerOptions options)
    {
        _options = options;
        // Password hashes, sessions and the outbox's codes live here: the owner's eyes only.
        OwnerOnlyFiles.CreateDirectory(options.CloudDirectory);
        Store = CloudStore.Open(options);
        if (options.SeedDirectory != null)
        {
            // A fresh store has none of the content a live backend always holds.
            using var admin = new CloudAdministration(this);
            SharedContentSeed.SeedMissing(admin, options.SeedDirectory, options.Time.GetUtcNow().UtcDateTime, options.Log);
        }
        // Another process's writes to the SQLite file are looked for; a PostgreSQL store is shared
        // by servers that each hear only their own writes.
        if (options.ExternalWritePollInterval > TimeSpan.Zero && !Store.IsPostgres)
        {
            _dataVersion = ReadDataVersion();
            _externalWrites = new Timer(_ => PollExternalWrites(), null, options.ExternalWritePollInterval, options.ExternalWritePollInterval);
        }
    }

    public CloudServerOptions Options => _options;

    internal CloudStore Store { get; }

    private long NowMs => _options.Time.GetUtcNow().ToUnixTimeMilliseconds();

    public void Dispose()
    {
        _externalWrites?.Dispose();
        lock (_listeners)
        {
            _listeners.Clear();
        }
        Store.Dispose();
    }

    /// <summary>Answers once the store can be read (a server's readiness check).</summary>
    public Task PingAsync() => Run(() => Store.Read(c => CloudStore.Scalar(c, "SELECT 1")));

    private static Task<T> Run<T>(Func<T> work) => Task.Run(work);

    private static Task Run(Action work) => Task.Run(work);

    private void Log(string line) => _options.Log?.Invoke(line);

    /// <summary>The user id behind a session token, checking that the account may still act.</summary>
    private static string ResolveUid(DbConnection c, string? session, out long authMs)
    {
        authMs = 0;
        if (string.IsNullOrEmpty(session))
        {
            throw new CloudException(CloudErrorCode.NotSignedIn, CloudErrorTexts.NotSignedIn);
        }
        using var command = CloudStore.Command(
            c,
            "SELECT s.uid, s.auth_ms, u.disabled FROM sessions s JOIN users u ON u.uid = s.uid WHERE s.token_hash = $hash",
            ("$hash", SecureTokens.Hash(session)));
        using var reader = command.ExecuteReader();
        if (!reader.Read())
        {
            throw new CloudException(CloudErrorCode.InvalidCredential, CloudErrorTexts.SessionExpired);
        }
        if (reader.GetInt64(2) != 0)
        {
            throw new CloudException(CloudErrorCode.UserDisabled, CloudErrorTexts.UserDisabled);
        }
        authMs = reader.GetInt64(1);
        return reader.GetString(0);
    }

    /// <summary>For database calls: no session means an anonymous caller, whom the rules refuse.</summary>
    private static string? ResolveUidOrNull(DbConnection c, string? session) =>
        string.IsNullOrEmpty(session) ? null : ResolveUid(c, session, out _);

    internal static CloudUser? LoadUser(DbConnection c, string uid)
    {
        string? email;
        bool verified, anonymous, hasPassword;
        long created, lastSignIn;
        using (var command = CloudStore.Command(
            c,
            "SELECT email, email_verified, anonymous, CASE WHEN pw_hash IS NULL THEN 0 ELSE 1 END, created_ms, last_sign_in_ms FROM users WHERE uid = $uid",
            ("$uid", uid)))
        using (var reader = command.ExecuteReader())
        {
            if (!reader.Read())
            {
                return null;
            }
            email = reader.IsDBNull(0) ? null : reader.GetString(0);
            verified = reader.GetInt64(1) != 0;
            anonymous = reader.GetInt64(2) != 0;
            hasPassword = reader.GetInt64(3) != 0;
            created = reader.GetInt64(4);
            lastSignIn = reader.GetInt64(5);
        }
        var providers = new List<CloudProviderInfo>();
        if (hasPassword)
        {
            providers.Add(new CloudProviderInfo(CloudProviderIds.Password, email));
        }
        using (var command = CloudStore.Command(c, $"SELECT provider_id, email FROM providers WHERE uid = $uid ORDER BY {CloudSql.InsertOrder(c)}", ("$uid", uid)))
        using (var reader = command.ExecuteReader())
        {
            while (reader.Read())
            {
                providers.Add(new CloudProviderInfo(reader.GetString(0), reader.IsDBNull(1) ? null : reader.GetString(1)));
            }
        }
        return new CloudUser(
            uid,
            email,
            verified,
            anonymous,
            providers,
            DateTimeOffset.FromUnixTimeMilliseconds(created),
            DateTimeOffset.FromUnixTimeMilliseconds(lastSignIn));
    }

    private static CloudUser RequireUser(DbConnection c, string uid) =>
        LoadUser(c, uid) ?? throw new CloudException(CloudErrorCode.UserNotFound, CloudErrorTexts.UserNotFound);

    private AuthSession NewSession(DbConnection c, string uid)
    {
        var token = SecureTokens.NewToken();
        var now = NowMs;
        CloudStore.Execute(
            c,
            "INSERT INTO sessions(token_hash, uid, created_ms, auth_ms) VALUES($hash, $uid, $now, $now)",
            ("$hash", SecureTokens.Hash(token)), ("$uid", uid), ("$now", now));
        return new AuthSession(token, RequireUser(c, uid));
    }
}
