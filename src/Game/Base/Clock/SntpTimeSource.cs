using Revoduvev.Game.Data;
using Revoduvev.Platform.Time;

namespace Revoduvev.Game.Base.Clock;

/// <summary>
/// Asks the time servers on a worker thread (the request blocks up to its time-out) and answers
/// on the thread that asked, which is the frame loop's main thread.
/// </summary>
public sealed class SntpTimeSource : INetworkTimeSource
{
    public void RequestTime(Action<bool, string, DateTime> onTimeReceived)
    {
        SynchronizationContext? caller = SynchronizationContext.Current;
        _ = Task.Run(() =>
        {
            (bool ok, string error, DateTime time) answer = Ask();
            if (caller != null)
            {
                caller.Post(_ => onTimeReceived(answer.ok, answer.error, answer.time), null);
            }
            else
            {
                onTimeReceived(answer.ok, answer.error, answer.time);
            }
        });
    }

    private static (bool, string, DateTime) Ask()
    {
        string lastError = "no time server is configured";
        foreach (string server in TimeAssistant.ntpServers)
        {
            try
            {
                return (true, "", TimeAssistant.Client.GetUtcTime(server));
            }
            catch (NetworkTimeException ex)
            {
                lastError = ex.Message;
            }
        }
        return (false, lastError, default);
    }
}
