namespace Revoduvev.Platform.Cloud.Server;

/// <summary>Settings of the local cloud server. Only <see cref="DataDirectory"/> must be given.</summary>
public sealed class CloudServerOptions
{
    /// <summary>Folder of the server's SQLite file and mail outbox (the game passes its user data folder).</summary>
    public required string DataDirectory { get; init; }

    public string DatabaseFileName { get; init; } = "cloud.db";

    public int PasswordIterations { get; init; } = 310_000;

    public int MaxNodeBytes { get; init; } = 2 * 1024 * 1024;

    public int MaxFileBytes { get; init; } = 16 * 1024 * 1024;

    public TimeSpan RecentSignInWindow { get; init; } = TimeSpan.FromMinutes(5);

    public int MaxFailedSignIns { get; init; } = 5;

    public TimeSpan FailedSignInWindow { get; init; } = TimeSpan.FromMinutes(15);

    public TimeSpan SignInLockout { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>How many names one player may add to the names list per <see cref="NamePushWindow"/> (a name change costs gold, so ten an hour is plenty).</summary>
    public int MaxNamePushes { get; init; } = 10;

    public TimeSpan NamePushWindow { get; init; } = TimeSpan.FromHours(1);

    public TimeSpan ActionCodeLifetime { get; init; } = TimeSpan.FromHours(24);

    public TimeSpan ProviderTokenLifetime { get; init; } = TimeSpan.FromMinutes(10);

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>How often value listeners look for writes another process made to the file (the admin tool); zero never.</summary>
    public TimeSpan ExternalWritePollInterval { get; init; } = TimeSpan.FromMilliseconds(500);

    /// <summary>Receives diagnostic lines; never given a password, token or e-mail address.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>Folder of the shared content's seed files; when given, the server writes what its store lacks at start-up.</summary>
    public string? SeedDirectory { get; init; }

    public string CloudDirectory => Path.Combine(DataDirectory, "LocalCloud");

    /// <summary>The SQLite file (by default in <see cref="CloudDirectory"/>); unused with <see cref="PostgresConnectionString"/>.</summary>
    public string DatabasePath
    {
        get => _databasePath ?? Path.Combine(CloudDirectory, DatabaseFileName);
        init => _databasePath = value;
    }

    /// <summary>When given, the store is this PostgreSQL database (an Npgsql connection string, a secret: never logged) instead of the SQLite file.</summary>
    public string? PostgresConnectionString { get; init; }

    private readonly string? _databasePath;

    public string OutboxDirectory => Path.Combine(CloudDirectory, "outbox");
}
