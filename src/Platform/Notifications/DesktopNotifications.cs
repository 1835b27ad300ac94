using Revoduvev.Engine.Diagnostics;
using Revoduvev.Engine.Loop;

namespace Revoduvev.Platform.Notifications;

/// <summary>
/// The desktop stand-in for the phone's local notifications. It keeps the scheduled reminders
/// and, once a frame (as an engine system), delivers those that are due: to
/// <see cref="ShowBanner"/> when the game has installed its banner, else to the log. Refused
/// permission or a disabled channel drops a reminder, as a phone would.
/// </summary>
public sealed class DesktopNotifications : ILocalNotifications, IEngineSystem
{
    private readonly TimeProvider time;
    private readonly DesktopNotificationSettings settings;
    private readonly Dictionary<string, NotificationChannel> channels = new();
    private readonly List<LocalNotification> pending = new();
    private bool allowed;

    public DesktopNotifications(DesktopNotificationSettings? settings = null, TimeProvider? time = null)
    {
        this.settings = settings ?? new DesktopNotificationSettings();
        this.time = time ?? TimeProvider.System;
        allowed = this.settings.Allowed;
    }

    /// <summary>Shows a delivered reminder in the game; null logs it instead.</summary>
    public Action<LocalNotification>? ShowBanner { get; set; }

    public IReadOnlyList<LocalNotification> Pending => pending;

    public IReadOnlyCollection<NotificationChannel> Channels => channels.Values;

    public DateTime LocalNow => time.GetLocalNow().DateTime;

    public bool AreNotificationsAllowed => allowed;

    public bool AsksForPermission => true;

    public FramePhase Phase => FramePhase.PreUpdate;

    public int Order => 0;

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public bool IsChannelEnabled(string channelId) => channels.ContainsKey(channelId);

    public void Schedule(LocalNotification notification)
    {
        if (!allowed || !IsChannelEnabled(notification.ChannelId))
        {
            return;
        }
        pending.Add(notification);
    }

    public void CancelAllNotifications() => pending.Clear();

    /// <summary>What the player is told when a switch asks for the settings this desktop does not have.</summary>
    public const string NoSettingsText = "This computer has no notification settings to open.";

    /// <summary>Tells the player, in the game, that there are no settings to open; null leaves it to the log.</summary>
    public Action<string>? ShowSettingsNotice { get; set; }

    public void OpenSettings(string? channelId)
    {
        Debug.Log(string.IsNullOrWhiteSpace(channelId)
            ? "Notification settings of the game: there are none on this desktop."
            : $"Notification settings of channel '{channelId}': there are none on this desktop.");
        ShowSettingsNotice?.Invoke(NoSettingsText);
    }

    public void RequestPermission(string permission)
    {
        allowed = settings.AnswerPermissionRequests;
        Debug.Log($"Permission '{permission}' {(allowed ? "granted" : "refused")} by the notification settings.");
    }

    /// <summary>Delivers every reminder whose fire time has come, earliest first.</summary>
    public void Poll()
    {
        if (pending.Count == 0)
        {
            return;
        }
        // Asked every frame while reminders wait for days: nothing is built until one is due.
        DateTime now = LocalNow;
        if (AnyDue(now))
        {
            Deliver(now);
        }
    }

    private bool AnyDue(DateTime now)
    {
        foreach (LocalNotification notification in pending)
        {
            if (notification.FireTime <= now)
            {
                return true;
            }
        }
        return false;
    }

    // Apart from Poll: the query's closure would be made on every call of the method holding it.
    private void Deliver(DateTime now)
    {
        List<LocalNotification> due = pending.Where(n => n.FireTime <= now).OrderBy(n => n.FireTime).ToList();
        foreach (LocalNotification notification in due)
        {
            pending.Remove(notification);
            if (ShowBanner != null)
            {
                ShowBanner(notification);
            }
            else
            {
                Debug.Log($"Notification: {notification.Title} - {notification.Text}");
            }
        }
    }

    public void Run() => Poll();

    public void Reset() => pending.Clear();
}
