namespace Revoduvev.Platform.Tests.Cloud;

/// <summary>Where a test's cloud keeps its data and how its clients reach it.</summary>
public enum CloudBackend
{
    /// <summary>The embedded server on its SQLite file, as the game runs by default.</summary>
    Sqlite,

    /// <summary>The embedded server on a PostgreSQL schema of its own.</summary>
    Postgres,

    /// <summary>The server on its SQLite file behind HTTP on loopback, reached by the HTTP client.</summary>
    Http,
}
