/*
 * Checks that the client's tasks and events arrive on the thread and context from which the caller
 * used them, for successes, injected faults and value listeners alike. ManualPumpContext.Run
 * installs a pumped context on the test thread, and pump.IsCurrent is true only for code running
 * on that thread with that context. Faults are switched on through client.Faults or through
 * CloudOptions. Events have no task to await, so the listener tests poll with WaitFor while the
 * pump keeps running.
 */
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Platform.Tests.Cloud;

public sealed class MainThreadTests : IDisposable
{
    private readonly CloudHarness _cloud = new();

    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void Every_service_completes_on_the_callers_context() => ManualPumpContext.Run(async pump =>
    {
        using var client = _cloud.NewClient();
        var seen = new List<(string Call, bool OnMain)>();

        // A continuation attached without any scheduler runs where the task completes, so this
        // shows the task itself completes on the main thread (a plain await would hide that).
        async Task<T> Check<T>(string call, Task<T> task)
        {
            // The continuation runs for a failed task as well, so failures are recorded before
            // anything is thrown.
            await task.ContinueWith(_ => seen.Add((call, pump.IsCurrent)), TaskContinuationOptions.ExecuteSynchronously);
            // Awaiting the same task again returns its result or rethrows its exception, which is
            // how the storage failure is both counted and handed to Expect.Fails.
            return await task;
        }
        // Turns a plain Task into a Task<bool> so that Check can take it. ExecuteSynchronously
        // lets the wrapper complete where the original did; without it the wrapper could finish on
        // a pool thread and Check would record the wrong place. GetResult rethrows the original
        // exception, so a failed call gives a failed wrapper.
        Task<bool> CheckVoid(string call, Task task) => Check(call, task.ContinueWith(t =>
        {
            t.GetAwaiter().GetResult();
            return true;
        }, TaskContinuationOptions.ExecuteSynchronously));

        var user = await Check("auth", client.Auth.SignInAnonymouslyAsync());
        var node = client.Database.GetReference($"PlayerData_v2/{user.UserId}/goldCoins");
        await CheckVoid("set", node.SetValueAsync(5));
        await Check("get", node.GetValueAsync());
        await Check("functions", client.Functions.CallAsync("LeaderboardFirst"));
        // This file was never uploaded, so the call fails, and its completion must still be on the
        // main thread.
        await Expect.Fails(CheckVoid("storage failure", client.Storage.GetBytesAsync("DailyChallengesV3/dailyChallenge1.json", 100)));
        await CheckVoid("analytics", client.Analytics.LogEvent("FTUE", AnalyticsParameter.Of("step", 1)));
        await CheckVoid("crash", client.CrashReports.RecordNonFatal("report"));
        await Check("messaging", client.Messaging.GetTokenAsync());
        var login = await Check("provider login", client.ProviderLogin.LogInAsync(CloudProviderIds.Social));

        // Nine calls were checked, the failed one included. The count matters because Assert.All
        // also passes on an empty list.
        Assert.Equal(9, seen.Count);
        Assert.All(seen, s => Assert.True(s.OnMain, s.Call));
        Assert.Equal(ProviderLoginOutcome.Success, login.Outcome);
    });

    [Fact]
    public void Injected_failures_also_arrive_on_the_main_thread_and_then_clear() => ManualPumpContext.Run(async pump =>
    {
        using var client = _cloud.NewClient();
        var user = await client.Auth.SignInAnonymouslyAsync();
        var node = client.Database.GetReference("PlayerData_v2/" + user.UserId);
        // The next two database calls fail and the fault then clears by itself: the first two
        // reads below throw, and the third finds an empty node.
        client.Faults.FailNext(CloudService.Database, 2);

        var first = await Expect.Fails(node.GetValueAsync());
        Assert.True(pump.IsCurrent);
        await Expect.Fails(node.GetValueAsync());
        var third = await node.GetValueAsync();

        Assert.Equal(CloudErrorCode.Network, first.Code);
        Assert.Contains("Network error", first.Message);
        Assert.False(third.Exists);

        client.Faults.Set(CloudService.Functions, new CloudFaultSetting { Fail = true, Message = "custom outage" });
        Assert.Equal("custom outage", (await Expect.Fails(client.Functions.CallAsync("GetHallOfFameList"))).Message);
        // Set replaces the whole setting. This one leaves Fail unset, so the outage ends and the
        // next call succeeds after the delay.
        client.Faults.Set(CloudService.Functions, new CloudFaultSetting { Delay = TimeSpan.FromMilliseconds(30) });
        Assert.Equal("[]", await client.Functions.CallAsync("GetHallOfFameList"));
        Assert.True(pump.IsCurrent);
    });

