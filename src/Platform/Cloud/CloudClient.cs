using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Cloud;

/// <summary>
/// Everything the game calls in the cloud, behind one object. <see cref="CreateEmbedded"/>
/// runs the server in-process on the SQLite file in the user data folder; another
/// <see cref="ICloudServer"/> can be passed in instead.
/// </summary>
public sealed class CloudClient : IDisposable
{
    private readonly CloudAuthClient _auth;
    private readonly IDisposable? _ownedServer;

    public CloudClient(ICloudServer server, CloudOptions options)
        : this(server, options, null)
    {
    }

    private CloudClient(ICloudServer server, CloudOptions options, IDisposable? ownedServer)
    {
        _ownedServer = ownedServer;
        Options = options;
        Server = server;
        Faults = new CloudFaults(options.Faults);
        _auth = new CloudAuthClient(server, Faults, options);
        Database = new CloudDatabaseClient(server, Faults, _auth, options.Time);
        Storage = new CloudStorageClient(server, Faults, _auth);
        Functions = new CloudFunctionsClient(server, Faults, _auth);
        Messaging = new CloudMessagingClient(Faults, options);
        Analytics = new JsonLinesAnalytics(options.AnalyticsFile, Faults, options.Time);
        CrashReports = new FileCrashReports(options.CrashReportsFile, Faults, options.Time);
        Connectivity = new ConnectivityCheck(server, Faults);
        SignInDialog = options.SignInDialog ?? new ScriptedSignInDialog();
        ProviderLogin = new LocalProviderLogin(server, Faults, SignInDialog);
    }

    public CloudOptions Options { get; }

    public ICloudServer Server { get; }

    public CloudFaults Faults { get; }

    public ICloudAuth Auth => _auth;

    public ICloudDatabase Database { get; }

    public ICloudStorage Storage { get; }

    public ICloudFunctions Functions { get; }

    public ICloudMessaging Messaging { get; }

    public ICloudAnalytics Analytics { get; }

    public ICloudCrashReports CrashReports { get; }

    public ICloudProviderLogin ProviderLogin { get; }

    public ConnectivityCheck Connectivity { get; }

    /// <summary>The providers' login dialog; the game services' own calls ask it who their player is.</summary>
    public ISignInDialog SignInDialog { get; }

    /// <summary>The in-process server on the user data folder's SQLite file.</summary>
    public static CloudClient CreateEmbedded(CloudOptions options, CloudServerOptions? serverOptions = null)
    {
        var server = new LocalCloudServer(serverOptions ?? new CloudServerOptions
        {
            DataDirectory = options.DataDirectory,
            Time = options.Time,
            Log = options.Log,
            SeedDirectory = options.SharedContentFolder,
        });
        return new CloudClient(server, options, server);
    }

    /// <summary>A cloud server reached over HTTP at <paramref name="address"/>; the session and files stay in the data folder.</summary>
    public static CloudClient CreateRemote(Uri address, CloudOptions options, string? providerKey = null)
    {
        var server = new Http.HttpCloudServer(address, providerKey: providerKey, log: options.Log);
        return new CloudClient(server, options, server);
    }

    /// <summary>Start-up: signs the stored session back in (the account persists across runs).</summary>
    public Task<CloudUser?> InitializeAsync() => _auth.RestoreSessionAsync();

    public void Dispose() => _ownedServer?.Dispose();
}
