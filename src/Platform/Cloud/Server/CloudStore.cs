using System.Data.Common;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Revoduvev.Platform.Cloud.Server;

/// <summary>
/// The server's database: by default one SQLite file, or a PostgreSQL database for a server that
/// many players share. Every change runs inside a transaction, so a process killed in the middle
/// of a write leaves the data as it was before that write, and a write is answered only once it
/// is on disk.
/// </summary>
public sealed partial class CloudStore : IDisposable
{
    // PostgreSQL reports a transaction that lost a race with another (serializable isolation) with these.
    private const string SerializationFailure = "40001";
    private const string DeadlockDetected = "40P01";
    private const int MaxWriteAttempts = 20;

    private readonly SqliteConnection? _sqlite;
    private readonly NpgsqlDataSource? _postgres;
    private readonly Lock _gate = new();

    // SQLite in WAL mode lets readers run beside the one writer: reads take a connection of
    // their own from here (opened as needed, at most ReaderLimit at once), so a board read does
    // not wait behind every save.
    private readonly string? _sqliteConnectionString;
    private readonly System.Collections.Concurrent.ConcurrentBag<SqliteConnection> _readers = new();
    private readonly SemaphoreSlim? _readerSlots;
    private bool _disposed;

    private static int ReaderLimit => Math.Clamp(Environment.ProcessorCount * 2, 4, 32);

