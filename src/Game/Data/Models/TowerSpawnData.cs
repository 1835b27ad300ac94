namespace Revoduvev.Game.Data.Models;

/// <summary>A tower the level places before the battle.</summary>
[Serializable]
public class TowerSpawnData
{
    public int towerNum;
    public int waypointNum;
    public int major1;
    public int major2;
    public int major3;
    public int minor1;
    public int minor2;
    public int minor3;
    /// <summary>1: super-upgraded.</summary>
    public int super;
    public int targeting;
}
