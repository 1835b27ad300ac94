namespace Revoduvev.Game.Data;

/// <summary>The gold mine: its level, the time of the last accrual, the gold waiting and whether it is built.</summary>
[Serializable]
public sealed class BuildingOfficeModel
{
    public int CurrentLevel;
    public long LastSavedTroopTime;
    public int CurrentItems;
    public bool IsBuildingConstructed;

    public BuildingOfficeModel()
    {
    }

    public BuildingOfficeModel(int currentLevel, int currentItems, long lastSavedTroopTime, bool isBuildingConstructed)
    {
        CurrentLevel = currentLevel;
        CurrentItems = currentItems;
        LastSavedTroopTime = lastSavedTroopTime;
        IsBuildingConstructed = isBuildingConstructed;
    }
}
