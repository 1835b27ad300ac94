using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Game.Tests.Support;

/// <summary>
/// The local cloud on a throw-away folder with one anonymous player signed in, installed as the
/// player state's cloud manager; reads wait for the writes already issued.
/// </summary>
public sealed class PlayerCloudFixture : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "revoduvev-player-" + Guid.NewGuid().ToString("N"));
    private readonly LocalCloudServer server;

    private PlayerCloudFixture()
    {
        Directory.CreateDirectory(folder);
        server = new LocalCloudServer(new CloudServerOptions { DataDirectory = folder, PasswordIterations = 1_000 });
        Client = new CloudClient(server, new CloudOptions { DataDirectory = folder });
        Cloud = new LocalPlayerCloud(Client);
    }

    public CloudClient Client { get; }

    public LocalPlayerCloud Cloud { get; }

    public string UserId { get; private set; } = "";

    /// <summary>A node as the backend sees it, past the rules (the names list is not readable by players).</summary>
    public async Task<string?> ReadAsAdminAsync(string path)
    {
        await PlayerCloudTasks.WhenIdle();
        using var admin = new CloudAdministration(server);
        return admin.GetNode(path);
    }

    /// <summary>Backend work past the rules: shared nodes and stored files.</summary>
    public void AsAdmin(Action<CloudAdministration> work)
    {
        using var admin = new CloudAdministration(server);
        work(admin);
    }

    /// <summary>Puts a node in place past the rules (an older version's document, say).</summary>
    public void SetAsAdmin(string path, string json)
    {
        using var admin = new CloudAdministration(server);
        admin.SetNode(path, json);
    }

    public static async Task<PlayerCloudFixture> StartAsync()
    {
        var fixture = new PlayerCloudFixture();
        CloudUser user = await fixture.Client.Auth.SignInAnonymouslyAsync();
        fixture.UserId = user.UserId;
        fixture.Cloud.SetReferenceForPlayer(user.UserId);
        PlayerServices.Cloud = fixture.Cloud;
        return fixture;
    }

    /// <summary>The raw JSON at PlayerData_v2/&lt;uid&gt;[/child] after the pending writes; null when absent.</summary>
    public async Task<string?> ReadAsync(string? child = null)
    {
        await PlayerCloudTasks.WhenIdle();
        DatabaseReference node = Cloud.PlayerUserData!;
        DataSnapshot snapshot = await (child == null ? node : node.Child(child)).GetValueAsync();
        return snapshot.GetRawJsonValue();
    }

    public void Dispose()
    {
        PlayerCloudTasks.WhenIdle().Wait(TimeSpan.FromSeconds(10));
        PlayerServices.Reset();
        Client.Dispose();
        server.Dispose();
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
