using Microsoft.Data.Sqlite;

namespace Revoduvev.Platform.Cloud.Server;

/// <summary>
/// The server's one SQLite file. Every change runs inside a transaction, so a process killed
/// in the middle of a write leaves the file as it was before that write.
/// </summary>
public sealed partial class CloudStore : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Lock _gate = new();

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
        _connection = new SqliteConnection(connectionString);
        _connection.Open();
        Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA synchronous=FULL;");
        Execute("PRAGMA foreign_keys=ON;");
        Execute("PRAGMA busy_timeout=10000;");
        CreateSchema();
    }

    /// <summary>Test hook: called at named points inside write transactions (a throw there stands for a kill).</summary>
    internal Action<string>? CheckpointHook { get; set; }

    public T Read<T>(Func<SqliteConnection, T> read)
    {
        lock (_gate)
        {
            return read(_connection);
        }
    }

    public T Write<T>(Func<SqliteConnection, T> write)
    {
        lock (_gate)
        {
            using var transaction = _connection.BeginTransaction();
            var result = write(_connection);
            Checkpoint("before-commit");
            transaction.Commit();
            return result;
        }
    }

    public void Write(Action<SqliteConnection> write) => Write(c =>
    {
        write(c);
        return 0;
    });

    internal void Checkpoint(string name) => CheckpointHook?.Invoke(name);

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
        }
    }

    /// <summary>Builds a parameterised command; values are never pasted into the SQL text.</summary>
    public static SqliteCommand Command(SqliteConnection connection, string sql, params (string Name, object? Value)[] parameters)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }
        return command;
    }

    public static int Execute(SqliteConnection connection, string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(connection, sql, parameters);
        return command.ExecuteNonQuery();
    }

    public static object? Scalar(SqliteConnection connection, string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(connection, sql, parameters);
        var value = command.ExecuteScalar();
        return value is DBNull ? null : value;
    }

    private void Execute(string sql) => Execute(_connection, sql);

    private void CreateSchema()
    {
        Execute("""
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
            """);
    }
}
