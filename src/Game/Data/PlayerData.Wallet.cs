using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.Data;

// Analytics of the wallets: an event when a value crosses its excess threshold upwards or its
// low threshold downwards.
public sealed partial class PlayerData
{
    /// <summary>
    /// Logs <paramref name="riseEvent"/> when old ≤ excess &lt; new, <paramref name="fallEvent"/>
    /// when new &lt; low ≤ old; nothing for an unchanged value.
    /// </summary>
    public void TrackCurrencyWalletEvent(string riseEvent, string fallEvent, int oldValue, int newValue, int excessThreshold, int lowThreshold)
    {
        string? name = null;
        if (newValue > oldValue && oldValue <= excessThreshold && excessThreshold < newValue)
        {
            name = riseEvent;
        }
        else if (newValue < oldValue && newValue < lowThreshold && lowThreshold <= oldValue)
        {
            name = fallEvent;
        }
        if (name == null)
        {
            return;
        }
        IPlayerCloud? cloud = PlayerServices.Cloud;
        ICloudAnalytics? analytics = cloud?.Analytics;
        if (analytics == null)
        {
            return;
        }
        CloudUser? user = cloud!.Auth?.CurrentUser;
        PlayerCloudTasks.Forget(analytics.LogEvent(
            name,
            AnalyticsParameter.Of("UserID", user?.UserId ?? ""),
            AnalyticsParameter.Of("PlayerName", playerName ?? ""),
            AnalyticsParameter.Of("PlayerLevel", playerLevel),
            AnalyticsParameter.Of("OldValue", oldValue),
            AnalyticsParameter.Of("NewValue", newValue),
            AnalyticsParameter.Of("AccountCreatedTimeStamp", user?.CreatedAt.ToUnixTimeMilliseconds() ?? 0L),
            AnalyticsParameter.Of("IsPurchaser", IsPurchaser)), name);
    }
}
