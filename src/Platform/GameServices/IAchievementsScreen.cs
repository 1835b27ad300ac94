namespace Revoduvev.Platform.GameServices;

/// <summary>Where the game services show their achievements screen; on this machine an overlay the game draws.</summary>
public interface IAchievementsScreen
{
    /// <summary>Called on the main thread with every configured achievement in the configuration's order.</summary>
    void Show(IReadOnlyList<PlatformAchievement> achievements);
}
