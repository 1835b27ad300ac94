namespace Revoduvev.Game.Data.Content;

/// <summary>Victory rewards, one entry per campaign level.</summary>
[Serializable]
public class CampaignRewards
{
    public List<LevelNum> levelNum = new();
}
