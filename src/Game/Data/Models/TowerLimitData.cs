namespace Revoduvev.Game.Data.Models;

/// <summary>How many towers of one kind a level allows.</summary>
[Serializable]
public class TowerLimitData
{
    public int towerNum;
    public int limit;
}
