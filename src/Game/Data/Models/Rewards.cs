namespace Revoduvev.Game.Data.Models;

/// <summary>One achievement: a goal on one lifetime statistic and its reward.</summary>
[Serializable]
public class Rewards
{
    /// <summary>Statistic key measured (also picks the row's icon).</summary>
    public string? rewardType;
    public string? rewardText;
    /// <summary>Goal; progress is the statistic divided by it.</summary>
    public int rewardGoalNum;
    /// <summary>Reward key granted on claim.</summary>
    public string? rewardIconType;
    public int rewardAmount;
}
