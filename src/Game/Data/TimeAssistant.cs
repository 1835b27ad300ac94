using Revoduvev.Engine.Diagnostics;
using Revoduvev.Platform.Time;

namespace Revoduvev.Game.Data;

/// <summary>
/// Network time with the device clock as the fallback. The home base's clock takes its time
/// through its own service; nothing in the game calls this.
/// </summary>
public static class TimeAssistant
{
    /// <summary>Public time servers, tried in order.</summary>
    public static List<string> ntpServers = new() { "pool.ntp.org", "time.nist.gov" };

    /// <summary>The time client; tests point it at a local server.</summary>
    public static INetworkTime Client { get; set; } = new SntpClient();

    /// <summary>The device's clock in UTC; tests replace it.</summary>
    public static Func<DateTime> DeviceUtcNow { get; set; } = () => DateTime.UtcNow;

    /// <summary>The first server's time (or the device's when it fails); raises only for an empty list.</summary>
    public static DateTime GetCurrentTime()
    {
        foreach (string server in ntpServers)
        {
            DateTime? time = GetNetworkTime(server);
            if (time.HasValue)
            {
                return time.Value;
            }
        }
        throw new InvalidOperationException("All NTP servers are not avaliable");
    }

    /// <summary>The server's UTC time; on any failure the error and the device's UTC time are logged and the device's time is given.</summary>
    public static DateTime? GetNetworkTime(string server)
    {
        try
        {
            return Client.GetUtcTime(server);
        }
        catch (NetworkTimeException ex)
        {
            Debug.LogError(ex.Message);
            DateTime now = DeviceUtcNow();
            Debug.Log("Device time (UTC): " + now.ToString("O"));
            return now;
        }
    }

    public static uint SwapEndianness(uint x) =>
        ((x & 0x000000ff) << 24) | ((x & 0x0000ff00) << 8) | ((x & 0x00ff0000) >> 8) | ((x & 0xff000000) >> 24);
}
