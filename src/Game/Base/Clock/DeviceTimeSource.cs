namespace Revoduvev.Game.Base.Clock;

/// <summary>No network time: every request answers at once as failed, so the clock runs on the device's UTC clock.</summary>
public sealed class DeviceTimeSource : INetworkTimeSource
{
    public void RequestTime(Action<bool, string, DateTime> onTimeReceived) => onTimeReceived(false, "network time is not used", default);
}
