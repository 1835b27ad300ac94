namespace Revoduvev.Game.Base.Daily;

/// <summary>The cloud side of the daily challenge as its data holder calls it.</summary>
public interface IDailyChallengeCloud
{
    /// <summary>Reads the schedule, then the player's list, then the day's level, in a chain.</summary>
    void LoadDailyChallange();

    /// <summary>Reads the player's played list (the second link of the chain).</summary>
    void LoadDailyChallangeProgress();

    /// <summary>Writes the player's played list whole.</summary>
    void SaveDailyUsersChallenge();
}
