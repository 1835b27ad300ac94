namespace Revoduvev.Game.Data.Models;

/// <summary>The battle content "gameData": player levels, the daily-reward calendar and the achievements.</summary>
[Serializable]
public class GameData
{
    /// <summary>Entry L − 1 is the experience at which a player of level L levels up; the length is the highest level.</summary>
    public int[]? experienceTable;

    /// <summary>One entry per calendar day (entry i is day i + 1).</summary>
    public DailyRewards[]? dailyRewards;

    /// <summary>The achievements, indexed like the player's claimed flags.</summary>
    public Rewards[]? rewards;
}
