namespace Revoduvev.Game.Data.Content;

/// <summary>The victory rewards of one campaign level.</summary>
[Serializable]
public class LevelNum
{
    public List<RewardListItems> campaignRewards = new();
}
