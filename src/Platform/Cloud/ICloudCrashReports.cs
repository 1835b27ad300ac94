/*
 * Takes messages and exceptions to report, with a user id to tag them.
 */
namespace Revoduvev.Platform.Cloud;

/// <summary>Non-fatal crash reports.</summary>
public interface ICloudCrashReports
{
    Task RecordNonFatal(string message);

    Task RecordException(Exception exception);

    void SetUserId(string? userId);
}
