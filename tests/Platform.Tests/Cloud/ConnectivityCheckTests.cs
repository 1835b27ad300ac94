/*
 * Takes one ConnectivityCheck through four states in order: server answering, fault switch on,
 * answer too slow, and forced offline. Each CheckAsync call returns a result and also raises
 * Completed, and the handler collects those reports together with whether they arrived on the
 * pumped thread.
 */
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Platform.Tests.Cloud;

public sealed class ConnectivityCheckTests : IDisposable
{
    private readonly CloudHarness _cloud = new();

    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void The_check_reports_the_server_answering_its_fault_switch_a_slow_answer_and_the_forced_offline_on_the_main_thread() => ManualPumpContext.Run(async pump =>
    {
        using var client = _cloud.NewClient();
        var check = new ConnectivityCheck(client.Server, client.Faults) { Timeout = TimeSpan.FromMilliseconds(200) };
        var reports = new List<(bool Available, NetworkReachability Reach, bool OnMain)>();
        check.Completed += (available, reach) => reports.Add((available, reach, pump.IsCurrent));

        Assert.True(await check.CheckAsync());
        client.Faults.Set(CloudService.Connectivity, new CloudFaultSetting { Fail = true });
        Assert.False(await check.CheckAsync());
        // The delay of two seconds is ten times the 200 ms timeout, so the check must give up
        // before the answer comes.
        client.Faults.Set(CloudService.Connectivity, new CloudFaultSetting { Delay = TimeSpan.FromSeconds(2) });
        Assert.False(await check.CheckAsync());
        // The fault is cleared first, so the last false can come only from ForcedOffline.
        client.Faults.Set(CloudService.Connectivity, null);
        check.ForcedOffline = true;
        Assert.False(await check.CheckAsync());

        Assert.Equal([true, false, false, false], reports.Select(r => r.Available));
        Assert.Equal(NetworkReachability.NotReachable, reports[1].Reach);
        Assert.All(reports, r => Assert.True(r.OnMain));
    });
}
