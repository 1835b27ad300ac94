using Revoduvev.Engine.Storage;
using Revoduvev.Game.Data;

namespace Revoduvev.Game.App;

/// <summary>
/// Asks the operating system once per installation for permission to post notifications,
/// after the first-time tutorial is finished, and only where the system wants to be asked
/// (API level 33 and up; never on the desktop).
/// </summary>
public class NotificationOnNewInstall : MonoBehaviour
{
    public const string InstalledKey = "gameInstalledNotification";
    public const int PermissionApiLevel = 33;

    public override void Start()
    {
        Debug.Log("Permissions Start");
        int? lastFtueTutorial = ShellServices.Neighbours.LastTutorialIdForFTUX;
        List<int>? played = ShellPlayer.Player?.PlayedEventsTutorial;
        if (lastFtueTutorial == null || played == null || !played.Contains(lastFtueTutorial.Value))
        {
            return;
        }
        Debug.Log("Permissions Events OK");
        if (PlayerPrefs.HasKey(InstalledKey))
        {
            return;
        }
        Debug.Log("Permissions Notification Is False");
        Debug.Log("ASK FOR NOTIF");
        var notifications = PlayerServices.Notifications;
        if (notifications == null || notifications.AreNotificationsAllowed)
        {
            return;
        }
        Debug.Log("Permissions Permission Not Authorized");
        PlayerDataManager? manager = ShellPlayer.Manager;
        if (manager == null || manager.AreNotificationsEnabled(""))
        {
            return;
        }
        Debug.Log("Permissions Notifications Not Enabled");
        if (DeviceInfo.ApiLevel < PermissionApiLevel)
        {
            return;
        }
        Debug.Log("Permissions Android > 33");
        notifications.RequestPermission(PlayerDataManager.PostNotificationsPermission);
        var analytics = PlayerServices.Cloud?.Analytics;
        if (analytics != null)
        {
            _ = analytics.LogEvent("requested_notifs_permission");
        }
        PlayerPrefs.SetInt(InstalledKey, 1);
    }
}
