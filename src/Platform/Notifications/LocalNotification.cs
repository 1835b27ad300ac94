namespace Revoduvev.Platform.Notifications;

/// <summary>One scheduled reminder; <see cref="FireTime"/> is the device's local time.</summary>
public sealed record LocalNotification(string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime);
