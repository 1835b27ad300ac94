namespace Revoduvev.Game.Data.Models;

/// <summary>A tower kind a level does not allow.</summary>
[Serializable]
public class NoTowersData
{
    public int towerNum;
}