    public CloudStore(string databasePath)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(databasePath));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        // SQLite gives its journal files the database file's mode, so an owner-only file keeps them so too.
        OwnerOnlyFiles.CreateFile(databasePath);
        OwnerOnlyFiles.Restrict(databasePath + "-wal");
        OwnerOnlyFiles.Restrict(databasePath + "-shm");
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = databasePath,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = 30,
        }.ToString();
        _sqliteConnectionString = connectionString;
        _readerSlots = new SemaphoreSlim(ReaderLimit);
        _sqlite = new SqliteConnection(connectionString);
        _sqlite.Open();
        Execute(_sqlite, "PRAGMA journal_mode=WAL;");
        Execute(_sqlite, "PRAGMA synchronous=FULL;");
        Execute(_sqlite, "PRAGMA foreign_keys=ON;");
        Execute(_sqlite, "PRAGMA busy_timeout=10000;");
        Execute(_sqlite, SqliteSchema);
    }

    private CloudStore(NpgsqlDataSource postgres)
    {
        _postgres = postgres;
        using var c = postgres.OpenConnection();
        // Two servers starting at once must not both create the schema.
        using var transaction = c.BeginTransaction();
        Execute(c, "SELECT pg_advisory_xact_lock(7104)");
        Execute(c, PostgresSchema);
        transaction.Commit();
    }

    /// <summary>The store the options name: their PostgreSQL database, else their SQLite file.</summary>
    public static CloudStore Open(CloudServerOptions options) =>
        options.PostgresConnectionString is { } postgres ? OpenPostgres(postgres) : new CloudStore(options.DatabasePath);

    /// <summary>A store in a PostgreSQL database (Npgsql connection string); the tables are made when missing.</summary>
    public static CloudStore OpenPostgres(string connectionString) => new(NpgsqlDataSource.Create(connectionString));

    public bool IsPostgres => _postgres != null;

    /// <summary>Test hook: called at named points inside write transactions (a throw there stands for a kill).</summary>
    internal Action<string>? CheckpointHook { get; set; }

    public T Read<T>(Func<DbConnection, T> read)
    {
        if (_postgres != null)
        {
            using var c = _postgres.OpenConnection();
            return read(c);
        }
        _readerSlots!.Wait();
        SqliteConnection? reader = null;
        try
        {
            reader = RentReader();
            return read(reader);
        }
        finally
        {
            if (reader != null)
            {
                ReturnReader(reader);
            }
            _readerSlots.Release();
        }
    }

    /// <summary>
    /// A read on the writer's own connection. SQLite's data_version counts the commits of other
    /// connections, so polling it here sees another process's writes and none of this one's.
    /// </summary>
    public T ReadOnWriter<T>(Func<DbConnection, T> read)
    {
        if (_postgres != null)
        {
            return Read(read);
        }
        lock (_gate)
        {
            return read(_sqlite!);
        }
    }

    private SqliteConnection RentReader()
    {
        if (_readers.TryTake(out var reader))
        {
            return reader;
        }
        reader = new SqliteConnection(_sqliteConnectionString);
        reader.Open();
        // A read connection never writes: a read that tried would fail here instead of racing the writer.
        Execute(reader, "PRAGMA query_only=1;");
        Execute(reader, "PRAGMA busy_timeout=10000;");
        return reader;
    }

    private void ReturnReader(SqliteConnection reader)
    {
        // Not the writer's gate: a read must not wait for a commit to hand its connection back.
        lock (_readers)
        {
            if (!_disposed)
            {
                _readers.Add(reader);
                return;
            }
        }
        reader.Dispose();
    }

    public T Write<T>(Func<DbConnection, T> write)
    {
        if (_postgres != null)
        {
            return WritePostgres(write);
        }
        var mine = new PendingWrite(c => write(c));
        lock (_pending)
        {
            _pending.Add(mine);
        }
        lock (_gate)
        {
            if (!mine.Done)
            {
                CommitPending();
            }
        }
        if (mine.Error != null)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(mine.Error);
        }
        return (T)mine.Result!;
    }

    private sealed class PendingWrite(Func<DbConnection, object?> work)
    {
        public Func<DbConnection, object?> Work { get; } = work;

        public object? Result { get; set; }

        public Exception? Error { get; set; }

        public bool Done { get; set; }
    }

    private readonly List<PendingWrite> _pending = [];

    // A commit waits for the disk (synchronous=FULL), and SQLite has one writer: writes that
    // queued while the last commit waited run together in one transaction, each inside a
    // savepoint of its own, so a failing one is undone alone and one commit makes them all
    // durable. None is answered before that commit. Called under the gate.
    private void CommitPending()
    {
        List<PendingWrite> batch;
        lock (_pending)
        {
            batch = [.. _pending];
            _pending.Clear();
        }
        try
        {
            using var transaction = _sqlite!.BeginTransaction();
            foreach (var item in batch)
            {
                transaction.Save("write");
                try
                {
                    item.Result = item.Work(_sqlite);
                    transaction.Release("write");
                }
                catch (Exception e)
                {
                    transaction.Rollback("write");
                    transaction.Release("write");
                    item.Error = e;
                }
            }
            Checkpoint("before-commit");
            transaction.Commit();
        }
        catch (Exception e)
        {
            // Nothing of the batch was committed: each write fails with its own error or the commit's.
            foreach (var item in batch)
            {
                item.Error ??= e;
            }
        }
        finally
        {
            foreach (var item in batch)
            {
                item.Done = true;
            }
        }
    }

    public void Write(Action<DbConnection> write) => Write(c =>
    {
        write(c);
        return 0;
    });

    // Many writers run at once here. Each change is one transaction; what it reads to change
    // (a document's row, an address, a one-time code) it locks first (see Lock), so no
    // read-modify-write loses another's. Two changes that lock in opposite orders are a deadlock
    // the database breaks: the loser is tried again from the start.
    private T WritePostgres<T>(Func<DbConnection, T> write)
    {
        for (var attempt = 1; ; attempt++)
        {
            using var c = _postgres!.OpenConnection();
            using var transaction = c.BeginTransaction(System.Data.IsolationLevel.ReadCommitted);
            _writing = true;
            try
            {
                var result = write(c);
                Checkpoint("before-commit");
                transaction.Commit();
                return result;
            }
            catch (PostgresException e) when (e.SqlState is SerializationFailure or DeadlockDetected && attempt < MaxWriteAttempts)
            {
                Thread.Sleep(Random.Shared.Next(1, 4 * attempt));
            }
            finally
            {
                _writing = false;
            }
        }
    }

    [ThreadStatic]
    private static bool _writing;

    /// <summary>
    /// Inside a PostgreSQL write, holds <paramref name="key"/> until the transaction ends, so
    /// writes that read the same thing run one after the other. SQLite has one writer at a time
    /// already, and reads need no lock: there it does nothing.
    /// </summary>
    public static void Lock(DbConnection c, string key)
    {
        if (_writing && CloudSql.IsPostgres(c))
        {
            Scalar(c, "SELECT pg_advisory_xact_lock(hashtextextended($key, 0))", ("$key", key));
        }
    }

    internal void Checkpoint(string name) => CheckpointHook?.Invoke(name);

    public void Dispose()
    {
        lock (_readers)
        {
            _disposed = true;
            while (_readers.TryTake(out var reader))
            {
                reader.Dispose();
            }
        }
        lock (_gate)
        {
            _sqlite?.Dispose();
            _postgres?.Dispose();
        }
    }

    /// <summary>Builds a parameterised command; values are never pasted into the SQL text.</summary>
    public static DbCommand Command(DbConnection connection, string sql, params (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        // The server's SQL names parameters $name, which PostgreSQL spells @name.
        var postgres = CloudSql.IsPostgres(connection);
        command.CommandText = postgres ? ParameterMark().Replace(sql, "@") : sql;
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            parameter.ParameterName = postgres && name.StartsWith('$') ? "@" + name[1..] : name;
            parameter.Value = value ?? DBNull.Value;
            command.Parameters.Add(parameter);
        }
        return command;
    }

    public static int Execute(DbConnection connection, string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(connection, sql, parameters);
        return command.ExecuteNonQuery();
    }

    public static object? Scalar(DbConnection connection, string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(connection, sql, parameters);
        var value = command.ExecuteScalar();
        return value is DBNull ? null : value;
    }

    // A $ that starts a name; "$." and "'$'" in JSON paths stay as they are.
    [System.Text.RegularExpressions.GeneratedRegex(@"\$(?=[A-Za-z_])")]
    private static partial System.Text.RegularExpressions.Regex ParameterMark();

    private const string SqliteSchema = """
            CREATE TABLE IF NOT EXISTS users(
                uid TEXT PRIMARY KEY,
                email TEXT COLLATE NOCASE UNIQUE,
                email_verified INTEGER NOT NULL DEFAULT 0,
                anonymous INTEGER NOT NULL DEFAULT 0,
                disabled INTEGER NOT NULL DEFAULT 0,
                pw_hash BLOB,
                pw_salt BLOB,
                pw_iterations INTEGER,
                created_ms INTEGER NOT NULL,
                last_sign_in_ms INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS providers(
                uid TEXT NOT NULL REFERENCES users(uid) ON DELETE CASCADE,
                provider_id TEXT NOT NULL,
                provider_uid TEXT NOT NULL,
                email TEXT,
                PRIMARY KEY(provider_id, provider_uid));
            CREATE INDEX IF NOT EXISTS providers_by_uid ON providers(uid);
            CREATE TABLE IF NOT EXISTS sessions(
                token_hash TEXT PRIMARY KEY,
                uid TEXT NOT NULL REFERENCES users(uid) ON DELETE CASCADE,
                created_ms INTEGER NOT NULL,
                auth_ms INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS action_codes(
                code_hash TEXT PRIMARY KEY,
                kind TEXT NOT NULL,
                uid TEXT,
                email TEXT,
                data TEXT,
                expires_ms INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS sign_in_failures(
                email TEXT PRIMARY KEY COLLATE NOCASE,
                failures INTEGER NOT NULL,
                window_start_ms INTEGER NOT NULL,
                locked_until_ms INTEGER NOT NULL);
            CREATE TABLE IF NOT EXISTS nodes(
                id INTEGER PRIMARY KEY,
                root TEXT NOT NULL,
                key TEXT NOT NULL,
                json TEXT NOT NULL,
                owner TEXT,
                UNIQUE(root, key));
            CREATE INDEX IF NOT EXISTS nodes_by_owner ON nodes(owner);
            CREATE TABLE IF NOT EXISTS name_pushes(
                uid TEXT NOT NULL REFERENCES users(uid) ON DELETE CASCADE,
                at_ms INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS name_pushes_by_uid ON name_pushes(uid, at_ms);
            CREATE TABLE IF NOT EXISTS files(
                path TEXT PRIMARY KEY,
                data BLOB NOT NULL,
                updated_ms INTEGER NOT NULL);
            """;

    // The same tables in PostgreSQL's types. Addresses compare without letter case through a
    // case-blind collation, as SQLite's NOCASE does.
    private const string PostgresSchema = """
            CREATE COLLATION IF NOT EXISTS nocase (provider = icu, locale = 'und-u-ks-level2', deterministic = false);
            CREATE TABLE IF NOT EXISTS users(
                uid TEXT PRIMARY KEY,
                email TEXT COLLATE nocase UNIQUE,
                email_verified BIGINT NOT NULL DEFAULT 0,
                anonymous BIGINT NOT NULL DEFAULT 0,
                disabled BIGINT NOT NULL DEFAULT 0,
                pw_hash BYTEA,
                pw_salt BYTEA,
                pw_iterations INTEGER,
                created_ms BIGINT NOT NULL,
                last_sign_in_ms BIGINT NOT NULL);
            CREATE TABLE IF NOT EXISTS providers(
                id BIGSERIAL,
                uid TEXT NOT NULL REFERENCES users(uid) ON DELETE CASCADE,
                provider_id TEXT NOT NULL,
                provider_uid TEXT NOT NULL,
                email TEXT,
                PRIMARY KEY(provider_id, provider_uid));
            CREATE INDEX IF NOT EXISTS providers_by_uid ON providers(uid);
            CREATE TABLE IF NOT EXISTS sessions(
                token_hash TEXT PRIMARY KEY,
                uid TEXT NOT NULL REFERENCES users(uid) ON DELETE CASCADE,
                created_ms BIGINT NOT NULL,
                auth_ms BIGINT NOT NULL);
            CREATE INDEX IF NOT EXISTS sessions_by_uid ON sessions(uid);
            CREATE TABLE IF NOT EXISTS action_codes(
                code_hash TEXT PRIMARY KEY,
                kind TEXT NOT NULL,
                uid TEXT,
                email TEXT,
                data TEXT,
                expires_ms BIGINT NOT NULL);
            CREATE TABLE IF NOT EXISTS sign_in_failures(
                email TEXT COLLATE nocase PRIMARY KEY,
                failures BIGINT NOT NULL,
                window_start_ms BIGINT NOT NULL,
                locked_until_ms BIGINT NOT NULL);
            CREATE TABLE IF NOT EXISTS nodes(
                id BIGSERIAL PRIMARY KEY,
                root TEXT NOT NULL,
                key TEXT NOT NULL,
                json TEXT NOT NULL,
                owner TEXT,
                UNIQUE(root, key));
            CREATE INDEX IF NOT EXISTS nodes_by_owner ON nodes(owner);
            CREATE INDEX IF NOT EXISTS nodes_by_key ON nodes(key);
            CREATE TABLE IF NOT EXISTS name_pushes(
                uid TEXT NOT NULL REFERENCES users(uid) ON DELETE CASCADE,
                at_ms BIGINT NOT NULL);
            CREATE INDEX IF NOT EXISTS name_pushes_by_uid ON name_pushes(uid, at_ms);
            CREATE TABLE IF NOT EXISTS files(
                path TEXT PRIMARY KEY,
                data BYTEA NOT NULL,
                updated_ms BIGINT NOT NULL);
            """;
}
