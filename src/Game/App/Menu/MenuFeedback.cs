using Revoduvev.Platform.Cloud;

namespace Revoduvev.Game.App.Menu;

/// <summary>The sounds, alerts and analytics events the menus send, each skipped when its player is absent.</summary>
public static class MenuFeedback
{
    public const string WarningAlert = "warningAlert";

    public static void Click(bool skipTooFastClick = false) => Sound(effectsController.ButtonClick, skipTooFastClick);

    public static void Sound(string name, bool skipTooFastClick = false)
    {
        effectsController effects = effectsController.Instance;
        if (effects != null)
        {
            effects.fx(name, skipTooFastClick);
        }
    }

    /// <summary>The alert banner for <paramref name="seconds"/>.</summary>
    public static void Alert(string text, float seconds)
    {
        DisplayNotificatinController banner = DisplayNotificatinController.Instance;
        if (banner != null)
        {
            banner.displayAlert(text, seconds);
        }
        else
        {
            Debug.Log("ALERT: " + text);
        }
    }

    /// <summary>A locked feature: the alert, then the warning sound.</summary>
    public static void LockedAlert(string text, float seconds)
    {
        Alert(text, seconds);
        Sound(WarningAlert);
    }

    public static void Event(string name, params AnalyticsParameter[] parameters)
    {
        ICloudAnalytics? analytics = Revoduvev.Game.Data.PlayerServices.Cloud?.Analytics;
        if (analytics != null)
        {
            _ = analytics.LogEvent(name, parameters);
        }
    }

    /// <summary>The first-time-experience step event and its log line.</summary>
    public static void Ftue(int step)
    {
        Event("FTUE", AnalyticsParameter.Of("step", step));
        Debug.Log("<b><color=green>FTUE ANALYTICS step #: </color></b>" + step);
    }
}
