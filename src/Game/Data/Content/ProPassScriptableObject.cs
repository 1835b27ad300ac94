namespace Revoduvev.Game.Data.Content;

/// <summary>The season-pass rewards' pictures and names.</summary>
[Serializable]
public class ProPassScriptableObject
{
    public List<ProPassRewardsContainer> RewardsContainer = new();
}
