namespace Revoduvev.Game.Towers;

/// <summary>Where the towers reach research and the shop; an inert stand-in until they register.</summary>
public static class TowerNeighbours
{
    public static ITowerNeighbours Current { get; set; } = new InertTowerNeighbours();

    public static void Reset() => Current = new InertTowerNeighbours();
}
