namespace Revoduvev.Game.Data;

/// <summary>The powerup counts handed to listeners of a powerup change (a copy, not stored).</summary>
public sealed class PowerupsItemsModel
{
    public int Energy1000k;
    public int Energy5000k;
    public int Lives25;
    public int AmmoDrop;
    public int TacticalNuke;
    public int TierCTower;
    public int TierBTower;
    public int TierATower;
    public int SonicDisruptor;
    public int AlliedMech;
}
