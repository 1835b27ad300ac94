namespace Revoduvev.Game.Base.Laboratory;

/// <summary>Why a research node is locked; -1 means nothing is lacking there.</summary>
public class TowerLockedDetails
{
    public bool previousResearchNeeded;
    public int towerEnergyTowerNum = -1;
    public int towerEnergyRequired = -1;
    public int towerEnergyCompleted;
    public int allyEnergyRequired = -1;
    public int allyEnergyCompleted;

    public bool towerEnergyNeeded => towerEnergyRequired >= 0;

    public bool allyEnergyNeeded => allyEnergyRequired >= 0;
}
