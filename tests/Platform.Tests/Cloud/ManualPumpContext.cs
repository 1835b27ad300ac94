using System.Collections.Concurrent;

namespace Revoduvev.Platform.Tests.Cloud;

/// <summary>
/// Stands in for the game's main thread: posted work queues up and runs only when the test
/// thread pumps, once per simulated frame.
/// </summary>
internal sealed class ManualPumpContext : SynchronizationContext
{
    private readonly BlockingCollection<(SendOrPostCallback Callback, object? State)> _queue = new();

    public int MainThreadId { get; } = Environment.CurrentManagedThreadId;

    public int Pumped { get; private set; }

    public override void Post(SendOrPostCallback d, object? state) => _queue.Add((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("The main thread is only ever posted to.");

    public override SynchronizationContext CreateCopy() => this;

    public bool IsCurrent =>
        Current == this && Environment.CurrentManagedThreadId == MainThreadId;

    /// <summary>Runs <paramref name="body"/> on this context, pumping frames until it ends (10 s budget).</summary>
    public static void Run(Func<ManualPumpContext, Task> body)
    {
        var previous = Current;
        var pump = new ManualPumpContext();
        SetSynchronizationContext(pump);
        try
        {
            var task = body(pump);
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (!task.IsCompleted)
            {
                if (DateTime.UtcNow > deadline)
                {
                    throw new TimeoutException("The test body did not finish within its frame budget.");
                }
                pump.PumpFrame(TimeSpan.FromMilliseconds(20));
            }
            pump.PumpFrame(TimeSpan.Zero);
            task.GetAwaiter().GetResult();
        }
        finally
        {
            SetSynchronizationContext(previous);
        }
    }

    /// <summary>Runs what was posted, waiting up to <paramref name="wait"/> for the first item.</summary>
    public void PumpFrame(TimeSpan wait)
    {
        if (!_queue.TryTake(out var item, wait))
        {
            return;
        }
        do
        {
            Pumped++;
            item.Callback(item.State);
        }
        while (_queue.TryTake(out item));
    }
}
