namespace Revoduvev.Game.Data;

/// <summary>The daily-reward calendar; times are game-clock ticks.</summary>
[Serializable]
public sealed class DailyRewardsModel
{
    public int CurrentLevel;
    public long RewardStartedTime;
    public long FinishedTimeReward;
    public bool InProgress;
    public bool CanClaim;
    public bool FirstStart;
}
