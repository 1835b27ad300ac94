/*
 * Holds the office's state as plain mutable fields; nothing here checks them against each other,
 * so whoever changes a flag must keep the related times and level in step.
 */
namespace Revoduvev.Game.Data;

/// <summary>The scavenger office; times are game-clock ticks.</summary>
[Serializable]
public sealed class ScavangerOfficeModel
{
    public int CurrentLevel;
    public bool BuildingUpgradeInProgress;
    public bool ScavsInProgress;
    public long StartedSendedScavs;
    public long TimeForReturnScavs;
    public int NumberOfAlienHardware;
    public bool CanClaim;
    public bool ScavsConstructed;

    /// <summary>
    /// Declared because the constructor with parameters suppresses the implicit one; it leaves
    /// numbers at 0 and flags false.
    /// </summary>
    public ScavangerOfficeModel()
    {
    }

    /// <summary>Sets every field but <see cref="StartedSendedScavs"/>.</summary>
    public ScavangerOfficeModel(int currentLevel, bool buildingUpgradeInProgress, bool scavsInProgress, long timeForReturnScavs,
        int numberOfAlienHardware, bool canClaim, bool scavsConstructed)
    {
        CurrentLevel = currentLevel;
        BuildingUpgradeInProgress = buildingUpgradeInProgress;
        ScavsInProgress = scavsInProgress;
        // Only the return tick is taken; the start tick stays 0 until assigned separately.
        TimeForReturnScavs = timeForReturnScavs;
        NumberOfAlienHardware = numberOfAlienHardware;
        CanClaim = canClaim;
        ScavsConstructed = scavsConstructed;
    }
}
