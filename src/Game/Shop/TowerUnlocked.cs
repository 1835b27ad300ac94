namespace Revoduvev.Game.Shop;

/// <summary>A tower a defeat's continue may unlock, with its tier, weight and picture.</summary>
[Serializable]
public sealed class TowerUnlocked
{
    public string TowerName = "";
    public int TowerNum;
    public int TowerUnlockLevel;
    public bool Unlocked;
    public TowerTier TowerTierRank;
    public int Probability;
    public string? TowerSprite;
}
