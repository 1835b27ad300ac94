namespace Revoduvev.Game.Modes.Trials;

/// <summary>The season's ranked boards that the trial popups' leaderboard button can open.</summary>
public enum LeaderboardKind
{
    LeaderboardOne,
    LeaderboardTwo,
    LeaderboardThree,
}
