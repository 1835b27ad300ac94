using Revoduvev.Engine.Core;
using Revoduvev.Engine.Loop;
using Revoduvev.Engine.Timing;
using Revoduvev.Game.Base.Clock;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.Tests.Base;

/// <summary>A network-time source answered by hand: requests wait until the test answers them.</summary>
public sealed class ManualTimeSource : INetworkTimeSource
{
    private readonly Queue<Action<bool, string, DateTime>> pending = new();

    public int Requests { get; private set; }

    public void RequestTime(Action<bool, string, DateTime> onTimeReceived)
    {
        Requests++;
        pending.Enqueue(onTimeReceived);
    }

    /// <summary>Answers the oldest waiting request.</summary>
    public void Answer(DateTime utc) => pending.Dequeue()(true, "", utc);

    public void Fail(string error = "no network") => pending.Dequeue()(false, error, default);
}