    [Fact]
    public void Faults_can_be_set_from_the_options() => ManualPumpContext.Run(async _ =>
    {
        // Built by hand because the faults must be in the options before the first call. The
        // client still uses the harness's server and data directory.
        using var client = new CloudClient(_cloud.Server, new CloudOptions
        {
            DataDirectory = _cloud.DataDirectory,
            Faults = new Dictionary<CloudService, CloudFaultSetting> { [CloudService.Auth] = new() { Fail = true } },
        });

        Assert.Equal(CloudErrorCode.Network, (await Expect.Fails(client.Auth.SignInAnonymouslyAsync())).Code);
    });

    [Fact]
    public void Value_listeners_are_called_on_the_context_they_were_added_from() => ManualPumpContext.Run(async pump =>
    {
        using var client = _cloud.NewClient();
        await client.Auth.SignInAnonymouslyAsync();
        new Revoduvev.Platform.Cloud.Server.CloudAdministration(_cloud.Server)
            .SetSharedNode("MaintanceMode", "{\"UnderMaintance\":false}");
        var node = client.Database.GetReference("MaintanceMode");
        var values = new List<string?>();
        var onMain = true;
        // A named local function lets the later -= remove the very handler that was added.
        void Handler(object? sender, ValueChangedEventArgs e)
        {
            // With &= a single call off the main thread leaves the flag false for good.
            onMain &= pump.IsCurrent;
            values.Add(e.Snapshot?.Child("UnderMaintance").GetRawJsonValue());
        }

        node.ValueChanged += Handler;
        // The first event delivers the value already stored. Waiting for it before the next write
        // keeps the two values as two events in a known order.
        await WaitFor(() => values.Count == 1);
        // The write goes to a child path, yet the listener on the parent must hear of it.
        new Revoduvev.Platform.Cloud.Server.CloudAdministration(_cloud.Server)
            .SetSharedNode("MaintanceMode/UnderMaintance", "true");
        await WaitFor(() => values.Count == 2);
        node.ValueChanged -= Handler;

        Assert.Equal(["false", "true"], values);
        Assert.True(onMain);
    });

    [Fact]
    public void A_listener_on_a_refused_node_gets_the_error() => ManualPumpContext.Run(async _ =>
    {
        using var client = _cloud.NewClient();
        await client.Auth.SignInAnonymouslyAsync();
        CloudException? error = null;

        // Adding a handler returns nothing, so a refused read can only be reported through the
        // event's Error.
        client.Database.GetReference("PlayerNames").ValueChanged += (_, e) => error = e.Error;
        await WaitFor(() => error != null);

        Assert.Equal(CloudErrorCode.PermissionDenied, error!.Code);
    });

    /// <summary>
    /// Polls up to 500 times with 5 ms delays, about 2.5 s at the least, which fits in the 10 s
    /// that Run allows. Each await lets the pump run queued events, and the condition is evaluated
    /// on the pumped thread like the handlers it watches.
    /// </summary>
    private static async Task WaitFor(Func<bool> condition)
    {
        for (var frame = 0; frame < 500 && !condition(); frame++)
        {
            await Task.Delay(5);
        }
        Assert.True(condition(), "condition not met within the frame budget");
    }
}
