namespace Revoduvev.Game.Battle.Controller;

/// <summary>What a sold tower did, kept for the end screens.</summary>
[Serializable]
public class TowerStat
{
    public string TowerName = "";
    public int EnergyGenerated;
    public float DamageDone;
}
