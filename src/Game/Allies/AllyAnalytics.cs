using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Allies;

/// <summary>Camp events with a text parameter for the analytics of the signed-in cloud; nothing without one.</summary>
public static class AllyAnalytics
{
    public static void LogText(string name, string key, string value)
    {
        ICloudAnalytics? analytics = PlayerServices.Cloud?.Analytics;
        if (analytics != null)
        {
            PlayerCloudTasks.Forget(analytics.LogEvent(name, AnalyticsParameter.Of(key, value)), name);
        }
    }
}
