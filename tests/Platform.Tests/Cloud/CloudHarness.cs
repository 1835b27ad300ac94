using System.Collections.Concurrent;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Tests.Cloud;

/// <summary>A server and clients on a throw-away user data folder, with a hand-moved clock.</summary>
internal sealed class CloudHarness : IDisposable
{
    public CloudHarness()
    {
        Directory.CreateDirectory(DataDirectory);
        Server = new LocalCloudServer(ServerOptions());
    }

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
    };

    /// <summary>Seed files for the servers opened from now on (see <see cref="Restart"/>); none by default.</summary>
    public string? SeedDirectory { get; set; }

    public CloudClient NewClient() => new(Server, new CloudOptions
    {
        DataDirectory = DataDirectory,
        SignInDialog = Dialog,
        Time = Time,
        Log = LogLines.Enqueue,
    });

    /// <summary>Closes the server and opens a new one on the same file, as a new run of the game would.</summary>
    public void Restart()
    {
        Server.Dispose();
        Server = new LocalCloudServer(ServerOptions());
    }

    public string OutboxCode(string kind) =>
        CloudOutbox.ReadAll(ServerOptions().OutboxDirectory).Last(m => m.Kind == kind).Code;

    public void Dispose()
    {
        Server.Dispose();
        try
        {
            Directory.Delete(DataDirectory, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
