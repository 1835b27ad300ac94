using System.Collections.Concurrent;
using Microsoft.Extensions.DependencyInjection;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Tests.Cloud;

/// <summary>
/// A server and clients on a throw-away user data folder, with a hand-moved clock. The server's
/// store is the SQLite file or a PostgreSQL schema of its own, and the clients reach it in
/// process or over HTTP on loopback (<see cref="CloudBackend"/>).
/// </summary>
internal sealed class CloudHarness : IDisposable
{
    /// <summary>An Npgsql connection string of a server the tests may make schemas in (see .ci/postgres).</summary>
    public const string PostgresVariable = "REVODUVEV_TEST_POSTGRES";

    private readonly string? _postgresAdmin;
    private readonly string? _postgresSchema;
    private Microsoft.AspNetCore.Builder.WebApplication? _host;
    private Revoduvev.Platform.Cloud.Http.HttpCloudServer? _http;

    public CloudHarness(CloudBackend backend = CloudBackend.Sqlite)
    {
        Backend = backend;
        Directory.CreateDirectory(DataDirectory);
        if (backend == CloudBackend.Postgres)
        {
            _postgresAdmin = Environment.GetEnvironmentVariable(PostgresVariable);
            Skip.If(string.IsNullOrEmpty(_postgresAdmin), $"PostgreSQL is not available here: set {PostgresVariable} (see .ci/postgres) to run the PostgreSQL half.");
            _postgresSchema = "t" + Guid.NewGuid().ToString("N");
            using var admin = new Npgsql.NpgsqlConnection(_postgresAdmin);
            admin.Open();
            using var create = new Npgsql.NpgsqlCommand($"CREATE SCHEMA {_postgresSchema}", admin);
            create.ExecuteNonQuery();
        }
        Server = new LocalCloudServer(ServerOptions());
        StartHttp();
    }

    public CloudBackend Backend { get; }

    /// <summary>The server as the clients reach it: the embedded one, or the same one over HTTP.</summary>
    public ICloudServer Api => _http != null ? _http : Server;

    public string DataDirectory { get; } = Path.Combine(Path.GetTempPath(), "revoduvev-cloud-" + Guid.NewGuid().ToString("N"));

    public ManualTime Time { get; } = new();

    public ScriptedSignInDialog Dialog { get; } = new();

    public ConcurrentQueue<string> LogLines { get; } = new();

    public LocalCloudServer Server { get; private set; }

    private static readonly int DefaultNodeCap = new CloudServerOptions { DataDirectory = "" }.MaxNodeBytes;

    /// <summary>The node size cap of the servers opened from now on (see <see cref="Restart"/>).</summary>
    public int NodeCap { get; set; } = DefaultNodeCap;

    public CloudServerOptions ServerOptions() => new()
    {
        DataDirectory = DataDirectory,
        MaxNodeBytes = NodeCap,
        PasswordIterations = 1_000,
        Time = Time,
        Log = LogLines.Enqueue,
        SeedDirectory = SeedDirectory,
        PostgresConnectionString = _postgresSchema == null ? null : $"{_postgresAdmin};Search Path={_postgresSchema}",
    };

    /// <summary>Seed files for the servers opened from now on (see <see cref="Restart"/>); none by default.</summary>
    public string? SeedDirectory { get; set; }

    public CloudClient NewClient() => new(Api, new CloudOptions
    {
        DataDirectory = DataDirectory,
        SignInDialog = Dialog,
        Time = Time,
        Log = LogLines.Enqueue,
    });

    /// <summary>Closes the server and opens a new one on the same file, as a new run of the game would.</summary>
    public void Restart()
    {
        StopHttp();
        Server.Dispose();
        Server = new LocalCloudServer(ServerOptions());
        StartHttp();
    }

    private void StartHttp()
    {
        if (Backend != CloudBackend.Http)
        {
            return;
        }
        _host = Revoduvev.Tools.CloudServer.CloudHttpHost.Build(Server, ["http://127.0.0.1:0"], null, HttpProviderKey);
        // Off the test's own pump: the host's continuations must not wait for the blocked thread.
        Task.Run(() => _host.StartAsync()).GetAwaiter().GetResult();
        var address = _host.Services.GetRequiredService<Microsoft.AspNetCore.Hosting.Server.IServer>()
            .Features.Get<Microsoft.AspNetCore.Hosting.Server.Features.IServerAddressesFeature>()!.Addresses.First();
        _http = new Revoduvev.Platform.Cloud.Http.HttpCloudServer(new Uri(address), providerKey: HttpProviderKey) { ListenRetryDelay = TimeSpan.FromMilliseconds(100) };
    }

    private void StopHttp()
    {
        _http?.Dispose();
        _http = null;
        var host = _host;
        _host = null;
        if (host != null)
        {
            Task.Run(async () =>
            {
                await host.StopAsync();
                await host.DisposeAsync();
            }).GetAwaiter().GetResult();
        }
    }

    /// <summary>The simulated provider's key the HTTP server is started with.</summary>
    public const string HttpProviderKey = "test-provider-key";

    public string OutboxCode(string kind) =>
        CloudOutbox.ReadAll(ServerOptions().OutboxDirectory).Last(m => m.Kind == kind).Code;

    public void Dispose()
    {
        StopHttp();
        Server.Dispose();
        if (_postgresSchema != null)
        {
            using var admin = new Npgsql.NpgsqlConnection(_postgresAdmin);
            admin.Open();
            using var drop = new Npgsql.NpgsqlCommand($"DROP SCHEMA {_postgresSchema} CASCADE", admin);
            drop.ExecuteNonQuery();
        }
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
