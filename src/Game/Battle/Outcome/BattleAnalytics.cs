using Revoduvev.Game.Data;
using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Battle.Outcome;

/// <summary>Battle events for the analytics of the signed-in cloud; nothing without one.</summary>
public static class BattleAnalytics
{
    public static void Log(string name, params (string key, int value)[] parameters)
    {
        ICloudAnalytics? analytics = PlayerServices.Cloud?.Analytics;
        if (analytics == null)
        {
            return;
        }
        AnalyticsParameter[] values = parameters.Select(p => AnalyticsParameter.Of(p.key, p.value)).ToArray();
        PlayerCloudTasks.Forget(analytics.LogEvent(name, values), name);
    }
}
