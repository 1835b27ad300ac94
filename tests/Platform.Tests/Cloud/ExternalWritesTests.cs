/*
 * Checks that a client's listener learns of a write made through a separate connection to the
 * store, and learns of it once. The test subscribes, waits for the first report, writes through
 * CloudAdministration and then waits for the second.
 */
using Revoduvev.Platform.Cloud;
using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Tests.Cloud;

public sealed class ExternalWritesTests : IDisposable
{
    private readonly CloudHarness _cloud = new();

    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void A_listener_hears_a_write_another_process_makes_to_the_file_once() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        await client.Auth.SignInAnonymouslyAsync();
        var values = new List<string?>();
        client.Database.GetReference("MaintanceMode").ValueChanged += (_, e) => values.Add(e.Snapshot?.Child("UnderMaintance").GetRawJsonValue());
        // Subscribing reports the current state first; the node is still empty, hence the null.
        await WaitFor(() => values.Count == 1);

        // The admin tool opens the file on its own connection: the running server is not told.
        using (var tool = new CloudAdministration(_cloud.ServerOptions()))
        {
            tool.SetSharedNode("MaintanceMode", "{\"UnderMaintance\":true,\"Heading\":\"Back soon\"}");
        }
        await WaitFor(() => values.Count == 2);
        // An extra poll and a wait of 1.2 seconds give a duplicate report time to appear.
        _cloud.Server.PollExternalWrites();
        await Task.Delay(1200);

        Assert.Equal([null, "true"], values);
    });

    /// <summary>
    /// Checks up to 600 times with 5 ms pauses, so it waits at least three seconds before failing.
    /// </summary>
    private static async Task WaitFor(Func<bool> condition)
    {
        for (var i = 0; i < 600 && !condition(); i++)
        {
            await Task.Delay(5);
        }
        Assert.True(condition(), "condition not met in time");
    }
}
