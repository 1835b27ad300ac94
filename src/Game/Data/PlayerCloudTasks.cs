namespace Revoduvev.Game.Data;

/// <summary>
/// Cloud calls are fire-and-forget: the game never waits for one. Writes go out one after
/// another in the order they were issued, so two quick writes of one key can never land in the
/// wrong order and leave the older value. A save the cloud refuses is never dropped in silence:
/// <see cref="WriteRefused"/> tells the player, and the save goes out again ahead of the next
/// one, unless a newer write of the same node has replaced it meanwhile (a write of the whole
/// document replaces every refused write inside it, and is built afresh when it is retried).
/// </summary>
internal static class PlayerCloudTasks
{
    private static readonly object gate = new();
    private static readonly List<Pending> refused = [];
    private static readonly Dictionary<string, long> latest = new(StringComparer.Ordinal);
    private static Task tail = Task.CompletedTask;
    private static long issued;
    private static long latestDocument;

    /// <summary>Raised on a worker thread with the refused node's name and the cloud's reason.</summary>
    public static event Action<string, string>? WriteRefused;

    /// <summary>The refused saves waiting for the next one.</summary>
    public static int RefusedCount
    {
        get
        {
            lock (gate)
            {
                return refused.Count;
            }
        }
    }

    /// <summary>
    /// Starts <paramref name="write"/> once every earlier write has ended (at once when none is
    /// pending). <paramref name="inDocument"/>: the node lies inside the player's document.
    /// <paramref name="retry"/> false: a refusal is only logged (the names list).
    /// </summary>
    public static void Write(Func<Task> write, string what, bool inDocument = true, bool retry = true) =>
        Issue(new Pending(() => write, what, inDocument, Document: false), retry);

    /// <summary>Writes the whole document; <paramref name="build"/> serializes it now, and again if it is retried.</summary>
    public static void WriteDocument(Func<Func<Task>> build, string what) =>
        Issue(new Pending(build, what, InDocument: true, Document: true), retry: true);

    /// <summary>A call whose order does not matter and whose failure is only logged (analytics).</summary>
    public static void Forget(Task task, string what) => Observe(task, what, null);

    /// <summary>Completes when every write issued so far has ended (successfully or not).</summary>
    public static Task WhenIdle()
    {
        lock (gate)
        {
            return tail;
        }
    }

    /// <summary>Forgets the refused saves (a new sign-in; tests).</summary>
    public static void Reset()
    {
        lock (gate)
        {
            refused.Clear();
            latest.Clear();
            latestDocument = 0;
        }
    }

    private static void Issue(Pending write, bool retry)
    {
        lock (gate)
        {
            Pending[] again = [.. refused.Where(p => p.What != write.What && !(write.Document && p.InDocument))];
            refused.Clear();
            foreach (Pending pending in again)
            {
                Chain(pending, retry: true);
            }
            Chain(write, retry);
        }
    }

    private static void Chain(Pending write, bool retry)
    {
        long number = ++issued;
        latest[write.What] = number;
        if (write.Document)
        {
            latestDocument = number;
        }
        Func<Task> start = Build(write);
        Task next = tail.IsCompleted
            ? Start(start)
            : tail.ContinueWith(_ => Start(start), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default).Unwrap();
        tail = Observe(next, write.What, retry ? (write, number) : null);
    }

    private static Func<Task> Build(Pending write)
    {
        try
        {
            return write.Build();
        }
        catch (Exception ex)
        {
            return () => Task.FromException(ex);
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

    private static Task Observe(Task task, string what, (Pending Write, long Number)? retry) =>
        task.ContinueWith(
            t =>
            {
                if (!t.IsFaulted)
                {
                    return;
                }
                string reason = t.Exception?.GetBaseException().Message ?? "unknown";
                Debug.LogWarning($"Cloud call '{what}' failed: {reason}");
                if (retry is { } kept && Keep(kept.Write, kept.Number))
                {
                    WriteRefused?.Invoke(what, reason);
                }
            },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);

    /// <summary>Keeps a refused save for the next one, unless a newer write has replaced it.</summary>
    private static bool Keep(Pending write, long number)
    {
        lock (gate)
        {
            bool replaced = latest.GetValueOrDefault(write.What) != number || (write.InDocument && !write.Document && latestDocument > number);
            if (!replaced)
            {
                refused.Add(write);
            }
            return !replaced;
        }
    }

    /// <param name="Build">Gives the write to run; a whole document's builds it from the state of the moment.</param>
    private sealed record Pending(Func<Func<Task>> Build, string What, bool InDocument, bool Document);
}
