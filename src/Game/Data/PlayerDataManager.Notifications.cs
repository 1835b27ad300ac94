/*
 * Connects the player's record to the device's notification service, reached through
 * PlayerServices and allowed to be absent. Channels are registered under fixed ids, and the
 * reminders planned by BaseReminders are scheduled on the base channel with the same id. The
 * settings methods first ask whether posting is allowed at all, then open a channel's settings or
 * request permission.
 */
using Revoduvev.Platform.Notifications;

namespace Revoduvev.Game.Data;

// Local notifications: the two channels, the base reminders scheduled in the background and the
// answers the settings screens ask for.
public sealed partial class PlayerDataManager
{
    public const string NEWS_AND_EVENTS_NOTIFICATION_CHANNEL_ID = "NewsAndEvents";
    /// <summary>
    /// The spelling is part of the id: Android ties the player's channel settings to this string,
    /// so a corrected one would count as a new channel.
    /// </summary>
    public const string BASE_NOTIFICATION_CHANNEL_ID = "BaseNotfication";
    public const int BUILDING_ID_NOTIFICATION = 0;
    public const int SCAVANGER_ID_NOTIFICATION = 1;
    public const int Daily_REWARD_ID_NOTIFICATION = 2;
    public const int Daily_Challange_ID_NOTIFICATION = 3;
    public const int REASRCH_LAB_ID_NOTIFICATION = 4;
    public const string PostNotificationsPermission = "android.permission.POST_NOTIFICATIONS";
    public const string SmallIcon = "icon_small";
    public const string LargeIcon = "icon_large";

    private const int HighImportance = 4;

    /// <summary>Schedules the base reminders that are due later, when the record is initialised.</summary>
    public void ScheaduleNotifications()
    {
        ILocalNotifications? notifications = PlayerServices.Notifications;
        IGameClock? clock = PlayerServices.Clock;
        // Planning needs an initialised record and the game clock; without any one of these
        // nothing is scheduled.
        if (!IsPlayerInit || Player == null || notifications == null || clock == null)
        {
            return;
        }
        foreach (BaseReminder reminder in BaseReminders.Plan(Player, clock.CurrentTime))
        {
            NotificationText? text = PlayerServices.Content?.Notification(reminder.NotificationEntry);
            // Missing content or a missing text drops this reminder only; the loop goes on to the
            // rest.
            if (text == null)
            {
                Debug.LogWarning($"Notification entry {reminder.NotificationEntry} has no text; its reminder is not sent.");
                continue;
            }
            // The delay is worked out against the game clock but added to the service's own local
            // time, so a difference between the clocks doesn't move the reminder: a delay of two
            // hours at 18:00 local fires at 20:00.
            notifications.Schedule(new LocalNotification(
                BASE_NOTIFICATION_CHANNEL_ID, text.Value.Title, text.Value.Description, SmallIcon, LargeIcon,
                notifications.LocalNow + reminder.Delay));
        }
    }

    /// <summary>A channel's enabled flag, or for a blank id whether the game may post at all.</summary>
    public bool AreNotificationsEnabled(string? channel)
    {
        ILocalNotifications? notifications = PlayerServices.Notifications;
        if (notifications == null)
        {
            Debug.Log("Failed to get notification manager.");
            // False also means that there is no service, so callers can't read it as a refusal by
            // the player.
            return false;
        }
        return string.IsNullOrWhiteSpace(channel)
            ? notifications.AreNotificationsAllowed
            : notifications.IsChannelEnabled(channel);
    }

    /// <summary>Opens the channel's settings when notifications are allowed; otherwise asks for them.</summary>
    public void ToggleNotifications(string? channel)
    {
        // The blank id asks about the game as a whole, not about the channel passed in.
        if (AreNotificationsEnabled(""))
        {
            OpenNotificationsSettings(channel);
            return;
        }
        ILocalNotifications? notifications = PlayerServices.Notifications;
        // Tested again because the check above also answers false when the service is absent.
        if (notifications == null)
        {
            return;
        }
        if (notifications.AsksForPermission)
        {
            notifications.RequestPermission(PostNotificationsPermission);
        }
        else
        {
            // Where no permission prompt applies, the settings are opened without a channel.
            notifications.OpenSettings(null);
        }
        // Logged for both routes once the request is made; it says nothing about the player's
        // answer.
        LogAnalyticsEvent("requested_notifs_permission");
    }

    public void OpenNotificationsSettings(string? channel) =>
        PlayerServices.Notifications?.OpenSettings(string.IsNullOrWhiteSpace(channel) ? null : channel);

    /// <summary>
    /// Without a record the answer is false, and the capacity below is 0.
    /// </summary>
    public bool IsGoldMineFull() => Player != null && BaseReminders.IsGoldMineFull(Player);

    public int GetGoldMineCapacity() => Player == null ? 0 : BaseReminders.GetGoldMineCapacity(Player);

    /// <summary>
    /// Registration has to come before scheduling, since Android drops a notification whose channel
    /// doesn't exist.
    /// </summary>
    private static void RegisterNotificationChannels()
    {
        ILocalNotifications? notifications = PlayerServices.Notifications;
        if (notifications == null)
        {
            return;
        }
        notifications.RegisterChannel(new NotificationChannel(NEWS_AND_EVENTS_NOTIFICATION_CHANNEL_ID, "News & Events", "News & Events", HighImportance));
        notifications.RegisterChannel(new NotificationChannel(BASE_NOTIFICATION_CHANNEL_ID, "Base Alerts", "Base Alerts", HighImportance));
    }

    private static void CancelAllNotifications() => PlayerServices.Notifications?.CancelAllNotifications();

    /// <summary>
    /// The log call is not awaited, so a slow or failed event can't hold up the settings screen.
    /// </summary>
    private static void LogAnalyticsEvent(string eventName)
    {
        var analytics = PlayerServices.Cloud?.Analytics;
        if (analytics != null)
        {
            PlayerCloudTasks.Forget(analytics.LogEvent(eventName), eventName);
        }
    }
}
