namespace Revoduvev.Game.Base.Daily;

/// <summary>The player's played daily challenges ("DailyUsersDataChallenge"/&lt;uid&gt;), rewritten whole on every change.</summary>
[Serializable]
public sealed class PlayedLevelsDailyChallenge
{
    public List<DailyProgress> ListOfPlayedDailyChallenges = new();
}
