namespace Revoduvev.Game.Data.Content;

/// <summary>The tower forge's content record: per-kind forge paths and the forge's prices by level.</summary>
[Serializable]
public class towerForgeAbilities
{
    public List<TFtowers> TowersList = new();
    public int[] tokenCost = Array.Empty<int>();
    public int[] AlienHardwareCostForOtherTowers = Array.Empty<int>();
    public int[] AlienHardwareCostForPlasmaTower = Array.Empty<int>();
    public int[] AlienHardwareCostForPoisonTower = Array.Empty<int>();
    public int[] AlienHardwareCostForLaserTower = Array.Empty<int>();
    public int[] AlienHardwareCostForOmegaTower = Array.Empty<int>();
    public int[] starRequirements = Array.Empty<int>();
}
