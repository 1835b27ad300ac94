namespace Revoduvev.Game.Data.Content;

/// <summary>One season-pass reward kind.</summary>
[Serializable]
public class ProPassRewardsContainer
{
    /// <summary>Season-pass reward kind, as its number.</summary>
    public int Type;
    /// <summary>Picture, by art path.</summary>
    public string? RewardSprite;
    public string? Name;
}
