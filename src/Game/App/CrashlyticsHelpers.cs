using System.Diagnostics;
using Revoduvev.Platform.Cloud;
using Debug = Revoduvev.Engine.Diagnostics.Debug;

namespace Revoduvev.Game.App;

/// <summary>
/// Non-fatal reports of failures the game survives. A report is sent only once the cloud
/// services are up; before that only the log lines are written. The running log of
/// <see cref="LogMessage"/> travels with the next report.
/// </summary>
public static class CrashlyticsHelpers
{
    /// <summary>Lines of the running log kept for the next report; older ones are dropped.</summary>
    public const int RunningLogLength = 64;

    private static readonly Queue<string> runningLog = new();

    /// <summary>The crash-report service; set by the cloud start-up. Null: nothing is sent.</summary>
    public static ICloudCrashReports? Service { get; set; }

    /// <summary>Whether the cloud services are initialised; set by the cloud start-up.</summary>
    public static Func<bool> IsCloudInitialized { get; set; } = static () => false;

    public static IReadOnlyCollection<string> RunningLog => runningLog.ToArray();

    /// <summary>Hands the exception to the crash-report service as a non-fatal report.</summary>
    public static void LogException(Exception ex)
    {
        ICloudCrashReports? service = Service;
        if (service == null)
        {
            return;
        }
        Task sent;
        try
        {
            sent = service.RecordException(ex);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Debug.LogWarning($"The crash report could not be written: {failure.Message}");
            return;
        }
        sent.ContinueWith(
            t => Debug.LogWarning($"The crash report could not be written: {t.Exception?.GetBaseException().Message}"),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>The usual entry point.</summary>
    public static void LogAsException(string message) => LogCrashlyticsException(message);

    public static void LogCrashlyticsException(string message)
    {
        // Skip this frame so the report points at the caller.
        string stack = new StackTrace(1, true).ToString();
        Debug.LogError(message);
        Debug.LogError(stack);
        if (!IsCloudInitialized())
        {
            return;
        }
        try
        {
            throw new ExceptionWithStackTrace(WithRunningLog(message), stack);
        }
        catch (ExceptionWithStackTrace ex)
        {
            LogException(ex);
        }
    }

    /// <summary>Adds a line to the running log sent with the next report.</summary>
    public static void LogMessage(string message)
    {
        runningLog.Enqueue(message);
        while (runningLog.Count > RunningLogLength)
        {
            runningLog.Dequeue();
        }
    }

    /// <summary>Forgets the service and the running log (tests).</summary>
    public static void Reset()
    {
        Service = null;
        IsCloudInitialized = static () => false;
        runningLog.Clear();
    }

    private static string WithRunningLog(string message)
    {
        if (runningLog.Count == 0)
        {
            return message;
        }
        string text = message + "\nLog:\n" + string.Join("\n", runningLog);
        runningLog.Clear();
        return text;
    }
}
