namespace Revoduvev.Platform.Cloud;

/// <summary>Analytics events; the game does not wait for them, the task is there for tests and faults.</summary>
public interface ICloudAnalytics
{
    Task LogEvent(string name, params AnalyticsParameter[] parameters);

    void SetUserId(string? userId);

    void SetUserProperty(string name, string? value);
}
