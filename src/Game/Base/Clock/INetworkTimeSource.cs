namespace Revoduvev.Game.Base.Clock;

/// <summary>
/// The game clock's time source: one request that answers later, on the main thread, with a
/// success flag, an error text and a UTC time. Tests answer by hand.
/// </summary>
public interface INetworkTimeSource
{
    void RequestTime(Action<bool, string, DateTime> onTimeReceived);
}
