namespace Revoduvev.Game.Data.BattleSave;

/// <summary>One ally camp of a saved battle: its upgrade levels, its next spawns and its statistics.</summary>
public sealed class CampUpgrades
{
    public int MajorOneUpgrade;
    public int MajorTwoUpgrade;
    public int MinorOneUpgrade;
    public int MinorTwoUpgrade;
    public int MinorThreeUpgrade;
    public int MinorFourthUpgrade;
    public bool SuperUpgraded;
    public float NextSpawnBasic;
    public float NextSpawnHeavy;
    public float NextSpawnRanged;
    public int TotalEnergyGenerated;
    public int AllyEnergyGenerated;
    public int BallistaEnergyGenerated;
    public float AllyDamageGiven;
    public float BalistaDamageGiven;
    public int BasicAlliesSpawned;
    public int HeavyAlliesSpawned;
    public int RangedAlliesSpawned;
}
