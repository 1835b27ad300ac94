namespace Revoduvev.Platform.Cloud;

/// <summary>
/// Runs a client call off the caller's thread and completes its task on the caller's
/// synchronization context (the game's main thread), so every continuation, awaited or
/// attached with ContinueWith, runs there.
/// </summary>
internal static class CallerContext
{
    public static Task<T> Run<T>(Func<Task<T>> work, Action<T>? onCaller = null, Action<Exception>? onCallerError = null)
    {
        var context = SynchronizationContext.Current;
        var completion = new TaskCompletionSource<T>();
        Task.Run(work).ContinueWith(
            done =>
            {
                if (context == null)
                {
                    Complete(done);
                }
                else
                {
                    context.Post(_ => Complete(done), null);
                }
            },
            TaskScheduler.Default);
        return completion.Task;

        void Complete(Task<T> done)
        {
            if (done.IsCanceled)
            {
                completion.SetCanceled();
                return;
            }
            if (done.IsFaulted)
            {
                var error = done.Exception!.InnerExceptions.Count == 1 ? done.Exception.InnerException! : done.Exception;
                try
                {
                    onCallerError?.Invoke(error);
                }
                finally
                {
                    completion.SetException(error);
                }
                return;
            }
            try
            {
                onCaller?.Invoke(done.Result);
                completion.SetResult(done.Result);
            }
            catch (Exception e)
            {
                completion.SetException(e);
            }
        }
    }

    public static Task Run(Func<Task> work) => Run(async () =>
    {
        await work();
        return true;
    });

    /// <summary>Delivers a callback on the given context, or at once when there is none.</summary>
    public static void Post(SynchronizationContext? context, Action action)
    {
        if (context == null)
        {
            action();
        }
        else
        {
            context.Post(_ => action(), null);
        }
    }
}
