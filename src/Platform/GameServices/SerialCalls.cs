namespace Revoduvev.Platform.GameServices;

/// <summary>
/// Runs calls one after another on a worker, in the order they were made, and completes each on
/// the caller's synchronization context. A call that throws answers its fallback, logged.
/// </summary>
internal sealed class SerialCalls
{
    private readonly Lock _gate = new();
    private Task _tail = Task.CompletedTask;

    public Task<T> Run<T>(Func<T> work, T fallback, Action<string>? log, string call)
    {
        var context = SynchronizationContext.Current;
        var completion = new TaskCompletionSource<T>();
        lock (_gate)
        {
            _tail = _tail.ContinueWith(
                _ =>
                {
                    T result;
                    try
                    {
                        result = work();
                    }
                    catch (Exception e)
                    {
                        // A store that is gone or broken is the services being unreachable, not a crash.
                        log?.Invoke($"Game services: {call} failed ({e.GetType().Name}: {e.Message}).");
                        result = fallback;
                    }
                    Cloud.CallerContext.Post(context, () => completion.SetResult(result));
                },
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default);
        }
        return completion.Task;
    }
}
