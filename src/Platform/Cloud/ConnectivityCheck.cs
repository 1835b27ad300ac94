using Revoduvev.Platform.Cloud.Server;

namespace Revoduvev.Platform.Cloud;

/// <summary>
/// The device's connectivity check: asks the cloud server whether it answers, within a time-out,
/// and reports each result on the caller's context. The client's fault switch for
/// <see cref="CloudService.Connectivity"/> makes the server look unreachable; <see cref="ForcedOffline"/>
/// (<c>REVODUVEV_CONNECTIVITY=offline</c>) reports "not available" without asking.
/// </summary>
public sealed class ConnectivityCheck(ICloudServer server, CloudFaults faults)
{
    public const string ScriptVariable = "REVODUVEV_CONNECTIVITY";

    /// <summary>How long a check waits for the server.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>How often the game asks (its watch keeps the rhythm).</summary>
    public TimeSpan Interval { get; init; } = TimeSpan.FromSeconds(5);

    public bool ForcedOffline { get; set; }

    /// <summary>Each result: internet available, and the reachability behind it.</summary>
    public event Action<bool, NetworkReachability>? Completed;

    public static bool OfflineFromEnvironment(string? value) => value?.Trim().ToLowerInvariant() == "offline";

    /// <summary>Checks once; the result also goes to <see cref="Completed"/>, on the caller's context.</summary>
    public Task<bool> CheckAsync()
    {
        return CallerContext.Run(Ask, available => Completed?.Invoke(available, available ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable));

        async Task<bool> Ask()
        {
            if (ForcedOffline)
            {
                return false;
            }
            try
            {
                var ping = Ping();
                var first = await Task.WhenAny(ping, Task.Delay(Timeout)).ConfigureAwait(false);
                return first == ping && await ping.ConfigureAwait(false);
            }
            catch (CloudException)
            {
                return false;
            }
        }
    }

    private async Task<bool> Ping()
    {
        try
        {
            await faults.ApplyAsync(CloudService.Connectivity).ConfigureAwait(false);
            await server.PingAsync().ConfigureAwait(false);
            return true;
        }
        catch (CloudException)
        {
            return false;
        }
    }
}
