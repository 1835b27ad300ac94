namespace Revoduvev.Game.Data.Models;

/// <summary>One day of the daily-reward calendar.</summary>
[Serializable]
public class DailyRewards
{
    /// <summary>Reward key of the day ("gold", "alien", "box1".."box5", "token…", "platformFuel", a skin key).</summary>
    public string? rewardType;
    public int rewardAmount;
    /// <summary>Plural label.</summary>
    public string? rewardName;
    public string? rewardNameSingular;
    /// <summary>In the first cycle the day grants the skin named in <see cref="SkinName"/>.</summary>
    public bool CanUnlockSkin;
    public string? SkinName;
}
