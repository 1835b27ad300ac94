namespace Revoduvev.Platform.GameServices;

/// <summary>
/// The achievements part of the platform's game services. Every call answers asynchronously on
/// the caller's synchronization context (the game's main thread), and calls are applied in the
/// order they were made, so a load made after increments sees them. A failed call answers false
/// or an empty list; it never throws.
/// </summary>
public interface IGameServicesAchievements
{
    /// <summary>Raises the achievement to <paramref name="percent"/> (never lowers it); 100 or more unlocks it.</summary>
    Task<bool> ReportProgressAsync(string id, double percent);

    /// <summary>Adds steps to an incremental achievement, capped at its total; reaching the total unlocks it.</summary>
    Task<bool> IncrementAsync(string id, int steps);

    Task<IReadOnlyList<PlatformAchievement>> LoadAchievementsAsync();

    Task<IReadOnlyList<PlatformAchievement>> LoadIncrementalAchievementsAsync();

    /// <summary>Takes the achievement back to no progress and locked.</summary>
    Task<bool> ResetAsync(string id);

    /// <summary>Shows the services' own achievements screen once the achievements are loaded.</summary>
    void ShowAchievementsUI();
}
