namespace Revoduvev.Game.Data;

/// <summary>
/// Cloud writes are fire-and-forget: the game never waits for one and a failure is only logged.
/// The writes still in flight are kept so that a test (or a clean shutdown) can wait for them.
/// </summary>
internal static class PlayerCloudTasks
{
    private static readonly object gate = new();
    private static readonly HashSet<Task> inFlight = new();

    public static void Forget(Task task, string what)
    {
        lock (gate)
        {
            inFlight.Add(task);
        }
        task.ContinueWith(
            t =>
            {
                lock (gate)
                {
                    inFlight.Remove(t);
                }
                if (t.IsFaulted)
                {
                    Debug.LogWarning($"Cloud call '{what}' failed: {t.Exception?.GetBaseException().Message}");
                }
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>Completes when every write issued so far has ended (successfully or not).</summary>
    public static Task WhenIdle()
    {
        Task[] pending;
        lock (gate)
        {
            pending = inFlight.ToArray();
        }
        return Task.WhenAll(pending).ContinueWith(_ => { }, TaskScheduler.Default);
    }
}
