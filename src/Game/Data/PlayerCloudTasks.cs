namespace Revoduvev.Game.Data;

/// <summary>
/// Cloud calls are fire-and-forget: the game never waits for one and a failure is only logged.
/// Writes to the player's document go out one after another in the order they were issued, so
/// two quick writes of one key can never land in the wrong order and leave the older value.
/// </summary>
internal static class PlayerCloudTasks
{
    private static readonly object gate = new();
    private static Task tail = Task.CompletedTask;

    /// <summary>Starts <paramref name="write"/> once every earlier write has ended (at once when none is pending).</summary>
    public static void Write(Func<Task> write, string what)
    {
        lock (gate)
        {
            Task next = tail.IsCompleted
                ? Start(write)
                : tail.ContinueWith(_ => Start(write), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default).Unwrap();
            tail = Observe(next, what);
        }
    }

    /// <summary>A call whose order does not matter (analytics, the names list).</summary>
    public static void Forget(Task task, string what) => Observe(task, what);

    /// <summary>Completes when every write issued so far has ended (successfully or not).</summary>
    public static Task WhenIdle()
    {
        lock (gate)
        {
            return tail;
        }
    }

    private static Task Start(Func<Task> write)
    {
        try
        {
            return write();
        }
        catch (Exception ex)
        {
            return Task.FromException(ex);
        }
    }

    private static Task Observe(Task task, string what) =>
        task.ContinueWith(
            t =>
            {
                if (t.IsFaulted)
                {
                    Debug.LogWarning($"Cloud call '{what}' failed: {t.Exception?.GetBaseException().Message}");
                }
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
}
