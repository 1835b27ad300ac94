namespace Revoduvev.Game.Data.Models;

/// <summary>A reward of a daily-challenge level.</summary>
[Serializable]
public class RewardsDailyChallange
{
    /// <summary>Reward kind.</summary>
    public int Type;
    public int Amount;
}
