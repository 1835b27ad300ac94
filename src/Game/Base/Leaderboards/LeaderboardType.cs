namespace Revoduvev.Game.Base.Leaderboards;

/// <summary>The popup's board selector; the names do not follow the board numbers (see <see cref="LeaderboardTexts.Board"/>).</summary>
public enum LeaderboardType
{
    SeasonPoints = 0,
    LeaderboardOne = 1,
    LeaderboardTwo = 2,
    LeaderboardThree = 3,
}
