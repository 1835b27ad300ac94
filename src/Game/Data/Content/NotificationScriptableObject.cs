namespace Revoduvev.Game.Data.Content;

/// <summary>
/// Titles and texts of the local notifications, used by position: 0 scavengers back, 2 daily
/// reward ready, 3 laboratory, 4 platform refuelled, 5 gold mine full.
/// </summary>
[Serializable]
public class NotificationScriptableObject
{
    public List<NotificationsData> NotificationsData = new();
}
