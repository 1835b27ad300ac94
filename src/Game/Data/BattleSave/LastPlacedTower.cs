namespace Revoduvev.Game.Data.BattleSave;

/// <summary>One placed tower of a saved battle: where it stands, its kind, its upgrades and what it cost and did.</summary>
public sealed class LastPlacedTower
{
    public Vector3 TowerPosition;
    public int TowerType;
    public int MajorOneUpgrade;
    public int MajorTwoUpgrade;
    public int MajorThreeUpgrade;
    public int MinorUpgrade1;
    public int MinorUpgrade2;
    public int MinorUpgrade3;
    public bool IsSuperUpgraded;
    public int EnergySpendOnTower;
    public int HardwareSpendOnTower;
    public int EnergyGenerated;
    public int EnergyOriginalPrice;
    public float DamageDeal;
    public int AmmoIncreasedBySupplyDepot;
    public bool CampaignTower;
    public bool PowerupTower;
}
