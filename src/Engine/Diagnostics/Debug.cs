/*
 * Turns each logging call into text and passes it to Write, which keeps the entry in a bounded
 * in-memory queue, prints it, appends it to the log file if one is open, and then raises the
 * event. The queue is concurrent, and the file writer is only touched under fileLock, so several
 * threads may log at once. No file is written until OpenLogFile has succeeded.
 */
using System.Collections.Concurrent;

namespace Revoduvev.Engine.Diagnostics;

/// <summary>
/// The engine's log. Lines go to the console, to an optional log file and to any listener
/// (tests subscribe to <see cref="logMessageReceived"/> or read <see cref="Recent"/>).
/// </summary>
public static class Debug
{
    private const int RecentCapacity = 512;
    private static readonly ConcurrentQueue<LogEntry> recent = new();
    private static readonly object fileLock = new();
    private static StreamWriter? file;

    /// <summary>Raised for every line, on the thread that logged it.</summary>
    public static event Action<LogEntry>? logMessageReceived;

    /// <summary>When false, lines are not written to the console (tests keep their output quiet).</summary>
    public static bool WriteToConsole { get; set; } = true;

    /// <summary>The last few hundred lines, oldest first.</summary>
    public static IReadOnlyList<LogEntry> Recent => recent.ToArray();

    public static void ClearRecent() => recent.Clear();

    /// <summary>Also append every line to <paramref name="path"/> (the folder is created).</summary>
    public static void OpenLogFile(string path)
    {
        lock (fileLock)
        {
            // The previous writer is closed first, so only one log file is open at a time.
            file?.Dispose();
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                // The old writer is already disposed, so the field must be null before Write runs,
                // or the warning would go to a closed file. Write takes fileLock again here, which
                // works because a thread may re-enter a lock it holds.
                file = null;
                Write(LogType.Warning, $"Log file '{path}' could not be opened: {ex.Message}");
            }
        }
    }

    public static void CloseLogFile()
    {
        lock (fileLock)
        {
            file?.Dispose();
            file = null;
        }
    }

    public static void Log(object? message) => Write(LogType.Log, Text(message));
    public static void Log(object? message, object? context) => Write(LogType.Log, Text(message));
    public static void LogWarning(object? message) => Write(LogType.Warning, Text(message));
    public static void LogWarning(object? message, object? context) => Write(LogType.Warning, Text(message));
    public static void LogError(object? message) => Write(LogType.Error, Text(message));
    public static void LogError(object? message, object? context) => Write(LogType.Error, Text(message));
    public static void LogException(Exception exception) => Write(LogType.Exception, exception.ToString());
    public static void LogFormat(string format, params object?[] args) => Write(LogType.Log, string.Format(format, args));
    public static void LogErrorFormat(string format, params object?[] args) => Write(LogType.Error, string.Format(format, args));
    public static void LogWarningFormat(string format, params object?[] args) => Write(LogType.Warning, string.Format(format, args));

    /// <summary>
    /// A failed condition is only logged; execution continues after the call.
    /// </summary>
    public static void Assert(bool condition, object? message = null)
    {
        if (!condition)
        {
            Write(LogType.Assert, message == null ? "Assertion failed" : Text(message));
        }
    }

    /// <summary>
    /// A null message, or one whose ToString returns null, is logged as "Null".
    /// </summary>
    private static string Text(object? message) => message?.ToString() ?? "Null";

    private static void Write(LogType type, string message)
    {
        var entry = new LogEntry(type, message, DateTime.UtcNow);
        recent.Enqueue(entry);
        // Drops the oldest entries once the capacity is passed: the 513th line pushes out the
        // first.
        while (recent.Count > RecentCapacity && recent.TryDequeue(out _))
        {
        }
        string line = $"[{Label(type)}] {message}";
        if (WriteToConsole)
        {
            if (type == LogType.Log)
            {
                Console.Out.WriteLine(line);
            }
            else
            {
                Console.Error.WriteLine(line);
            }
        }
        lock (fileLock)
        {
            file?.WriteLine($"{entry.UtcTime:O} {line}");
        }
        // Listeners run last, on the logging thread, so the entry has already reached the queue,
        // console and file if one of them throws.
        logMessageReceived?.Invoke(entry);
    }

    private static string Label(LogType type) => type switch
    {
        LogType.Error => "error",
        LogType.Assert => "assert",
        LogType.Warning => "warning",
        LogType.Exception => "exception",
        _ => "info",
    };
}
