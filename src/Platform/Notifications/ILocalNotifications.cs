namespace Revoduvev.Platform.Notifications;

/// <summary>
/// The platform's local notifications: channels, scheduling, cancelling and the permission
/// model. Errors of the service propagate to the caller.
/// </summary>
public interface ILocalNotifications
{
    /// <summary>The device's local time, from which fire times are counted.</summary>
    DateTime LocalNow { get; }

    /// <summary>Whether the application may post notifications at all.</summary>
    bool AreNotificationsAllowed { get; }

    /// <summary>True where a refused application must ask for the permission (rather than send the player to the settings).</summary>
    bool AsksForPermission { get; }

    void RegisterChannel(NotificationChannel channel);

    bool IsChannelEnabled(string channelId);

    void Schedule(LocalNotification notification);

    void CancelAllNotifications();

    /// <summary>Opens the notification settings of a channel, or of the application for a blank id.</summary>
    void OpenSettings(string? channelId);

    void RequestPermission(string permission);
}
