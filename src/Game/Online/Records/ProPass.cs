namespace Revoduvev.Game.Online.Records;

/// <summary>The season pass as the backend publishes it in "ProPassData": the season's dates, its rewards and the boards' texts.</summary>
[Serializable]
public sealed class ProPass
{
    public DateTime StartingCurrentSeasonDate;
    public DateTime FinishingCurrentSeasonDate;
    public DateTime FinishingCurrentPostSeason;
    public DateTime StartingPreviousPostSeason;
    public DateTime FinishingPreviousPostSeason;
    public DateTime StartingNewSeasonDate;
    public string? SeasonName;
    public List<RewardProPass> Rewards = new();
    public string? LeaderboardDescription;
    public string? LeaderboardFirstHeading;
    public string? LeaderboardFirstHeadingTable;
    public string? LeaderboardSecondHeading;
    public string? LeaderboardSecondHeadingTable;
    public string? LeaderboardThirdHeading;
    public string? LeaderboardThirdHeadingTable;
}
