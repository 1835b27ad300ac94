using Revoduvev.Engine.Loop;
using Revoduvev.Game.Data.Files;
using Revoduvev.Platform.Notifications;

namespace Revoduvev.Game.Data;

/// <summary>
/// The services the player state reaches beyond itself, installed by their owners at start-up:
/// the cloud manager, the game clock, the content container, the home base's controllers and
/// the platform's notifications. Each is null (or a safe default) while its owner is absent,
/// and the player state then skips what needs it, as it would with the owner not in the scene.
/// </summary>
public static class PlayerServices
{
    public static IPlayerCloud? Cloud { get; set; }

    public static IGameClock? Clock { get; set; }

    /// <summary>The content container's records by default.</summary>
    public static IPlayerContent? Content { get; set; } = ContainerPlayerContent.Shared;

    public static ILocalNotifications? Notifications { get; set; }

    /// <summary>The daily-reward controller's save-on-disable; null while there is no controller.</summary>
    public static Action? SaveDailyRewardsOnDisable { get; set; }

    /// <summary>The building manager's rewrite of the buildings' records; null while there is none.</summary>
    public static Action? RewriteBuildingsData { get; set; }

    /// <summary>The research bonus to the gold mine's capacity.</summary>
    public static Func<PlayerData, int> GoldMineExtraCapacity { get; set; } = ResearchGoldMineCapacity;

    /// <summary>
    /// The desktop's stand-in for the phone's notifications, answering permission requests as the
    /// application settings say; it delivers due reminders once a frame.
    /// </summary>
    public static DesktopNotifications UseDesktopNotifications()
    {
        var notifications = new DesktopNotifications(DesktopNotificationSettings.Load(SaveCipherSettings.SettingsPath));
        FrameLoop.AddSystem(notifications);
        Notifications = notifications;
        return notifications;
    }

    /// <summary>75 with research node 68, else 50 with node 66, else 25 with node 64, else 0.</summary>
    public static int ResearchGoldMineCapacity(PlayerData player)
    {
        bool[]? research = player.researchUnlockedArray;
        bool Has(int node) => research != null && node < research.Length && research[node];
        return Has(68) ? 75 : Has(66) ? 50 : Has(64) ? 25 : 0;
    }

    /// <summary>Back to nothing installed but the content container (tests).</summary>
    public static void Reset()
    {
        Cloud = null;
        Clock = null;
        Content = ContainerPlayerContent.Shared;
        Notifications = null;
        SaveDailyRewardsOnDisable = null;
        RewriteBuildingsData = null;
        GoldMineExtraCapacity = ResearchGoldMineCapacity;
    }
}
