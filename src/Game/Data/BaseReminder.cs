namespace Revoduvev.Game.Data;

/// <summary>A reminder due after <see cref="Delay"/>, with its text entry in the notification record.</summary>
public readonly record struct BaseReminder(int NotificationEntry, TimeSpan Delay);
