namespace Revoduvev.Game.Data;

/// <summary>Title and text of a reminder.</summary>
public readonly record struct NotificationText(string Title, string Description);
