namespace Revoduvev.Game.Data.Content;

/// <summary>One reward: a reward kind and its amount.</summary>
[Serializable]
public class RewardListItems
{
    /// <summary>A reward number (0, 1, 4-23).</summary>
    public int rewardNum;
    public int amount;
}
