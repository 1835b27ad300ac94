/*
 * Turns messages and exceptions into JSON objects and appends each as a line to one file. Both
 * public record methods go through Record, which stamps the line with the time and the user id
 * last given to SetUserId. The returned task follows the append and carries its failure.
 */
using System.Text.Json.Nodes;

namespace Revoduvev.Platform.Cloud;

/// <summary>Non-fatal reports appended to a JSON-lines file in the user data folder.</summary>
public sealed class FileCrashReports : ICloudCrashReports
{
    private readonly JsonLinesFile _file;
    private readonly CloudFaults _faults;
    private readonly TimeProvider _time;
    private string? _userId;

    public FileCrashReports(string path, CloudFaults faults, TimeProvider time)
    {
        _file = new JsonLinesFile(path);
        _faults = faults;
        _time = time;
    }

    public void SetUserId(string? userId) => _userId = userId;

    public Task RecordNonFatal(string message) => Record(message, null, null);

    public Task RecordException(Exception exception) => Record(exception.Message, exception.GetType().FullName, exception.StackTrace);

    private Task Record(string message, string? type, string? stack)
    {
        var line = new JsonObject
        {
            ["time"] = _time.GetUtcNow().ToString("O"),
            ["kind"] = "nonFatal",
            ["message"] = message,
            ["type"] = type,
            ["stack"] = stack,
            ["userId"] = _userId,
        };
        // The line is complete and the append already started here; CallerContext.Run only wraps
        // the running task. The fault hook is handed to Append, not awaited first.
        var written = _file.Append(line, () => _faults.ApplyAsync(CloudService.CrashReports));
        return CallerContext.Run(() => written);
    }
}
