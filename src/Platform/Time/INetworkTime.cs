namespace Revoduvev.Platform.Time;

/// <summary>The current UTC time as a time server tells it.</summary>
public interface INetworkTime
{
    /// <summary>
    /// Asks <paramref name="server"/> (a host name or address) for the time. Raises
    /// <see cref="NetworkTimeException"/> when the name does not resolve, the socket fails, no
    /// answer comes within the time-out, or the answer is short or carries no time.
    /// </summary>
    DateTime GetUtcTime(string server);
}
