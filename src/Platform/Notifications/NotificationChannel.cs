namespace Revoduvev.Platform.Notifications;

/// <summary>A channel (category) of local notifications; importance 4 is "high".</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
