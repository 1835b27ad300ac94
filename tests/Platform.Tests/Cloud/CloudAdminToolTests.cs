/*
 * Runs the cloud admin tool's Main in process against the harness's data folder, then reads the
 * results back through an ordinary client. This shows that tool and server work on the same store,
 * and that the tool may write records a client may not.
 */
using System.Text;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Platform.Tests.Cloud;

public sealed class CloudAdminToolTests : IDisposable
{
    private readonly CloudHarness _cloud = new();

    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void Version_record_and_storage_files_go_in_through_the_tool() => ManualPumpContext.Run(async _ =>
    {
        var version = Path.Combine(_cloud.DataDirectory, "version.json");
        File.WriteAllText(version, "{\"BundleVersionCode\":42,\"BundleVersionCodeIos\":7}");
        var daily = Path.Combine(_cloud.DataDirectory, "daily.json");
        File.WriteAllText(daily, "{\"levelArray\":[]}");
        // Puts the harness's folder before each command, so the tool opens the store that the
        // client reads later.
        string[] Args(params string[] rest) => ["--data", _cloud.DataDirectory, .. rest];

        // Exit codes tell the outcomes apart: 0 for success, 1 for a key set-shared refuses, 2 for
        // an unknown command.
        Assert.Equal(0, Revoduvev.Tools.CloudAdmin.Program.Main(Args("set-shared", "VersionCode", version)));
        Assert.Equal(0, Revoduvev.Tools.CloudAdmin.Program.Main(Args("upload-storage", "DailyChallengesV3/dailyChallenge1.json", daily)));
        Assert.Equal(1, Revoduvev.Tools.CloudAdmin.Program.Main(Args("set-shared", "PlayerData_v2", version)));
        Assert.Equal(2, Revoduvev.Tools.CloudAdmin.Program.Main(Args("no-such-command")));
        // The game's own seed files ship beside the tool.
        Assert.Equal(0, Revoduvev.Tools.CloudAdmin.Program.Main(Args("seed-season")));
        Assert.Equal(0, Revoduvev.Tools.CloudAdmin.Program.Main(Args("seed-daily")));

        using var client = _cloud.NewClient();
        await client.Auth.SignInAnonymouslyAsync();
        var read = await client.Database.GetReference("VersionCode").GetValueAsync();
        var file = await client.Storage.GetBytesAsync("DailyChallengesV3/dailyChallenge1.json", 5242880);

        Assert.Equal("42", read.Child("BundleVersionCode").GetRawJsonValue());
        // seed-daily ran after the upload and wrote the same path, so the uploaded text must be
        // gone.
        Assert.NotEqual("{\"levelArray\":[]}", Encoding.UTF8.GetString(file));
        Assert.True((await client.Database.GetReference("ProPassData").Child("Rewards").GetValueAsync()).Exists);
        // A signed-in client can read the version record but not overwrite it.
        Assert.Equal(CloudErrorCode.PermissionDenied, (await Expect.Fails(client.Database.GetReference("VersionCode").SetRawJsonValueAsync("{\"BundleVersionCode\":1}"))).Code);
        Assert.Equal(0, Revoduvev.Tools.CloudAdmin.Program.Main(Args("list-users")));
    });
}
